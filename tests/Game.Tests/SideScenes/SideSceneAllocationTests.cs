using Engine;
using BubbleDuel.Tests.Support;

namespace BubbleDuel.Tests.SideScenes;

public class SideSceneAllocationTests
{
    /// <summary>
    /// A finger busy on the scene, the same every cycle: a half-circle swipe about the middle (a
    /// flick of the spinner), a hold on the left third and one on the right third (the fan's head
    /// swings), a press in the middle (a squeeze, a punch), lifts between.
    /// </summary>
    static void Cycle(TestGame game)
    {
        float w = Screen.width, h = Screen.height;
        var centre = new Vector2(w * 0.5f, h * 0.5f);
        for (int i = 0; i <= 8; i++)
        {
            float a = MathF.PI * i / 8f;
            game.Pointer.Press(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (h * 0.14f));
            game.Frame();
        }
        game.Pointer.Release();
        game.Frames(30);
        game.Pointer.Press(new Vector2(w * 0.12f, h * 0.5f));
        game.Frames(40);
        game.Pointer.Release();
        game.Frames(10);
        game.Pointer.Press(new Vector2(w * 0.88f, h * 0.55f));
        game.Frames(40);
        game.Pointer.Release();
        game.Frames(10);
        game.Pointer.Press(centre);
        game.Frames(20);
        game.Pointer.Release();
        game.Frames(30);
    }

    [Theory]
    [InlineData(Content.Toys.SpinnerSceneBuilder.Name)]
    [InlineData(Content.Toys.FanSceneBuilder.Name)]
    [InlineData(Content.Toys.BallSceneBuilder.Name)]
    [InlineData(Content.Toys.Boxing.BoxingScene.Name)]
    public void PlayedThroughThePointer_AllocatesNothing_OnceWarm(string scene)
    {
        using var game = TestGame.Start(scene);
        game.Frames(10);
        // The first cycles grow the scene's lists and caches to what it needs.
        for (int i = 0; i < 8; i++) Cycle(game);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++) Cycle(game);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.Equal(0, allocated);
    }
}
