/*
 * Records the duration and allocated bytes of each frame in arrays sized up front, then reduces
 * them to medians, percentiles and totals. Frames are stored in the order they ran, and statistics
 * sort a copy, so an index keeps pointing at the same frame for callers that match it with other
 * per-frame data.
 */
using System.Diagnostics;

namespace BubbleDuel.Bench;

/// <summary>Time and managed allocation of each measured frame, preallocated so measuring allocates nothing.</summary>
public sealed class FrameSamples
{
    readonly double[] ms;
    readonly long[] bytes;

    public FrameSamples(int capacity)
    {
        ms = new double[capacity];
        bytes = new long[capacity];
    }

    public int Count { get; private set; }

    /// <summary>
    /// Valid below the capacity; a slot not yet measured reads as 0.
    /// </summary>
    public double MsOf(int frame) => ms[frame];

    /// <summary>Runs and measures one frame.</summary>
    public void Measure(Action frame)
    {
        // The allocation counter is read outside the two timestamps, so its cost stays out of the
        // time. It covers this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        long end = Stopwatch.GetTimestamp();
        long after = GC.GetAllocatedBytesForCurrentThread();
        // Ticks to milliseconds: 50,000 ticks at 10,000,000 per second give 5 ms. The slot is
        // claimed by the final increment, so a frame that throws leaves no sample.
        ms[Count] = (end - start) * 1000.0 / Stopwatch.Frequency;
        bytes[Count] = after - before;
        Count++;
    }

    /// <summary>The median time of the frames measured from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    public double MedianOf(int from, int to)
    {
        // The range excludes to, and an empty one gives 0.
        var sorted = ms.AsSpan(from, to - from).ToArray();
        Array.Sort(sorted);
        return Percentile(sorted, 0.5);
    }

    public FrameStats Summarise()
    {
        var sorted = ms.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        long total = 0;
        int allocating = 0;
        for (int i = 0; i < Count; i++)
        {
            total += bytes[i];
            if (bytes[i] > 0) allocating++;
        }
        // With no frames, the zero cases avoid the exceptions of Average and sorted[^1], and a NaN
        // from 0/0.
        return new FrameStats(
            Frames: Count,
            MedianMs: Percentile(sorted, 0.5),
            P99Ms: Percentile(sorted, 0.99),
            MeanMs: Count == 0 ? 0 : sorted.Average(),
            MaxMs: Count == 0 ? 0 : sorted[^1],
            AllocBytesPerFrame: Count == 0 ? 0 : (double)total / Count,
            FramesThatAllocated: allocating);
    }

    /// <summary>Nearest-rank percentile of sorted values.</summary>
    static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return 0;
        // Four values at 0.5 give ceil(2) - 1 = 1, the second smallest; the middle two are not
        // averaged. Fifty values at 0.99 give index 49, the maximum.
        int rank = (int)Math.Ceiling(p * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
