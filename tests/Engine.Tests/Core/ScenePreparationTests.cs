/*
 * Checks how a background load is spread over frames: progress climbs to 0.9, a registered
 * preparation advances one step a frame, and the scene switches only afterwards. Each test
 * registers its own scene name in the static registry before loading it, then steps the host until
 * the load reports done. A plain load bypasses the preparation.
 */
using Engine;

namespace Engine.Tests.Core;

public class ScenePreparationTests
{
    const float Dt = 1f / 60f;

    [Fact]
    public void ABackgroundLoad_ShowsNinetyPercentForAFrame_BeforeTheSceneSwitches()
    {
        SceneRegistry.Register("prep-test-a", _ => new GameObject("a"));
        using var host = new GameHost();
        var op = SceneManager.LoadSceneAsync("prep-test-a");
        int framesAtNinety = 0;
        while (!op.isDone)
        {
            Assert.True(host.Time.frameCount < 100, "the load never finished");
            host.Frame(Dt);
            // isDone is read again after the frame, so the frame that makes the switch is not
            // counted.
            if (!op.isDone && op.progress >= 0.9f) framesAtNinety++;
        }
        Assert.Equal(1, framesAtNinety);
        Assert.NotNull(GameObject.Find("a"));
    }

    [Fact]
    public void APreparation_RunsOneStepAFrame_AndTheSceneWaitsForItsLastStep()
    {
        int steps = 0;
        IEnumerable<float> Prepare()
        {
            for (int i = 1; i <= 40; i++)
            {
                // The iterator body runs only when its next value is asked for, so this counts the
                // steps the loader has really taken.
                steps++;
                yield return i / 40f;
            }
        }
        SceneRegistry.Register("prep-test-b", _ => new GameObject("b"));
        SceneRegistry.RegisterPreparation("prep-test-b", Prepare);
        using var host = new GameHost();
        var op = SceneManager.LoadSceneAsync("prep-test-b");
        var progress = new List<float>();
        for (int frame = 1; !op.isDone; frame++)
        {
            Assert.True(frame < 100, "the load never finished");
            host.Frame(Dt);
            Assert.True(steps <= frame, "more than one step in a frame");
            if (!op.isDone) progress.Add(op.progress);
        }
        Assert.Equal(40, steps);
        // More than 40 entries mean the load was still unfinished after the frame of the 40th
        // step.
        Assert.True(progress.Count > 40, "the scene switched before its preparation was done");
        Assert.True(progress.Zip(progress.Skip(1)).All(p => p.Second >= p.First));
        // Index 19 is the reading after frame 20, when half of the 40 steps are done: 0.45.
        Assert.Equal(0.9f * 20 / 40f, progress[19], 3);   // the bar follows the slower of frames and steps
    }

    [Fact]
    public void APlainLoad_SkipsThePreparation()
    {
        int steps = 0;
        IEnumerable<float> Prepare()
        {
            steps++;
            yield return 1f;
        }
        SceneRegistry.Register("prep-test-c", _ => new GameObject("c"));
        SceneRegistry.RegisterPreparation("prep-test-c", Prepare);
        using var host = new GameHost();
        SceneManager.LoadScene("prep-test-c");
        // The load takes effect during a frame, so one must be stepped before the scene's object
        // can be found.
        host.Frame(Dt);
        Assert.NotNull(GameObject.Find("c"));
        Assert.Equal(0, steps);
    }
}
