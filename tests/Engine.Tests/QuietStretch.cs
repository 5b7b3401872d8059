namespace Engine.Tests;

/// <summary>
/// Bytes a stretch of play allocates on this thread, measured so that one-time work does not count.
/// The game's tests compile this file too.
/// </summary>
public static class QuietStretch
{
    /// <summary>
    /// Runs <paramref name="stretch"/> three times and gives the least it allocated: garbage made per
    /// frame shows in every run, while the runtime's own one-time work (a cache filled the first time
    /// a path is taken) lands in one of them at most.
    /// </summary>
    public static long Bytes(Action stretch) => Bytes(() => { }, stretch);

    /// <summary>
    /// The same, with <paramref name="lead"/> run unmeasured before each stretch: what brings play
    /// to where a stretch starts (say, the building of the next bar) and is not counted in it.
    /// </summary>
    public static long Bytes(Action lead, Action stretch)
    {
        long least = long.MaxValue;
        for (int k = 0; k < 3; k++)
        {
            lead();
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
