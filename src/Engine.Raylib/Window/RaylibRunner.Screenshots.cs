/*
 * Queues screenshot requests and settles them together inside the next drawn frame.
 * RequestScreenshot only records a request; DrawFrame calls TakePendingScreenshots after the
 * interface pass and before EndDrawing, which reads the window back once and writes that picture
 * to every queued path. Callers keep the returned request and check Done, then Succeeded or Error.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibRunner
{
    readonly List<ScreenshotRequest> pendingShots = new();

    /// <summary>Writes the next presented frame, as drawn, to a PNG file.</summary>
    public ScreenshotRequest RequestScreenshot(string path)
    {
        // Made absolute now, so a later change of working folder cannot move the file.
        var request = new ScreenshotRequest(Path.GetFullPath(path));
        pendingShots.Add(request);
        return request;
    }

    /// <summary>Inside the frame's drawing, after everything is drawn and before it is presented.</summary>
    void TakePendingScreenshots()
    {
        if (pendingShots.Count == 0) return;
        // Raylib batches its draws; without this flush the latest ones would be missing from the
        // picture.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            foreach (var shot in pendingShots) Write(image, shot);
        }
        finally
        {
            UnloadImage(image);
            pendingShots.Clear();
        }
    }

    static void Write(Raylib_cs.Image image, ScreenshotRequest shot)
    {
        try
        {
            if (Path.GetDirectoryName(shot.Path) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
            shot.Succeeded = image.Width > 0 && ExportImage(image, shot.Path) && File.Exists(shot.Path);
            if (!shot.Succeeded) shot.Error = "raylib could not write the picture";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            shot.Error = e.Message;
        }
        // Reached after a caught failure too: Done means settled, not written.
        shot.Done = true;
        if (shot.Succeeded) Console.WriteLine($"screenshot: {shot.Path}");
        else Debug.LogWarning($"screenshot {shot.Path} failed: {shot.Error}");
    }
}
