using BubbleDuel.Content.Squishy;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Squishy;

/// <summary>Starts a squishy-toy level the way the game does and finds the toy.</summary>
public static class ToyGame
{
    public static TestGame Start(int level = 415, int seed = 7)
    {
        var game = TestGame.Start(seed: seed);
        SquishyCatalog.RegisterAll();
        TheCollector.levelStatus[level] = LevelTable.Owned;
        TheGrandMaster.StartLevel(level, GameMode.JUST_PLAY_TOY, showAd: false);
        game.Frames(3);
        return game;
    }

    public static SquishyModelController Toy =>
        TheCollector.boardsManager!.activeBoard!.GetComponentInChildren<SquishyModelController>()!;

    /// <summary>The pixel over the toy's middle.</summary>
    public static Vector2 Middle(TestGame game) => game.ScreenOf(Toy.transform.position);

    /// <summary>Largest distance of a displayed vertex from its rest place.</summary>
    public static float Dent(SquishyModelController toy)
    {
        float d = 0f;
        for (int i = 0; i < toy.length; i++) d = MathF.Max(d, Vector3.Distance(toy.cur[i], toy.org[i]));
        return d;
    }

    public static void Fingers(TestGame game, params Vector2[] at)
    {
        var fingers = new (int, Vector2)[at.Length];
        for (int i = 0; i < at.Length; i++) fingers[i] = (i + 1, at[i]);
        game.Host.Input.SetTouches(fingers);
    }
}
