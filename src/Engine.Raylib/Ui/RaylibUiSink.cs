using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Sends interface quads to raylib's batch inside a 2D camera that maps reference units to pixels.
/// Engine rectangles are y up; this is the one place that flips them to raylib's y down.
/// </summary>
internal sealed class RaylibUiSink : IUiSink
{
    // Below raylib's default batch size, so one chunk never overflows a batch.
    const int ChunkVertices = 2048;

    float scale = 1f;
    bool scissor, blendOff;
    Letterbox view;

    public void BeginCanvas(float scaleFactor)
    {
        scale = scaleFactor;
        view = GameView.Current;
        Rlgl.DrawRenderBatchActive();
        GlMultisample.Set(false);
        // Mirrored images (negative scale) wind the other way; the interface has no back faces.
        Rlgl.DisableBackfaceCulling();
        // The interface covers the 3D scene whatever its depth: the dice hang close to the camera.
        Rlgl.DisableDepthTest();
        BeginMode2D(new Camera2D { Zoom = scaleFactor, Offset = new Vector2(view.X, view.Top), Target = Vector2.Zero, Rotation = 0f });
        // In a letterboxed window nothing of the interface spills onto the bars.
        if (view.IsBoxed) Scissor(view.X, view.Top, view.X + view.Width, view.Top + view.Height);
    }

    public void SetClip(bool enabled, Rect r)
    {
        Rlgl.DrawRenderBatchActive();
        if (!enabled)
        {
            if (scissor) EndScissorMode();
            scissor = false;
            if (view.IsBoxed) Scissor(view.X, view.Top, view.X + view.Width, view.Top + view.Height);
            return;
        }
        int x0 = view.X + (int)MathF.Floor(r.xMin * scale), x1 = view.X + (int)MathF.Ceiling(r.xMax * scale);
        int yTop = view.Top + (int)MathF.Floor((Canvas.ReferenceHeight - r.yMax) * scale);
        int yBottom = view.Top + (int)MathF.Ceiling((Canvas.ReferenceHeight - r.yMin) * scale);
        if (view.IsBoxed)
        {
            x0 = Math.Max(x0, view.X);
            x1 = Math.Min(x1, view.X + view.Width);
            yTop = Math.Max(yTop, view.Top);
            yBottom = Math.Min(yBottom, view.Top + view.Height);
        }
        Scissor(x0, yTop, x1, yBottom);
    }

    /// <summary>Window pixels, origin top-left: from (x0, y0) to (x1, y1).</summary>
    void Scissor(int x0, int y0, int x1, int y1)
    {
        if (scissor) EndScissorMode();
        BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        scissor = true;
    }

    public void Draw(UiMesh mesh, UiTexture texture, bool opaque)
    {
        SetBlending(!opaque);
        uint id;
        if (texture.texture is not null) id = TextureCache.Get(texture.texture).Id;
        else if (texture.font is RaylibFontFace face) id = face.TextureId;
        else if (texture.font is not null) return; // headless metrics have no atlas
        else id = Rlgl.GetTextureIdDefault();
        var v = mesh.Vertices;
        float h = Canvas.ReferenceHeight;
        for (int start = 0; start < v.Length; start += ChunkVertices)
        {
            int end = Math.Min(v.Length, start + ChunkVertices);
            Rlgl.CheckRenderBatchLimit(end - start);
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = start; i < end; i++)
            {
                ref readonly var p = ref v[i];
                Rlgl.Color4ub(p.R, p.G, p.B, p.A);
                Rlgl.TexCoord2f(p.uv.X, p.uv.Y);
                Rlgl.Vertex2f(p.position.X, h - p.position.Y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>Opaque graphics are drawn without blending: a software rasteriser then skips reading back what is under them.</summary>
    void SetBlending(bool on)
    {
        if (on != blendOff) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        blendOff = !on;
    }

    public void EndCanvas()
    {
        SetBlending(true);
        if (scissor) EndScissorMode();
        scissor = false;
        EndMode2D();
        Rlgl.DrawRenderBatchActive();
        GlMultisample.Set(true);
        Rlgl.EnableBackfaceCulling();
    }
}
