namespace Engine;

/// <summary>
/// Walks every active canvas in drawing order and hands each visible graphic's geometry to a sink:
/// parents before children, earlier siblings before later ones, canvas groups multiplying alpha,
/// masks clipping their subtree, and graphics outside the clip skipped.
/// </summary>
internal sealed partial class UiRenderer
{
    readonly UiMesh mesh = new(), opaquePart = new(), blendedPart = new();

    /// <summary>Graphics handed to the sink in the last render.</summary>
    public int drawnGraphics { get; private set; }

    /// <summary>Graphics skipped in the last render because they lay wholly outside the screen or their mask.</summary>
    public int culledGraphics { get; private set; }

    /// <summary>Screens of blended pixels in the last render (1 = the whole screen once): the interface's overdraw.</summary>
    public double blendedScreens { get; private set; }

    /// <summary>Screens of pixels drawn opaque (without blending) in the last render.</summary>
    public double opaqueScreens { get; private set; }

    /// <summary>Called with each drawn graphic and the canvas area it covered, when set (for finding what costs fill).</summary>
    public Action<Graphic, double>? coverageProbe { get; set; }

    double blendedArea, opaqueArea;

    public void Render(GameHost host, IUiSink sink)
    {
        drawnGraphics = 0;
        culledGraphics = 0;
        blendedArea = opaqueArea = 0;
        var order = host.Ui.SortedCanvases();
        float s = Canvas.ScaleFor(host.Platform.ScreenHeight);
        screenScale = s;
        var screen = new Rect(0, 0, host.Platform.ScreenWidth / s, Canvas.ReferenceHeight);
        for (int i = 0; i < order.Length; i++)
        {
            if (order[i].transform is not RectTransform rt) continue;
            sink.BeginCanvas(s);
            var state = new State(1f, screen, false, UiAffine.Identity, false, 1f / s);
            DrawNode(rt, sink, state);
            sink.EndCanvas();
        }
        double screenArea = (double)screen.width * screen.height;
        blendedScreens = screenArea > 0 ? blendedArea / screenArea : 0;
        opaqueScreens = screenArea > 0 ? opaqueArea / screenArea : 0;
    }

    readonly record struct State(float alpha, Rect clip, bool clipped, UiAffine extra, bool hasExtra, float invScale);

    void DrawNode(RectTransform rt, IUiSink sink, State st)
    {
        if (!rt.gameObject.activeSelf) return;
        float alpha = st.alpha;
        if (rt.canvasGroup is { } group && group.isActiveAndEnabled)
        {
            alpha *= group.alpha;
            if (alpha <= 0.001f) return;
        }
        ref readonly var quad = ref rt.WorldQuad;
        var toCanvas = quad.affine.Scaled(st.invScale);
        var extra = st.extra;
        bool hasExtra = st.hasExtra;
        if (rt.visualScale != 1f)
        {
            var pivot = toCanvas.Apply(0f, 0f);
            if (hasExtra) pivot = extra.Apply(pivot);
            var scale = UiAffine.ScaleAbout(pivot, rt.visualScale);
            extra = hasExtra ? extra.Then(scale) : scale;
            hasExtra = true;
        }
        if (hasExtra) toCanvas = toCanvas.Then(extra);
        var b = quad.bounds;
        var bounds = new Rect(b.x * st.invScale, b.y * st.invScale, b.width * st.invScale, b.height * st.invScale);
        var mask = rt.mask is { } m && m.isActiveAndEnabled ? m : null;

        var g = rt.graphic;
        if (g is not null && g.isActiveAndEnabled && (mask is null || mask.DrawsOwnGraphic))
        {
            if (Overlaps(bounds, st.clip)) DrawGraphic(g, toCanvas, alpha, st.clip, sink);
            else culledGraphics++;
        }

        var clip = st.clip;
        bool clipped = st.clipped;
        if (mask is not null)
        {
            clip = Intersect(clip, bounds);
            clipped = true;
            sink.SetClip(true, clip);
        }
        var childState = new State(alpha, clip, clipped, extra, hasExtra, st.invScale);
        for (int i = 0; i < rt.childCount; i++)
            if (rt.GetChild(i) is RectTransform child) DrawNode(child, sink, childState);
        if (mask is not null) sink.SetClip(st.clipped, st.clip);
    }

    void DrawGraphic(Graphic g, in UiAffine toCanvas, float alpha, Rect clip, IUiSink sink)
    {
        var color = g.DrawColor;
        color = color with { a = color.a * alpha };
        if (color.a <= 0.001f) return;
        mesh.Clear();
        if (g.effect is { } fx && fx.isActiveAndEnabled)
        {
            var fc = fx.effectColor;
            if (fx.useGraphicAlpha) fc = fc with { a = fc.a * color.a };
            for (int i = 0; i < fx.CopyCount; i++)
            {
                var o = toCanvas.ApplyVector(fx.CopyOffset(i));
                var shifted = new UiAffine(toCanvas.a, toCanvas.b, toCanvas.c, toCanvas.d, toCanvas.tx + o.X, toCanvas.ty + o.Y);
                g.Populate(mesh, shifted, fc);
            }
        }
        g.Populate(mesh, toCanvas, color);
        if (mesh.vertexCount == 0) return;
        drawnGraphics++;
        var texture = g.MainTexture;
        // Plain white pictures (panels, bars, backdrops) look the same drawn with no picture at all.
        if (texture.texture is { } t && TextureFacts.IsPlainWhite(t)) texture = default;
        bool opaqueColours = texture.font is null && OpaqueColours(mesh);
        // Cut into opaque and blended parts, a shadow's copy would have its blended rim drawn over
        // the graphic's opaque middle: with copies the graphic goes whole, in order.
        bool copies = g.effect is { } copied && copied.isActiveAndEnabled;
        if (opaqueColours && !copies && texture.texture is { } tex && !TextureFacts.IsOpaque(tex)
            && g is Image { sprite: { } sprite } && sprite.texture == tex && sprite.border != Vector4.Zero && DrawCells(g, sprite, texture, clip, sink))
            return;
        bool opaque = opaqueColours && (texture.texture is null || TextureFacts.IsOpaque(texture.texture));
        var drawn = !opaque && texture.texture is { } picture && g is Image { sprite: { } s } && s.texture == picture ? Trimmed(s) : mesh;
        Send(g, drawn, texture, opaque, clip, sink);
    }

    void Send(Graphic g, UiMesh part, UiTexture texture, bool opaque, Rect clip, IUiSink sink)
    {
        if (part.vertexCount == 0) return;
        double area = UiCoverage.Area(part.Vertices, clip);
        if (opaque) opaqueArea += area;
        else blendedArea += area;
        if (!opaque) coverageProbe?.Invoke(g, area);
        sink.Draw(part, texture, opaque);
    }

    static bool OpaqueColours(UiMesh mesh)
    {
        foreach (ref readonly var v in mesh.Vertices)
            if (v.A != 255) return false;
        return true;
    }

    static bool Overlaps(Rect a, Rect b) => a.xMax >= b.xMin && a.xMin <= b.xMax && a.yMax >= b.yMin && a.yMin <= b.yMax;

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
