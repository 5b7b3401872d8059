using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws every active canvas over the 3D scene. The window calls <see cref="Initialize"/> once
/// after it opened, <see cref="Draw"/> every frame after the 3D pass (between BeginDrawing and
/// EndDrawing) and <see cref="Shutdown"/> before it closes.
/// </summary>
public static class UiPainter
{
    static readonly UiRenderer renderer = new();
    static readonly RaylibUiSink sink = new();
    static bool ready;

    /// <summary>Graphics drawn in the last frame.</summary>
    public static int lastDrawnGraphics => renderer.drawnGraphics;

    /// <summary>Graphics skipped in the last frame because they lay outside the screen or their mask.</summary>
    public static int lastCulledGraphics => renderer.culledGraphics;

    /// <summary>Screens of blended interface pixels in the last frame (every interface graphic is blended).</summary>
    public static double lastBlendedScreens => renderer.blendedScreens;

    /// <summary>Loads the fonts and hands their metrics to the interface layout.</summary>
    public static void Initialize()
    {
        if (ready) return;
        if (!IsWindowReady()) throw new InvalidOperationException("open the window before initialising the interface painter");
        FontLibrary.EnsureLoaded();
        UiFonts.Install(FontLibrary.Face(false), FontLibrary.Face(true));
        ready = true;
    }

    public static void Draw(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (!ready) Initialize();
        renderer.Render(host, sink);
    }

    /// <summary>Frees fonts and uploaded textures; text measures with headless metrics again.</summary>
    public static void Shutdown()
    {
        if (!ready) return;
        ready = false;
        UiFonts.Install(new HeadlessFontFace(false), new HeadlessFontFace(true));
        TextureCache.ReleaseAll();
        FontLibrary.Unload();
    }
}
