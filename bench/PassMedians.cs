namespace BubbleDuel.Bench;

/// <summary>Median time of each pass of a window frame.</summary>
public sealed record PassMedians(double SceneMs, double UiMs, double PresentMs);
