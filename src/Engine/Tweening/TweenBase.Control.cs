namespace Engine;

public abstract partial class TweenBase
{
    /// <summary>Jumps to the end and calls OnComplete (once); then auto-kill applies as usual.</summary>
    /// <remarks>Ignored for endless loops, for nested tweens and for tweens already complete or killed.</remarks>
    public void Complete()
    {
        if (killed || complete || parent is not null || !JumpToEnd()) return;
        if (complete && autoKill) Kill();
    }

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end.</summary>
    /// <remarks>A killed nested tween stops moving; its sequence carries on with the rest.</remarks>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete && !this.complete)
        {
            JumpToEnd();
            if (killed) return;
        }
        killed = true;
        playing = false;
        OnKilled();
        TweenSystem.Call(onKill);
    }

    /// <summary>Plays again from the start value it read the first time, delay included.</summary>
    public void Restart()
    {
        if (killed || parent is not null) return;
        delayElapsed = 0f;
        playing = true;
        if (startedUp) Rewind();
    }

    bool JumpToEnd()
    {
        double end = FullDuration;
        if (double.IsInfinity(end)) return false;
        delayElapsed = delay;
        Goto(end);
        return true;
    }
}
