using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.SideScenes;

/// <summary>Ways of getting into scenes and pressing keys, for the loading and dialog tests.</summary>
public static class SideDriver
{
    public static string Active => SceneManager.GetActiveScene().name;

    public static LoadingScreenController? Loading => EngineObject.FindObjectOfType<LoadingScreenController>();

    /// <summary>Steps until the named scene is active and has run a frame.</summary>
    public static void RunUntilIn(this TestGame game, string scene, float seconds = 5)
    {
        game.RunUntil(() => Active == scene, seconds);
        game.Frame();
    }

    /// <summary>Presses and releases a key over two frames, as a person would.</summary>
    public static void Key(this TestGame game, KeyCode key)
    {
        game.Pointer.Key(key, true);
        game.Frame();
        game.Pointer.Key(key, false);
        game.Frame();
    }

    /// <summary>Opens the test side scene through the loading scene, from wherever the game is.</summary>
    public static void EnterSideScene(this TestGame game)
    {
        LoadingScreenController.Open(SideTestScene.Registered());
        game.RunUntilIn(SideTestScene.Name);
    }
}
