using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Toys;

/// <summary>
/// A seeded monkey over each toy scene: thousands of presses, drags, holds, releases and second
/// fingers through the real input path. Nothing may throw or log an error, the player must stay
/// in the toy, and nothing may pile up.
/// </summary>
public class ToyMonkeyTests
{
    const int Events = 3000;

    public static TheoryData<string, int> Runs()
    {
        var data = new TheoryData<string, int>();
        foreach (var toy in new[] { Content.Toys.SpinnerSceneBuilder.Name, Content.Toys.BallSceneBuilder.Name, Content.Toys.FanSceneBuilder.Name })
            foreach (int seed in new[] { 11, 4242 })
                data.Add(toy, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void MonkeyPlaysTheToy_NothingThrows_NothingPilesUp(string toy, int seed)
    {
        using var game = TestGame.Start(toy, seed: seed);
        game.Frames(2);
        var rng = new System.Random(seed);
        ToyScenes.Counts? settled = null;
        int peakObjects = 0, peakRoutines = 0, peakTweens = 0;
        bool reacted = false;
        for (int e = 0; e < Events; e++)
        {
            Act(game, rng);
            Assert.Equal(toy, ToyScenes.Active);
            reacted |= Reacted();
            var now = ToyScenes.Take(game);
            if (e == Events / 3) settled = now;
            if (settled is { } s)
            {
                peakObjects = Math.Max(peakObjects, now.SceneObjects);
                peakRoutines = Math.Max(peakRoutines, now.Routines);
                peakTweens = Math.Max(peakTweens, now.Tweens);
            }
        }
        game.Pointer.Release();
        game.Pointer.Lift(1);
        game.Seconds(2f);
        var end = ToyScenes.Take(game);
        var start = settled!.Value;
        // Boards and badges come and go; what is left over must not grow with the play.
        Assert.InRange(peakObjects, 0, start.SceneObjects + 80);
        Assert.InRange(end.SceneObjects, 0, start.SceneObjects + 40);
        Assert.InRange(peakRoutines, 0, start.Routines + 10);
        Assert.InRange(peakTweens, 0, start.Tweens + 30);
        Assert.Equal(start.KeptObjects, end.KeptObjects);
        Assert.True(reacted, "the monkey never moved the toy");
    }

    /// <summary>Whether the toy is doing something the monkey made it do.</summary>
    static bool Reacted()
    {
        if (FidgetSpinner.FidgetSpinnerController.instance != null)
            return MathF.Abs(EngineObject.FindObjectOfType<FidgetSpinner.SpinningController>()!.v) > 300f;
        if (SquishyBall.ChangerBall.instance != null)
            return EngineObject.FindObjectOfType<SquishyBall.TouchOnBall>()!.tinyBallsHolder.Exists(b => b.localScale.X > 1.2f);
        var fan = TFan.FanController.instance;
        return fan != null && fan.speed > 1000f && MathF.Abs(EngineObject.FindObjectOfType<TFan.FanButtonController>()!.y) > 10f;
    }

    /// <summary>One monkey move: a tap, a drag, a long hold, a second finger, or nothing for a while.</summary>
    static void Act(TestGame game, System.Random rng)
    {
        Vector2 Anywhere()
        {
            // Anywhere but the pause button's corner: its dialog's home button would leave the toy.
            while (true)
            {
                var p = new Vector2((float)rng.NextDouble() * Screen.width, (float)rng.NextDouble() * Screen.height);
                if (!(p.X > Screen.width * 0.78f && p.Y > Screen.height * 0.88f)) return p;
            }
        }
        switch (rng.Next(7))
        {
            case 0:
                game.Tap(Anywhere(), holdFrames: 1 + rng.Next(3));
                break;
            case 1:
            {
                var from = Anywhere();
                var to = Anywhere();
                game.Pointer.Press(from);
                game.Frame();
                int n = 2 + rng.Next(8);
                for (int i = 1; i <= n; i++)
                {
                    game.Pointer.Pointer = Vector2.Lerp(from, to, i / (float)n);
                    game.Frame();
                }
                if (rng.Next(2) == 0) game.Pointer.Release();
                game.Frame();
                break;
            }
            case 2:
                game.Pointer.Press(Anywhere());
                game.Frames(5 + rng.Next(40));
                break;
            case 3:
                game.Pointer.Release();
                game.Frames(1 + rng.Next(3));
                break;
            case 4:
                // A second finger beside the mouse, moved and lifted again.
                game.Pointer.Touch(1, Anywhere());
                game.Frames(1 + rng.Next(4));
                game.Pointer.Touch(1, Anywhere());
                game.Frame();
                if (rng.Next(3) > 0) game.Pointer.Lift(1);
                game.Frame();
                break;
            case 5:
                game.Pointer.Pointer = Anywhere();
                game.Frame();
                break;
            default:
                game.Frames(1 + rng.Next(20));
                break;
        }
    }
}
