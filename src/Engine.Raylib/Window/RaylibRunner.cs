using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Owns the native window and runs a host in it: real frame times, frame pacing from the game's
/// target frame rate, fullscreen on F11 or Alt+Enter, screenshots on request (F12 is raylib's own), and a
/// pause with muted sound while the window is in the background.
/// </summary>
/// <remarks>
/// Open it before making the host (the host's platform is <see cref="Platform"/>). The window is
/// laid out from its current size every frame, so resizing needs nothing from the game.
/// </remarks>
public sealed partial class RaylibRunner : IDisposable
{
    readonly WindowOptions options;
    readonly Action render;
    readonly FrameClock clock = new();
    readonly MultisampleTarget? sceneTarget;
    GameHost? current;
    bool disposed;

    /// <param name="ui">What draws the interface; by default the game's own interface painter.</param>
    public RaylibRunner(WindowOptions options, IUiPainter? ui = null)
    {
        this.options = options;
        if (!DisplayCheck.TryFind(out var problem)) throw new NoDisplayException(problem);
        SetTraceLogLevel(options.VerboseNativeLog ? TraceLogLevel.Info : TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        // Anti-aliasing comes from a multisampled target for the 3D pass (see DrawFrame), not from
        // a multisampled window.
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        SetConfigFlags(flags);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady()) throw new NoDisplayException("the window could not be opened (see raylib's messages above)");
        SetExitKey(KeyboardKey.Null);
        // Smaller than this the board's bubbles and the interface's text are too small to use.
        SetWindowMinSize(MinWindowWidth, MinWindowHeight);
        Platform = new RaylibPlatform(options.Notch, options.Sound);
        if (options.Mute) Platform.Audio.MasterVolume = 0f;
        if (options.Msaa)
        {
            sceneTarget = MultisampleTarget.Open(GetRenderWidth(), GetRenderHeight());
            if (sceneTarget is null) Console.Error.WriteLine("warning: this OpenGL gives no multisampled target; the scene is drawn without anti-aliasing");
        }
        Renderer = new SceneRenderer { TextureLookup = TextureCache.Get };
        TextureCache.WindowOpenOnThisThread();
        meshThread = Environment.CurrentManagedThreadId;
        uploadMeshAhead = UploadMeshAhead;
        Engine.Mesh.UploadAhead = uploadMeshAhead;
        Ui = ui ?? GameUiPainter.Instance;
        Ui.Initialize();
        if (options.Fullscreen) ToggleFullscreen();
        render = DrawFrame;
    }

    public const int MinWindowWidth = 270, MinWindowHeight = 480;

    public RaylibPlatform Platform { get; }

    public SceneRenderer Renderer { get; }

    public IUiPainter Ui { get; }

    /// <summary>Frames run so far (stepped or paused).</summary>
    public long Frames { get; private set; }

    /// <summary>Real seconds the last frame took, from frame start to frame start.</summary>
    public double LastFrameSeconds { get; private set; }

    /// <summary>True when the user closed the window.</summary>
    public bool CloseRequested => WindowShouldClose();

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (ReferenceEquals(Engine.Mesh.UploadAhead, uploadMeshAhead)) Engine.Mesh.UploadAhead = null;
        Ui.Shutdown();
        Renderer.Dispose();
        sceneTarget?.Dispose();
        bareTarget?.Dispose();
        Platform.Dispose();
        CloseWindow();
    }
}
