namespace Engine;

/// <summary>
/// Numbers that tell objects apart without holding on to them: a backend that remembers what it
/// drew keeps these instead of references, so nothing it remembers outlives its scene.
/// </summary>
internal static class Serial
{
    static long last;

    public static long Next() => Interlocked.Increment(ref last);
}
