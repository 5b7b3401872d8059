using Raylib_cs;

namespace Engine.RaylibBackend;

/// <remarks>
/// <para>
/// Most frames of a board game change a few small parts of the 3D view: a die tumbling, one bubble
/// going down. When the view is drawn into a target that keeps its pixels from frame to frame, the
/// renderer remembers how every mesh looked last frame and which pixels it covered, and redraws
/// only the rectangles where something appeared, moved, changed or went away: each is cleared and
/// every mesh that crosses it is drawn again, in the usual order, clipped to it. The pixels inside
/// come out exactly as a full redraw would make them; those outside are already right.
/// </para>
/// <para>
/// A change of view (camera, light, window, scene, target) redraws everything, and so does a frame
/// whose changes cover most of the view. Several cameras, or a camera that does not clear to a
/// colour, always redraw everything.
/// </para>
/// </remarks>
public sealed partial class SceneRenderer
{
    /// <summary>Pixels added round a mesh's projected box, for rounding and for anti-aliased edges.</summary>
    const int RectMargin = 8;

    sealed class Drawn
    {
        public DrawLook Look;
        public PixelRect Rect;
        public int Stamp;
    }

    /// <summary>What the view depends on besides its meshes; any change redraws everything.</summary>
    readonly record struct ViewKey(
        long Camera, long Scene, int Generation, Letterbox Box, PixelRect Port,
        float Left, float Bottom, float Width, float Height,
        Vector3 Eye, Quaternion Rotation, ViewLighting Lighting, Color Background,
        bool Orthographic, float FieldOfView, float Size, float Near, float Far, float Aspect);

    /// <summary>Last frame's look and pixels of every mesh renderer drawn, by the renderer's serial.</summary>
    readonly Dictionary<long, Drawn> drawn = new(FollowedAtFirst);

    /// <summary>Records of renderers gone from view, kept for the next ones that come (effects come and go all the time).</summary>
    readonly Stack<Drawn> spare = MakeSpare();

    /// <summary>Room made up front, so following a busy scene's meshes does not allocate mid-game.</summary>
    const int FollowedAtFirst = 1024;

    static Stack<Drawn> MakeSpare()
    {
        var s = new Stack<Drawn>(FollowedAtFirst);
        for (int i = 0; i < FollowedAtFirst / 2; i++) s.Push(new Drawn());
        return s;
    }

    readonly RedrawRegions regions = new();
    ViewKey lastView;
    bool lastViewValid, redrawAllNext;

    /// <summary>True for a frame whose view differs from the last one's: every mesh is redrawn and its box found again.</summary>
    bool viewChanged;
    int stamp;

    /// <summary>
    /// Set by the window each frame: a number that stays the same for as long as the target drawn
    /// into keeps its pixels between frames (a new or resized target gets a new one), or -1 when it
    /// does not keep them, which makes every frame a full redraw.
    /// </summary>
    public int TargetGeneration { get; set; } = -1;

    /// <summary>Makes the next frame redraw the whole view (the pixels are still followed after it).</summary>
    public void RedrawAllNext() => redrawAllNext = true;

    /// <summary>
    /// Stencil values tell each redrawn rectangle's samples from the rest: a full clear writes 0,
    /// the rectangles since then have written 1, 2, 3…, so no value can stand in two places. When
    /// the values run out the stencil alone is cleared to 0 and they start again.
    /// </summary>
    const int LastStencilValue = 255;

    int stencilValue;

    /// <summary>Redraw only what changed when the target allows it (on by default; off to measure full redraws).</summary>
    public bool RedrawChangesOnly { get; set; } = true;

    bool CanFollow(Camera cam) =>
        RedrawChangesOnly && TargetGeneration >= 0 && cameras.Count == 1 && cam.clearFlags == CameraClearFlags.SolidColor && GlStencil.Available;

    /// <summary>Starts a frame of following changes, and marks the whole view when it cannot reuse any pixel.</summary>
    void BeginFollowing(GameHost host, Camera cam, in Viewport port, Vector3 eye, Quaternion rot, in ViewLighting lighting)
    {
        var key = new ViewKey(cam.serial, host.ActiveScene.serial, TargetGeneration, GameView.Current, port.Pixels,
            port.Left, port.Bottom, port.RectWidth, port.RectHeight, eye, rot, lighting, cam.backgroundColor,
            cam.orthographic, cam.fieldOfView, cam.orthographicSize, cam.nearClipPlane, cam.farClipPlane, cam.aspect);
        stamp++;
        regions.Reset(port.Pixels);
        viewChanged = !lastViewValid || key != lastView || redrawAllNext;
        // Out of stencil values: they start again from a stencil cleared to 0, which keeps every
        // pixel (a full redraw would do too, at the cost of a whole frame).
        if (!viewChanged && stencilValue + RedrawRegions.MaxRegions > LastStencilValue)
        {
            if (GlClear.StencilOnly()) stencilValue = 0;
            else viewChanged = true;
        }
        if (viewChanged) regions.RedrawEverything();
        lastView = key;
        lastViewValid = true;
        redrawAllNext = false;
    }

    /// <summary>Forgets every look: used on frames that cannot follow, so the next one that can starts afresh.</summary>
    void StopFollowing()
    {
        lastViewValid = false;
        if (drawn.Count == 0) return;
        foreach (var was in drawn.Values) spare.Push(was);
        drawn.Clear();
    }

    /// <summary>Compares a mesh's look with last frame's and marks the pixels it leaves and takes.</summary>
    PixelRect Follow(MeshRenderer mr, in DrawLook look, Bounds bounds, in ViewVolume view, in Viewport port)
    {
        if (!drawn.TryGetValue(mr.serial, out var was))
        {
            was = spare.Count > 0 ? spare.Pop() : new Drawn();
            was.Look = look;
            was.Rect = Project(look.Model, bounds, view, port);
            was.Stamp = stamp;
            drawn.Add(mr.serial, was);
            regions.Add(was.Rect);
            return was.Rect;
        }
        was.Stamp = stamp;
        if (!viewChanged && was.Look.SameAs(look)) return was.Rect;
        var rect = Project(look.Model, bounds, view, port);
        if (!viewChanged)
        {
            regions.Add(was.Rect);
            regions.Add(rect);
        }
        was.Look = look;
        was.Rect = rect;
        return rect;
    }

    /// <summary>Marks the pixels of meshes drawn last frame and not this one.</summary>
    void SweepGone()
    {
        foreach (var (serial, was) in drawn)
        {
            if (was.Stamp == stamp) continue;
            regions.Add(was.Rect);
            drawn.Remove(serial);
            spare.Push(was);
        }
    }

    /// <summary>The pixels a mesh's box covers on screen, or the whole view when it reaches behind the eye.</summary>
    static PixelRect Project(in Matrix4x4 model, Bounds b, in ViewVolume view, in Viewport port)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var c = b.center;
        var e = b.extents;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? c.X - e.X : c.X + e.X,
                (i & 2) == 0 ? c.Y - e.Y : c.Y + e.Y,
                (i & 4) == 0 ? c.Z - e.Z : c.Z + e.Z);
            if (!view.TryProject(Vector3.Transform(corner, model), out float x, out float y)) return port.Pixels;
            float px = port.PixelX(x), py = port.PixelY(y);
            if (!float.IsFinite(px) || !float.IsFinite(py)) return port.Pixels;
            minX = MathF.Min(minX, px);
            maxX = MathF.Max(maxX, px);
            minY = MathF.Min(minY, py);
            maxY = MathF.Max(maxY, py);
        }
        return PixelRect.Around(minX, minY, maxX, maxY, RectMargin);
    }

    void DrawRegions(GameHost host, Camera cam, in Viewport port, ref RenderStats stats)
    {
        var list = regions.Regions;
        foreach (var r in list)
        {
            int mark = ++stencilValue;
            GlStencil.SetClearValue(mark);
            Clear(cam, r);
            Rlgl.Scissor(r.X0, r.Y0, r.Width, r.Height);
            Rlgl.EnableScissorTest();
            GlStencil.Only(mark);
            DrawOpaque(host, r, ref stats);
            DrawTransparent(host, r, ref stats);
            Rlgl.DrawRenderBatchActive();
            GlStencil.Off();
            Rlgl.DisableScissorTest();
        }
        if (list.Length > 0) GlStencil.SetClearValue(0);
        stats.Regions += list.Length;
        stats.Redrawn = port.Pixels.Area == 0 ? 0 : (double)regions.Covered / port.Pixels.Area;
    }
}
