using System.Diagnostics;

namespace Engine.RaylibBackend;

/// <summary>The real time between frames, measured in the backend (the engine itself has no clock).</summary>
public sealed class FrameClock
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    long last;

    /// <summary>Seconds since the previous call (or since the clock was made).</summary>
    public double Lap()
    {
        long now = watch.ElapsedTicks;
        double seconds = (now - last) / (double)Stopwatch.Frequency;
        last = now;
        return seconds;
    }

    public double Seconds => watch.ElapsedTicks / (double)Stopwatch.Frequency;
}
