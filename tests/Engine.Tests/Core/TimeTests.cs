/*
 * Feeds GameHost frames of chosen lengths and checks the clock values in Time and how many fixed
 * steps run.
 */
using Engine;

namespace Engine.Tests.Core;

public class TimeTests
{
    [Fact]
    public void Time_ScalesAndClamps_AndCountsFrames()
    {
        using var host = new GameHost();
        host.Frame(0.1f);
        Assert.Equal(0.1f, Time.deltaTime, 5);
        Time.timeScale = 0.5f;
        host.Frame(0.1f);
        Assert.Equal(0.05f, Time.deltaTime, 5);
        // The first frame counts in full and the second at half scale: 0.1 + 0.05.
        Assert.Equal(0.15f, Time.time, 5);
        host.Frame(2f); // a long stall is clamped
        Assert.Equal(1f / 3f, Time.unscaledDeltaTime, 5);
        // Real time takes the stall unclamped: 0.1 + 0.1 + 2.
        Assert.Equal(2.2f, Time.realtimeSinceStartup, 4);
        Assert.Equal(3, Time.frameCount);
    }

    [Fact]
    public void FixedSteps_RunAtTheirRate_WithACapPerFrame()
    {
        using var host = new GameHost(new HostOptions { MaxFixedStepsPerFrame = 4 });
        var go = new GameObject("f");
        var counter = go.AddComponent<FixedCounter>();
        for (int i = 0; i < 90; i++) host.Frame(1f / 90f);
        // Ninety frames of 1/90 s make one second; a step either way allows for rounding.
        Assert.InRange(counter.steps, 89, 91);
        counter.steps = 0;
        host.Frame(0.3f); // would be 27 steps; capped
        Assert.Equal(4, counter.steps);
    }

    sealed class FixedCounter : Behaviour
    {
        public int steps;

        void FixedUpdate() => steps++;
    }
}
