namespace Engine.RaylibBackend;

/// <summary>What the last frame drew.</summary>
public record struct RenderStats(int Cameras, int DrawCalls, int Triangles, int Culled)
{
    /// <summary>Separate rectangles the 3D pass redrew; 0 when it redrew the whole view or nothing.</summary>
    public int Regions { get; set; }

    /// <summary>Share of the 3D view's pixels drawn again: 1 for a full redraw, 0 when nothing changed.</summary>
    public double Redrawn { get; set; }

    /// <summary>True when the pixels kept from the last frame were reused (some or all of them).</summary>
    public readonly bool Partial => Redrawn < 1.0;
}
