/*
 * Builds a host on a headless platform, loads the scenario's scene, lets the scenario set itself
 * up, and then runs warm-up frames followed by measured ones. One frame counter runs through both
 * loops, so a scenario that scripts by frame number carries on without a jump.
 */
using Engine;

namespace BubbleDuel.Bench;

/// <summary>The update cost of a scenario without a window: logic, physics, animation, no drawing.</summary>
public static class HeadlessBench
{
    public const float Step = 1f / 90f;

    public static FrameStats Run(BenchScenario scenario, BenchOptions o)
    {
        var input = new ScriptedInput();
        using var host = new GameHost(new HostOptions { Platform = new HeadlessPlatform(540, 960, input), Seed = o.GameSeed });
        host.LoadFirstScene(scenario.Scene);
        int frame = 0;
        void RunFrames(int n)
        {
            for (int i = 0; i < n; i++) host.Frame(Step);
        }
        scenario.Setup(host, input, RunFrames);
        for (int i = 0; i < o.Warmup; i++)
        {
            scenario.Drive(host, input, frame++);
            host.Frame(Step);
        }
        var samples = new FrameSamples(o.Frames);
        // Created once, outside the measured call. Drive also stays outside it, so the script's
        // own cost is not sampled.
        Action step = () => host.Frame(Step);
        for (int i = 0; i < o.Frames; i++)
        {
            scenario.Drive(host, input, frame++);
            samples.Measure(step);
        }
        return samples.Summarise();
    }
}
