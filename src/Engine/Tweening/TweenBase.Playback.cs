namespace Engine;

public abstract partial class TweenBase
{
    /// <summary>Reads the start values; called once, when the tween first moves after its delay.</summary>
    private protected abstract void Startup();

    /// <summary>Shows loop <paramref name="cycle"/> at <paramref name="local"/> seconds into it.</summary>
    private protected abstract void Render(int cycle, float local);

    /// <summary>Shows the very start, as a rewind does.</summary>
    private protected abstract void RenderStart();

    /// <summary>One frame of a tween that runs on its own (not inside a sequence).</summary>
    internal void Tick(float dt)
    {
        if (killed || !playing || complete) return;
        if (TargetDestroyed)
        {
            Die();
            return;
        }
        double step = dt;
        if (delayElapsed < delay)
        {
            delayElapsed += dt;
            if (delayElapsed < delay) return;
            step = delayElapsed - delay; // the rest of this frame already counts
            delayElapsed = delay;
        }
        Goto(Math.Min(position + step, FullDuration));
        if (complete && autoKill) Kill();
    }

    /// <summary>
    /// Moves to <paramref name="to"/> seconds past the delay (0..<see cref="FullDuration"/>), starting
    /// up first if needed, and calls what the move calls for.
    /// </summary>
    internal void Goto(double to)
    {
        int version = ++moveVersion;
        if (!startedUp)
        {
            startedUp = true;
            Startup();
            TweenSystem.Call(onStart);
            if (Interrupted(version)) return;
        }
        position = to;
        Locate(to, out int cycle, out float local);
        bool atEnd = to >= FullDuration;
        Render(cycle, local);
        if (Interrupted(version)) return;
        TweenSystem.Call(onUpdate);
        if (Interrupted(version)) return;
        int done = atEnd ? Math.Max(loops, 1) : cycle;
        while (completedLoops < done)
        {
            completedLoops++;
            TweenSystem.Call(onStepComplete);
            if (Interrupted(version)) return;
        }
        completedLoops = done;
        if (!atEnd) complete = false;
        else if (!complete)
        {
            complete = true;
            TweenSystem.Call(onComplete);
        }
    }

    bool Interrupted(int version) => killed || version != moveVersion;

    void Locate(double p, out int cycle, out float local)
    {
        if (duration <= 0f)
        {
            cycle = Math.Max(loops, 1) - 1;
            local = 0f;
            return;
        }
        double c = Math.Floor(p / duration);
        if (loops > 0 && c >= loops)
        {
            cycle = loops - 1;
            local = duration;
            return;
        }
        cycle = c >= int.MaxValue ? int.MaxValue : (int)c;
        local = Math.Min((float)(p - c * duration), duration);
    }

    /// <summary>Back to the start values and the state before the first move; nothing is called.</summary>
    internal void Rewind()
    {
        if (!startedUp || killed) return;
        ++moveVersion;
        position = 0.0;
        completedLoops = 0;
        complete = false;
        RenderStart();
    }

    /// <summary>The death of a tween whose target went away: no callbacks at all.</summary>
    internal void Die()
    {
        if (killed) return;
        killed = true;
        playing = false;
        OnKilled();
    }

    /// <summary>Sequences take their nested tweens down with them.</summary>
    private protected virtual void OnKilled() { }
}
