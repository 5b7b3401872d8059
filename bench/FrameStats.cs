namespace BubbleDuel.Bench;

/// <summary>Summary of measured frames.</summary>
public sealed record FrameStats(int Frames, double MedianMs, double P99Ms, double MeanMs, double MaxMs, double AllocBytesPerFrame, int FramesThatAllocated);
