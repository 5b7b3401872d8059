/*
 * Pins down how TheTimeKeeper runs delayed actions: when they come due, in which order, and what a
 * failing one does to the rest. Each test starts a game, schedules actions and then steps frames,
 * because nothing scheduled may run before the next frame.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Core;

public class TimeKeeperScheduleTests
{
    [Fact]
    public void DelayedActions_RunAtTheirTime_InTheOrderScheduled_NeverInTheSchedulingFrame()
    {
        using var game = TestGame.Start();
        var ran = new List<(string what, int frame)>();
        var marker = new List<string>();
        // Scheduled first but due last, so the checks can tell order by time from order of
        // scheduling.
        TheTimeKeeper.Schedule(() => ran.Add(("late", Time.frameCount)), 0.1f);
        TheTimeKeeper.Schedule(() => ran.Add(("now a", Time.frameCount)), 0f);
        // The static lambda captures nothing; the list reaches it as the argument given to
        // Schedule.
        TheTimeKeeper.Schedule(static (List<string> m) => m.Add("with argument"), marker, 0f);
        TheTimeKeeper.Schedule(() => ran.Add(("now b", Time.frameCount)), 0f);
        int scheduled = Time.frameCount;

        game.Frame();
        Assert.Equal(["now a", "now b"], ran.Select(r => r.what));
        Assert.All(ran, r => Assert.Equal(scheduled + 1, r.frame));
        Assert.Equal(["with argument"], marker);

        game.Seconds(0.1f);
        Assert.Equal("late", ran[^1].what);
        // Cutting to a whole frame count and adding two allows for float rounding and for the
        // frame that passes before a scheduled action may run.
        Assert.InRange(ran[^1].frame - scheduled, (int)(0.1f / TestGame.FrameTime), (int)(0.1f / TestGame.FrameTime) + 2);
        Assert.Equal(0, TheTimeKeeper.instance!.pendingCount);
    }

    [Fact]
    public void AnActionThatThrows_IsReported_AndTheOthersStillRun()
    {
        using var game = TestGame.Start();
        int ran = 0;
        TheTimeKeeper.Schedule(() => throw new InvalidOperationException("broken action"), 0f);
        // Due after the failing action, so these counts show that the exception didn't stop later
        // frames from running the queue.
        TheTimeKeeper.Schedule(() => ran++, 0.05f);
        TheTimeKeeper.Schedule(() => ran++, 0.2f);

        for (int i = 0; i < 30; i++) game.Host.Frame(TestGame.FrameTime);

        var thrown = Assert.Single(game.Host.UnhandledExceptions);
        Assert.Equal("broken action", thrown.Message);
        game.Host.UnhandledExceptions.Clear();
        Assert.Equal(2, ran);
    }
}
