namespace BubbleDuel.Bench;

/// <summary>Median time of each pass of a window frame, and what a median frame drew.</summary>
/// <param name="Overdraw">Blended interface pixels per frame, in screens (1 = the whole window once).</param>
/// <param name="DrawCalls">Meshes sent per frame: the 3D pass's and the interface's.</param>
public sealed record PassMedians(double SceneMs, double UiMs, double PresentMs, double Overdraw, double DrawCalls);
