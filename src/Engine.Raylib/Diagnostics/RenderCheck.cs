namespace Engine.RaylibBackend;

/// <summary>
/// Draws small scenes in the real window and checks the picture against the engine's own camera
/// math: markers must land on the pixel <see cref="Camera.WorldToScreenPoint"/> predicts (not
/// mirrored, not culled as back faces), lit spheres must be brighter towards the light, a layer
/// with inverted lighting the other way round, and transparent surfaces must blend far to near.
/// </summary>
public sealed partial class RenderCheck
{
    /// <summary>Largest distance, in pixels, between a predicted and a drawn marker centre.</summary>
    public const float PixelTolerance = 1.0f;

    const float Step = 1f / 60f;

    readonly RaylibRunner runner;
    readonly string folder;
    readonly SelfCheckResult result = new();

    RenderCheck(RaylibRunner runner, string folder)
    {
        this.runner = runner;
        this.folder = folder;
    }

    /// <summary>Runs every case; its pictures are written into <paramref name="folder"/>.</summary>
    public static SelfCheckResult Run(RaylibRunner runner, string folder)
    {
        var check = new RenderCheck(runner, folder);
        check.Case("render-check-orthographic", check.Orthographic);
        check.Case("render-check-perspective", check.Perspective);
        check.Case("render-check-bubbles", check.Bubbles);
        check.Case("render-check-wrap", check.Wrap);
        check.Dynamic();
        check.Partial();
        check.Sweep();
        check.ScenePicturesUploadFirst();
        return check.result;
    }

    void Case(string name, Func<GameHost, Action<Picture>> build)
    {
        using var host = new GameHost(new HostOptions { Platform = runner.Platform });
        host.MakeCurrent();
        var verify = build(host);
        if (Capture(host, name) is { } picture) verify(picture);
    }

    /// <summary>Runs a few frames, then reads back a picture of the last one (null after a failure).</summary>
    Picture? Capture(GameHost host, string name)
    {
        runner.Step(host, Step);
        runner.Step(host, Step);
        var shot = runner.RequestScreenshot(Path.Combine(folder, name + ".png"));
        runner.Step(host, Step);
        host.MakeCurrent();
        if (!shot.Succeeded)
        {
            Fail($"{name}: screenshot failed: {shot.Error}");
            return null;
        }
        result.Pictures.Add(shot.Path);
        var picture = Picture.Load(shot.Path);
        if (picture is null) Fail($"{name}: the screenshot could not be read back");
        return picture;
    }

    void Pass() => result.Passed++;

    void Fail(string why) => result.Failures.Add(why);

    void Expect(bool ok, string why)
    {
        if (ok) Pass();
        else Fail(why);
    }

    /// <summary>Engine screen point (origin bottom-left) to picture coordinates (origin top-left).</summary>
    /// <summary>The window pixel (origin top-left) of a world point: through the game's view, letterboxed or not.</summary>
    static Vector2 ToPicture(Camera cam, Vector3 world, Picture p)
    {
        var s = cam.WorldToScreenPoint(world);
        var view = GameView.Current;
        return new Vector2(view.X + s.X, view.Top + view.Height - s.Y);
    }

    /// <summary>The drawn centre of a marker must be where the engine projects its world position.</summary>
    void ExpectMarker(Picture p, Camera cam, string name, Vector3 world, Color colour)
    {
        var predicted = ToPicture(cam, world, p);
        var target = new Vector3(colour.r, colour.g, colour.b) * 255f;
        var found = p.Centroid(predicted, 24, target, 60f);
        if (found is null)
        {
            Fail($"{name} marker not drawn near the predicted pixel ({predicted.X:F1}, {predicted.Y:F1})");
            return;
        }
        float error = Vector2.Distance(found.Value, predicted);
        Expect(error <= PixelTolerance,
            $"{name} marker drawn at ({found.Value.X:F1}, {found.Value.Y:F1}), predicted ({predicted.X:F1}, {predicted.Y:F1}): {error:F2} px off");
    }
}
