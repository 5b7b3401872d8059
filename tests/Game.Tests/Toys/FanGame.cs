using BubbleDuel.Content.Toys;
using BubbleDuel.Tests.Support;
using Engine;
using TFan;

namespace BubbleDuel.Tests.Toys;

/// <summary>The electric fan scene as the game builds it, and where a player puts his finger on it.</summary>
public static class FanGame
{
    public static TestGame Start()
    {
        var game = TestGame.Start(FanSceneBuilder.Name);
        game.Frames(2);
        return game;
    }

    public static FanController Fan => FanController.instance!;

    public static FanButtonController Head => EngineObject.FindObjectOfType<FanButtonController>()!;

    public static Vector2 KeyOn(TestGame game) => game.ScreenOf(Head.fanOn!.transform.position);

    public static Vector2 KeyOff(TestGame game) => game.ScreenOf(Head.fanOff!.transform.position);

    /// <summary>A point on the left (−1), middle (0) or right (1) third, at a share of the screen's height.</summary>
    public static Vector2 Third(int side, float height = 0.5f) =>
        new(Screen.width * (0.5f + side / 3f), Screen.height * height);
}
