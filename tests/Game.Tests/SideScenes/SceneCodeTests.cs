using BubbleDuel.Content.Battleship;
using BubbleDuel.Content.SnakesAndLadders;

namespace BubbleDuel.Tests.SideScenes;

/// <summary>The side scenes' code is compiled ahead while the loading bar shows: every namespace named holds code, and none of it stops the worker.</summary>
public class SceneCodeTests
{
    public static TheoryData<string, string[]> Scenes => new()
    {
        { "Snake and Ladders", SnakesAndLaddersPreparation.CodeNamespaces },
        { "Battleship", BattleshipPreparation.CodeNamespaces },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryNamespaceOfTheScene_IsCompiled(string scene, string[] namespaces)
    {
        foreach (var name in namespaces)
            Assert.True(SceneCode.Compile(typeof(SceneCode).Assembly, name) >= 20, $"{scene}: hardly any code in {name}");
    }
}
