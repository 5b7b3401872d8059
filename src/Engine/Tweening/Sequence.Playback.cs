/*
 * Plays the sequence's timeline. Startup settles order and length, then Render turns a round and
 * its local time into a timeline time, and DriveTo brings the items there through Forward or
 * Backward. lastTime and lastCycle hold where the previous call ended; they decide the direction
 * and whether a round must be finished first. A callback may kill or move the sequence midway, so
 * DriveTo checks after each item and gives up if that happened.
 */
namespace Engine;

public sealed partial class Sequence
{
    float lastTime;
    int lastCycle;

    private protected override void Startup()
    {
        // Sorted only now because Start includes the tween's delay, which may have changed since
        // the item was added.
        SortByStart();
        // Nested tweens may have been given loops or delays after they were added.
        for (int i = 0; i < items.Count; i++)
        {
            var t = items[i].tween;
            if (t is not null && t.loops < 0) t.loops = 1;
            duration = Math.Max(duration, items[i].End);
        }
        lastTime = 0f;
        lastCycle = 0;
    }

    private protected override void Render(int cycle, float local)
    {
        // Read before any callback can run, so a later mismatch shows that this render is out of
        // date.
        int version = moveVersion;
        if (cycle != lastCycle)
        {
            // Finish the round that ended (its callbacks included), then begin the new one.
            bool wasBackwards = loopType == LoopType.Yoyo && (lastCycle & 1) == 1;
            if (!DriveTo(wasBackwards ? 0f : duration, version)) return;
            // A yoyo carries on from the end it just reached; the other loop types rewind the
            // items and rearm their callbacks.
            if (loopType != LoopType.Yoyo) RenderStart();
            lastCycle = cycle;
        }
        DriveTo(TimelineAt(cycle, local), version);
    }

    private protected override void RenderStart()
    {
        // Last to first, the reverse of the order in which Forward applies the items.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            item.fired = false;
            item.tween?.Rewind();
        }
        lastTime = 0f;
        lastCycle = 0;
    }

    /// <summary>
    /// With a duration of 4 and linear ease, local 1 on a backward round gives t = 0.25, then 0.75,
    /// so timeline time 3. A zero duration counts as a finished round.
    /// </summary>
    float TimelineAt(int cycle, float local)
    {
        bool backwards = loopType == LoopType.Yoyo && (cycle & 1) == 1;
        if (!backwards && customEase is null && ease == Ease.Linear) return local;
        float t = duration > 0f ? local / duration : 1f;
        if (backwards) t = 1f - t;
        return EvaluateEase(t) * duration;
    }

    /// <summary>Brings every item to timeline time <paramref name="time"/>; false if a callback took over.</summary>
    bool DriveTo(float time, int version)
    {
        // Equal times count as forwards, so a callback at 0 fires on a first render at time 0.
        if (time >= lastTime)
        {
            for (int i = 0; i < items.Count; i++)
            {
                Forward(items[i], time);
                if (killed || version != moveVersion) return false;
            }
        }
        else
        {
            for (int i = items.Count - 1; i >= 0; i--)
            {
                Backward(items[i], time);
                if (killed || version != moveVersion) return false;
            }
        }
        lastTime = time;
        return true;
    }

    static void Forward(SequenceItem item, float time)
    {
        var t = item.tween;
        if (t is null)
        {
            if (item.fired || time < item.at) return;
            // Set before the call, so a callback that drives the sequence again does not find
            // itself still due.
            item.fired = true;
            TweenSystem.Call(item.callback);
            return;
        }
        if (t.killed) return;
        if (t.TargetDestroyed)
        {
            t.Die();
            return;
        }
        float start = item.Start;
        if (time < start) return;
        // A large step stops at the tween's end: start 2, length 1 and time 5 give local 1.
        double local = Math.Min(time - start, t.FullDuration);
        if (t.complete && local >= t.FullDuration) return; // already showing its end
        t.Goto(local);
    }

    static void Backward(SequenceItem item, float time)
    {
        var t = item.tween;
        if (t is null)
        {
            // Going back past a callback does not run it, only rearms it for the next forward
            // pass.
            if (time < item.at) item.fired = false;
            return;
        }
        if (t.killed || !t.startedUp) return;
        if (t.TargetDestroyed)
        {
            t.Die();
            return;
        }
        float start = item.Start;
        if (time < start)
        {
            // Skipped when the tween already stands at its start, so it is not rewound on each
            // backward step.
            if (t.position > 0.0 || t.complete) t.Rewind();
            return;
        }
        double local = Math.Min(time - start, t.FullDuration);
        if (local != t.position) t.Goto(local);
    }

    /// <summary>Stable insertion sort, so that items at the same time keep the order they were added in.</summary>
    void SortByStart()
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            float key = item.Start;
            int j = i - 1;
            // Strictly greater, so equal starts never swap.
            while (j >= 0 && items[j].Start > key)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
    }
}
