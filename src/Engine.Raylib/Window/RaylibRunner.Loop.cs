using System.Diagnostics;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibRunner
{
    /// <summary>Runs the host until the window is closed or the game quits.</summary>
    public void Run(GameHost host)
    {
        while (!CloseRequested && !host.QuitRequested) Step(host);
    }

    /// <summary>
    /// One frame: window keys, focus, pacing, then the host's frame with the draw inside it.
    /// A <paramref name="fixedDelta"/> replaces the measured time (smoke runs step 1/60 s frames).
    /// </summary>
    public void Step(GameHost host, float? fixedDelta = null)
    {
        current = host;
        HandleWindowKeys();
        bool paused = UpdateFocus();
        ApplyPacing(host, paused);
        LastFrameSeconds = clock.Lap();
        if (paused)
        {
            host.MakeCurrent();
            DrawFrame();
        }
        else host.Frame(fixedDelta ?? (float)LastFrameSeconds, render);
        Platform.Audio.Update();
        TextureCache.Sweep();
        Frames++;
    }

    /// <summary>
    /// A frame that only clears the window: the benchmark's baseline. With
    /// <paramref name="keepScenePixels"/> it clears and resolves a second multisampled target of
    /// the same size instead of the scene's, so the scene's kept pixels survive it (the benchmark
    /// measures bare frames between scene frames).
    /// </summary>
    public void StepBare(Engine.Color clear, bool keepScenePixels = false)
    {
        ApplyPacing(null, false);
        LastFrameSeconds = clock.Lap();
        BeginDrawing();
        var target = sceneTarget;
        if (keepScenePixels && target is not null)
        {
            bareTarget ??= MultisampleTarget.Open(GetRenderWidth(), GetRenderHeight());
            // Without a second target the scene's pixels go, and its next frame redraws them all.
            if (bareTarget is not null) target = bareTarget;
            else Renderer.RedrawAllNext();
        }
        bool offscreen = target is not null && target.Resize(GetRenderWidth(), GetRenderHeight());
        if (offscreen) target!.Begin();
        ClearBackground(RaylibSpace.ToBytes(clear));
        if (offscreen)
        {
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            target!.ResolveToWindow();
        }
        EndDrawing();
        Frames++;
    }

    MultisampleTarget? bareTarget;

    /// <summary>Time of the last drawn frame's passes.</summary>
    public FrameBreakdown LastBreakdown { get; private set; }

    void DrawFrame()
    {
        var host = current!;
        long start = Stopwatch.GetTimestamp(), scene = start, ui = start;
        BeginDrawing();
        bool offscreen = BeginSceneTarget();
        try
        {
            UploadScenePictures(host);
            Renderer.TargetGeneration = offscreen ? sceneTarget!.Generation : -1;
            Renderer.Draw(host);
            if (offscreen) ResolveSceneTarget();
            offscreen = false;
            CheckPartialRedraw(host);
            scene = Stopwatch.GetTimestamp();
            Ui.Draw(host);
            TakePendingScreenshots();
            ui = Stopwatch.GetTimestamp();
        }
        finally
        {
            if (offscreen) ResolveSceneTarget();
            EndDrawing();
            long end = Stopwatch.GetTimestamp();
            LastBreakdown = new FrameBreakdown(Ms(scene - start), Ms(ui - scene), Ms(end - ui));
        }
    }

    /// <summary>Sends the 3D pass into the multisampled target; false when it draws straight into the window.</summary>
    bool BeginSceneTarget()
    {
        if (sceneTarget is null || !sceneTarget.Resize(GetRenderWidth(), GetRenderHeight())) return false;
        sceneTarget.Begin();
        return true;
    }

    void ResolveSceneTarget()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        sceneTarget!.ResolveToWindow();
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
