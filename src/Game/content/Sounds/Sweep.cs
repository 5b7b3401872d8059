namespace BubbleDuel.Content.Sounds;

/// <summary>Pitch or cutoff trajectories over time (seconds).</summary>
public static class Sweep
{
    /// <summary>Glides from <paramref name="from"/> towards <paramref name="to"/> with time constant <paramref name="time"/>: the quick drop of a pop or a thump.</summary>
    public static double Glide(double t, double from, double to, double time) =>
        t <= 0 ? from : to + (from - to) * Math.Exp(-t / time);

    /// <summary>Moves geometrically (even in pitch) from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/>, then stays.</summary>
    public static double Exponential(double t, double from, double to, double duration)
    {
        double x = Math.Clamp(t / duration, 0, 1);
        return from * Math.Pow(to / from, x);
    }
}
