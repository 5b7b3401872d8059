namespace BubbleDuel.Bench;

/// <summary>Median time of each pass of a window frame, and what a median frame drew.</summary>
/// <param name="Overdraw">Blended interface pixels per frame, in screens (1 = the whole window once).</param>
/// <param name="DrawCalls">Meshes sent per frame: the 3D pass's and the interface's.</param>
/// <param name="Redrawn3D">Share of the 3D view's pixels a median frame drew again (1 = all of them).</param>
/// <param name="PartialFrames">Share of frames that kept some of the last frame's 3D pixels.</param>
public sealed record PassMedians(double SceneMs, double UiMs, double PresentMs, double Overdraw, double DrawCalls, double Redrawn3D, double PartialFrames);
