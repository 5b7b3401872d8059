namespace Engine;

internal sealed partial class UiRenderer
{
    readonly UiMesh trimmed = new();

    /// <summary>
    /// The mesh of a picture with its clear corners cut off (see <see cref="ClearCorners"/>): each
    /// quad showing the whole picture becomes an octagon, as three quads; anything else stays.
    /// </summary>
    UiMesh Trimmed(Sprite s)
    {
        if (s.border != Vector4.Zero) return mesh;
        int level = MipLevel(s.texture);
        if (level >= OpaqueCells.Levels) return mesh;
        var corners = ClearCorners.Of(s);
        if (!corners.Any(level)) return mesh;
        var whole0 = s.Uv(0, 0);
        var whole1 = s.Uv(s.rect.width, s.rect.height);
        float fx = 1f / s.rect.width, fy = 1f / s.rect.height;
        trimmed.Clear();
        var v = mesh.Vertices;
        for (int q = 0; q < mesh.quadCount; q++)
        {
            if (Corners.Of(v, q) is not { } c || Area(v, c) < MinSplitArea
                || !Near(c.u0, whole0.X) || !Near(c.v0, whole0.Y) || !Near(c.u1, whole1.X) || !Near(c.v1, whole1.Y))
            {
                trimmed.AddQuadOf(mesh, q);
                continue;
            }
            float bl = corners.Leg(level, 0), br = corners.Leg(level, 1), tl = corners.Leg(level, 2), tr = corners.Leg(level, 3);
            Quad(trimmed, v, c, (bl * fx, 0), (1 - br * fx, 0), (1, br * fy), (0, bl * fy));
            Quad(trimmed, v, c, (0, bl * fy), (1, br * fy), (1, 1 - tr * fy), (0, 1 - tl * fy));
            Quad(trimmed, v, c, (0, 1 - tl * fy), (1, 1 - tr * fy), (1 - tr * fx, 1), (tl * fx, 1));
        }
        return trimmed;
    }

    static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-6f;

    /// <summary>A quad through four points given as fractions of a quad's texture rectangle.</summary>
    static void Quad(UiMesh into, ReadOnlySpan<UiVertex> v, in Corners c, (float s, float t) p0, (float s, float t) p1, (float s, float t) p2, (float s, float t) p3)
    {
        var a = Blend(v, c, p0.s, p0.t);
        var b = Blend(v, c, p1.s, p1.t);
        var d = Blend(v, c, p2.s, p2.t);
        var e = Blend(v, c, p3.s, p3.t);
        into.AddQuad(a.position, b.position, d.position, e.position, a.uv, b.uv, d.uv, e.uv, a.rgba, b.rgba, d.rgba, e.rgba);
    }
}
