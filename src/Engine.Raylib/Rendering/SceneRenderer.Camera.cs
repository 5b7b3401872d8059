using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class SceneRenderer
{
    // Light used when a scene has none: gentle, from the upper front left.
    static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(0.35f, -0.6f, 0.72f));
    static readonly Vector3 DefaultLightColor = new(0.8f, 0.8f, 0.78f);

    void DrawCamera(GameHost host, Camera cam, bool first, ref RenderStats stats)
    {
        int screenW = host.Platform.ScreenWidth, screenH = host.Platform.ScreenHeight;
        // Below a letterbox the game's screen starts above the lower bar.
        var port = new Viewport(cam, screenW, screenH, 0, GameView.Current.Bottom);

        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(port.X, port.Y, port.Width, port.Height);

        var t = cam.transform;
        var rot = t.rotation;
        var nudge = host.Vibration.Nudge(host.Time.realtimeSinceStartupAsDouble);
        var eye = t.position + new Vector3(nudge, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        var lighting = Lighting(host, cam, eye, forward);

        bool follow = CanFollow(cam);
        if (follow) BeginFollowing(host, cam, port, eye, rot, lighting);
        else StopFollowing();

        BeginView(cam, port, eye, rot);
        shader.SetView(lighting);
        Collect(host, cam, new ViewVolume(cam, eye, rot), port, follow, ref stats);
        if (follow && !regions.Everything) DrawRegions(host, cam, port, ref stats);
        else
        {
            // The bars of a letterboxed window; the cameras clear only the game's screen.
            if (first && GameView.Current.IsBoxed) Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
            var all = port.Pixels;
            Clear(cam, all);
            DrawOpaque(host, all, ref stats);
            DrawTransparent(host, all, ref stats);
            stats.Redrawn = 1.0;
            stencilValue = 0;
        }
        EndMode3D();

        Rlgl.Viewport(0, 0, GetRenderWidth(), GetRenderHeight());
    }

    /// <summary>Clears the pixels of <paramref name="r"/> (a camera's rect, or one to redraw) as the camera clears.</summary>
    static void Clear(Camera cam, in PixelRect r)
    {
        if (cam.clearFlags == CameraClearFlags.Nothing) return;
        // glClear ignores the viewport; the scissor keeps a camera's clear inside its rect.
        Rlgl.Scissor(r.X0, r.Y0, r.Width, r.Height);
        Rlgl.EnableScissorTest();
        bool colour = cam.clearFlags == CameraClearFlags.SolidColor;
        if (colour)
        {
            var c = RaylibSpace.ToBytes(cam.backgroundColor);
            Rlgl.ClearColor(c.R, c.G, c.B, 255);
        }
        else Rlgl.ColorMask(false, false, false, false);
        GlClear.All();
        if (!colour) Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Projection and view of an engine camera, built to match the engine's own camera math:
    /// orthographic half-height = orthographicSize, vertical field of view, aspect of the camera.
    /// </summary>
    static void BeginView(Camera cam, in Viewport port, Vector3 eye, Quaternion rot)
    {
        double near = cam.nearClipPlane, far = cam.farClipPlane, aspect = cam.aspect;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // Raylib multiplies the projection onto what is there, so this correction applies after it.
        if (!port.IsExact) Rlgl.MultMatrixf(port.Correction);
        if (cam.orthographic)
        {
            double top = cam.orthographicSize, right = top * aspect;
            Rlgl.Ortho(-right, right, -top, top, near, far);
        }
        else
        {
            double top = near * Math.Tan(cam.fieldOfView * 0.5 * Math.PI / 180.0), right = top * aspect;
            Rlgl.Frustum(-right, right, -top, top, near, far);
        }
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.View(eye, rot));
        Rlgl.EnableDepthTest();
    }

    static ViewLighting Lighting(GameHost host, Camera cam, Vector3 eye, Vector3 forward)
    {
        Vector3 dir = DefaultLightDirection, colour = DefaultLightColor;
        var lights = host.lights;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.isActiveAndEnabled) continue;
            dir = l.direction;
            colour = new Vector3(l.color.r, l.color.g, l.color.b) * l.intensity;
            break;
        }
        var a = host.ActiveScene.ambientLight;
        return new ViewLighting(RaylibSpace.Direction(dir), colour, new Vector3(a.r, a.g, a.b),
            RaylibSpace.Point(eye), RaylibSpace.Direction(forward), cam.orthographic);
    }
}
