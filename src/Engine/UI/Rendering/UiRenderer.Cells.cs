namespace Engine;

internal sealed partial class UiRenderer
{
    /// <summary>Quads smaller than this (canvas units squared) are not cut up: the fill they could save is less than the work.</summary>
    const float MinSplitArea = 400f;

    /// <summary>Opaque parts smaller than this (canvas units squared) are blended with the rest of their graphic.</summary>
    const double SmallOpaqueArea = 10000;

    /// <summary>Screen pixels per canvas unit in this render.</summary>
    float screenScale = 1f;

    /// <summary>
    /// Draws an opaque-coloured image of a partly see-through sprite in two parts: its quads cut
    /// along the sprite's opaque cells, the opaque ones without blending, the rest with. The cut
    /// pieces tile each quad exactly, so every pixel is still covered once. False when nothing of
    /// the sprite is opaque at the size it is drawn, or too little to be worth a switch of blending
    /// (the caller then blends it whole).
    /// </summary>
    bool DrawCells(Graphic g, Sprite s, UiTexture texture, Rect clip, IUiSink sink)
    {
        var cells = OpaqueCells.Of(s);
        if (!cells.any) return false;
        int level = MipLevel(s.texture);
        if (level >= OpaqueCells.Levels) return false;
        var lv = cells.At(level);
        opaquePart.Clear();
        blendedPart.Clear();
        var v = mesh.Vertices;
        for (int q = 0; q < mesh.quadCount; q++)
        {
            if (Corners.Of(v, q) is { } c && Area(v, c) >= MinSplitArea) Cut(v, c, s, lv);
            else (WithinOpaque(v, q, s, lv) ? opaquePart : blendedPart).AddQuadOf(mesh, q);
        }
        // Each switch between blending and none makes the backend flush its batch, and a software
        // rasteriser then finishes what it was given: for a small opaque part that costs more than blending it.
        if (opaquePart.vertexCount == 0 || blendedPart.vertexCount > 0 && UiCoverage.Area(opaquePart.Vertices, clip) < SmallOpaqueArea) return false;
        Send(g, opaquePart, texture, true, clip, sink);
        Send(g, blendedPart, texture, false, clip, sink);
        return true;
    }

    /// <summary>
    /// The sharpest mipmap level the window may sample the sprite's texture at, from how many
    /// texels fall on a screen pixel (rounded up: one level more is still covered by the cells).
    /// </summary>
    int MipLevel(Texture2D t)
    {
        if (!t.mipmaps || t.filterMode == FilterMode.Point) return 0;
        float most = 0f;
        var v = mesh.Vertices;
        for (int q = 0; q < mesh.quadCount; q++)
        {
            if (Corners.Of(v, q) is not { } c) continue;
            float across = Vector2.Distance(v[c.i00].position, v[c.i10].position) * screenScale;
            float up = Vector2.Distance(v[c.i00].position, v[c.i01].position) * screenScale;
            if (across > 0) most = MathF.Max(most, (c.u1 - c.u0) * t.width / across);
            if (up > 0) most = MathF.Max(most, (c.v1 - c.v0) * t.height / up);
        }
        return most <= 1f ? 0 : (int)MathF.Ceiling(MathF.Log2(most) - 1e-4f);
    }

    static float Area(ReadOnlySpan<UiVertex> v, in Corners c)
    {
        var across = v[c.i10].position - v[c.i00].position;
        var up = v[c.i01].position - v[c.i00].position;
        return MathF.Abs(across.X * up.Y - across.Y * up.X);
    }

    /// <summary>Whether a quad's texture rectangle lies wholly in opaque cells (for quads not worth cutting, and triangles).</summary>
    static bool WithinOpaque(ReadOnlySpan<UiVertex> v, int q, Sprite s, OpaqueCells.Level lv)
    {
        float u0 = float.MaxValue, u1 = float.MinValue, w0 = float.MaxValue, w1 = float.MinValue;
        for (int k = 0; k < 4; k++)
        {
            var uv = v[q * 4 + k].uv;
            u0 = MathF.Min(u0, uv.X);
            u1 = MathF.Max(u1, uv.X);
            w0 = MathF.Min(w0, uv.Y);
            w1 = MathF.Max(w1, uv.Y);
        }
        var (x0, y0) = SpritePixels(s, u0, w0);
        var (x1, y1) = SpritePixels(s, u1, w1);
        const float inset = 0.01f;
        int cx0 = OpaqueCells.Level.CellOf(lv.xs, x0 + inset), cx1 = OpaqueCells.Level.CellOf(lv.xs, MathF.Max(x0, x1 - inset));
        int cy0 = OpaqueCells.Level.CellOf(lv.ys, y0 + inset), cy1 = OpaqueCells.Level.CellOf(lv.ys, MathF.Max(y0, y1 - inset));
        if (Outside(lv, x0, y0, x1, y1)) return false;
        for (int cy = cy0; cy <= cy1; cy++)
            for (int cx = cx0; cx <= cx1; cx++)
                if (!lv.Opaque(cx, cy)) return false;
        return true;
    }

    /// <summary>Whether a texture rectangle reaches past the sprite's own (a picture repeated, say): the cells say nothing there.</summary>
    static bool Outside(OpaqueCells.Level lv, float x0, float y0, float x1, float y1)
    {
        const float slack = 0.01f;
        return x0 < -slack || y0 < -slack || x1 > lv.xs[^1] + slack || y1 > lv.ys[^1] + slack;
    }

    static (float x, float y) SpritePixels(Sprite s, float u, float v) =>
        (u * s.texture.width - s.rect.x, v * s.texture.height - s.rect.y);

    /// <summary>
    /// Cuts one quad along the cut lines inside it and sorts the pieces. Neighbours that agree go
    /// as one piece: along a row, and rows alike going as one band.
    /// </summary>
    void Cut(ReadOnlySpan<UiVertex> v, in Corners c, Sprite s, OpaqueCells.Level lv)
    {
        var (x0, y0) = SpritePixels(s, c.u0, c.v0);
        var (x1, y1) = SpritePixels(s, c.u1, c.v1);
        Span<float> xs = stackalloc float[lv.xs.Length + 2];
        Span<float> ys = stackalloc float[lv.ys.Length + 2];
        int nx = Inside(lv.xs, x0, x1, xs), ny = Inside(lv.ys, y0, y1, ys);
        bool outside = Outside(lv, x0, y0, x1, y1);
        // A row's runs: whether the first is opaque, and the columns where the kind changes.
        Span<int> band = stackalloc int[nx], row = stackalloc int[nx];
        int bandChanges = 0, bandFrom = 0;
        bool bandFirst = false;
        for (int j = 0; j + 1 < ny; j++)
        {
            int cy = OpaqueCells.Level.CellOf(lv.ys, (ys[j] + ys[j + 1]) * 0.5f);
            int changes = 0;
            bool first = false, previous = false;
            for (int i = 0; i + 1 < nx; i++)
            {
                bool o = !outside && lv.Opaque(OpaqueCells.Level.CellOf(lv.xs, (xs[i] + xs[i + 1]) * 0.5f), cy);
                if (i == 0) first = o;
                else if (o != previous) row[changes++] = i;
                previous = o;
            }
            if (j > 0 && first == bandFirst && changes == bandChanges && row[..changes].SequenceEqual(band[..changes])) continue;
            if (j > 0) Band(v, c, xs[..nx], x0, x1, (ys[bandFrom] - y0) / (y1 - y0), (ys[j] - y0) / (y1 - y0), bandFirst, band[..bandChanges]);
            row[..changes].CopyTo(band);
            bandChanges = changes;
            bandFirst = first;
            bandFrom = j;
        }
        Band(v, c, xs[..nx], x0, x1, (ys[bandFrom] - y0) / (y1 - y0), 1f, bandFirst, band[..bandChanges]);
    }

    /// <summary>One band of rows alike: a piece per run, kinds alternating from <paramref name="first"/>.</summary>
    void Band(ReadOnlySpan<UiVertex> v, in Corners c, ReadOnlySpan<float> xs, float x0, float x1, float t0, float t1, bool first, ReadOnlySpan<int> changes)
    {
        int start = 0;
        bool kind = first;
        for (int k = 0; k <= changes.Length; k++)
        {
            int end = k < changes.Length ? changes[k] : xs.Length - 1;
            float s1 = k < changes.Length ? (xs[end] - x0) / (x1 - x0) : 1f;
            Piece(v, c, (xs[start] - x0) / (x1 - x0), s1, t0, t1, kind);
            start = end;
            kind = !kind;
        }
    }

    /// <summary>The ends and the cut lines strictly between them, ascending.</summary>
    static int Inside(float[] cuts, float from, float to, Span<float> into)
    {
        const float gap = 0.01f;
        int n = 0;
        into[n++] = from;
        foreach (float cut in cuts)
            if (cut > from + gap && cut < to - gap) into[n++] = cut;
        into[n++] = to;
        return n;
    }

    /// <summary>The piece of a quad from fractions (s0, t0) to (s1, t1) of its texture rectangle.</summary>
    void Piece(ReadOnlySpan<UiVertex> v, in Corners c, float s0, float s1, float t0, float t1, bool opaque)
    {
        var target = opaque ? opaquePart : blendedPart;
        var a = Blend(v, c, s0, t0);
        var b = Blend(v, c, s0, t1);
        var d = Blend(v, c, s1, t1);
        var e = Blend(v, c, s1, t0);
        target.AddQuad(a.position, b.position, d.position, e.position, a.uv, b.uv, d.uv, e.uv, a.rgba, b.rgba, d.rgba, e.rgba);
    }

    static UiVertex Blend(ReadOnlySpan<UiVertex> v, in Corners c, float s, float t)
    {
        ref readonly var p00 = ref v[c.i00];
        ref readonly var p10 = ref v[c.i10];
        ref readonly var p01 = ref v[c.i01];
        ref readonly var p11 = ref v[c.i11];
        var position = Vector2.Lerp(Vector2.Lerp(p00.position, p10.position, s), Vector2.Lerp(p01.position, p11.position, s), t);
        var uv = new Vector2(c.u0 + (c.u1 - c.u0) * s, c.v0 + (c.v1 - c.v0) * t);
        uint rgba = p00.rgba == p10.rgba && p00.rgba == p01.rgba && p00.rgba == p11.rgba
            ? p00.rgba
            : Mix(Mix(p00.rgba, p10.rgba, s), Mix(p01.rgba, p11.rgba, s), t);
        return new UiVertex(position, uv, rgba);
    }

    static uint Mix(uint a, uint b, float t)
    {
        uint r = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            float x = (a >> shift & 0xFF) + ((float)(b >> shift & 0xFF) - (a >> shift & 0xFF)) * t;
            r |= (uint)MathF.Round(x) << shift;
        }
        return r;
    }
}
