using BubbleDuel.Content.Ui;

namespace BubbleDuel.Bench;

/// <summary>
/// The garbage of each frame a scenario runs, read between two of its <c>BeforeFrame</c> calls,
/// and whether the home screen pictured a board in it (a board is built to be pictured, so such a
/// frame makes a picture's worth of garbage by nature and is reported apart).
/// </summary>
sealed class FrameGarbage
{
    long lastBytes = -1, lastBaking;

    /// <summary>The frame just finished; false for the first call after a <see cref="Restart"/>.</summary>
    public bool TryTake(out long bytes, out bool baking)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        bool known = lastBytes >= 0;
        bytes = now - lastBytes;
        baking = BoardThumbnailBaker.WorkDone != lastBaking;
        lastBaking = BoardThumbnailBaker.WorkDone;
        lastBytes = now;
        return known;
    }

    /// <summary>Then the next call starts counting afresh (a new run of the scenario).</summary>
    public void Restart() => lastBytes = -1;

    /// <summary>Bytes over frames of one kind.</summary>
    public struct Tally
    {
        public long Bytes, Frames;

        public void Add(long bytes)
        {
            Bytes += bytes;
            Frames++;
        }

        /// <summary>"12.5 B/frame in 40 frames", or "-" per frame when there were none.</summary>
        public override readonly string ToString() =>
            $"{(Frames == 0 ? "-" : (Bytes / (double)Frames).ToString("F1"))} B/frame in {Frames} frames";
    }
}
