using System.Collections;

namespace Engine.Tests.Core;

/// <summary>A game left running for days: its waits, autosave and tweens keep real time.</summary>
public sealed class LongUptimeTests
{
    const float Step = 1f / 90f;

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void Clocks_WaitsAutosaveAndTweens_KeepRealTime_AfterHoursOfUptime(int hours)
    {
        using var host = new GameHost();
        host.Time.StartAt(hours * 3600.0);
        double startedAt = Time.realtimeSinceStartupAsDouble;
        var go = new GameObject("timer");
        var timer = go.AddComponent<Stopwatches>();
        bool tweenDone = false;
        go.transform.TweenMove(new Vector3(1f, 0f, 0f), 0.5f).OnComplete(() => tweenDone = true);
        host.Prefs.SetInt("coins", 1);

        int frame = 0, tweenFrames = -1, savedFrames = -1;
        for (; frame < 3 * 90; frame++)
        {
            host.Frame(Step);
            if (tweenDone && tweenFrames < 0) tweenFrames = frame + 1;
            if (!host.Prefs.IsDirty && savedFrames < 0) savedFrames = frame + 1;
        }

        // Three seconds of frames are three seconds on every clock, to a frame's width.
        Assert.Equal(3.0, Time.realtimeSinceStartupAsDouble - startedAt, 3);
        Assert.Equal(3.0, Time.timeAsDouble - hours * 3600.0, 3);
        Assert.InRange(timer.gameSecondAt, 90, 91);
        Assert.InRange(timer.realSecondAt, 90, 91);
        Assert.InRange(tweenFrames, 45, 46);
        // The store saves one second after the first tick that saw the change.
        Assert.InRange(savedFrames, 91, 92);
    }

    sealed class Stopwatches : Behaviour
    {
        public int gameSecondAt = -1, realSecondAt = -1;
        int frames;

        void Start()
        {
            StartCoroutine(After(new WaitForSeconds(1f), () => gameSecondAt = frames));
            StartCoroutine(After(new WaitForSecondsRealtime(1f), () => realSecondAt = frames));
        }

        void Update() => frames++;

        static IEnumerator After(object wait, Action then)
        {
            yield return wait;
            then();
        }
    }
}
