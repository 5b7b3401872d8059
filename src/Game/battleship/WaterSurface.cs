using Engine;

namespace battleship;

/// <summary>
/// Moves a sea's surface by showing, one after another, the frames of a seamless loop of
/// swells. Each frame is a mesh of its own, sent to the renderer once, so a moving sea costs no
/// upload and no allocation per frame.
/// </summary>
public sealed class WaterSurface : Behaviour
{
    public MeshFilter? filter;
    public Mesh[] frames = [];

    /// <summary>Seconds the loop takes.</summary>
    public float period = 4f;

    /// <summary>Where in the loop this sea starts, 0..1, so two seas never move in step.</summary>
    public float phase;

    void Update()
    {
        if (filter is null || frames.Length == 0) return;
        float t = Time.time / period + phase;
        int i = (int)((t - MathF.Floor(t)) * frames.Length) % frames.Length;
        if (!ReferenceEquals(filter.sharedMesh, frames[i])) filter.sharedMesh = frames[i];
    }
}
