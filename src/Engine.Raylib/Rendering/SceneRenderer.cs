namespace Engine.RaylibBackend;

/// <summary>
/// Draws a host's 3D scene: every enabled camera by depth, each with its clear, viewport and
/// culling mask; opaque meshes near to far, then transparent ones far to near without depth writes.
/// Create it after the window opens; call <see cref="Draw"/> between BeginDrawing and EndDrawing.
/// </summary>
/// <remarks>Nothing here allocates per frame once the buffers have grown to the scene's size.</remarks>
public sealed partial class SceneRenderer : IDisposable
{
    /// <summary>How often (frames) collected meshes are looked for, besides every scene change.</summary>
    const int SweepInterval = 240;

    readonly LitShader shader = new();
    readonly MeshCache meshes = new();

    /// <summary>Makes a mesh's buffers now, so the first frame that draws it does not (the window's thread only).</summary>
    public void PrepareMesh(Engine.Mesh mesh) => meshes.Prepare(mesh);
    readonly DrawList opaque = new(), transparent = new();
    readonly List<Camera> cameras = new();
    Scene? lastScene;
    int framesSinceSweep;

    /// <summary>Turns an engine texture into a GPU one; until it is set, textured materials draw untextured.</summary>
    public Func<Engine.Texture2D, Raylib_cs.Texture2D>? TextureLookup { get; set; }

    /// <summary>Colour used when no camera draws (so a scene without one is not left as garbage).</summary>
    public Engine.Color EmptyColor { get; set; } = new(0.08f, 0.08f, 0.1f);

    public RenderStats LastFrame { get; private set; }

    /// <summary>GPU meshes currently held.</summary>
    public int CachedMeshes => meshes.Count;

    /// <summary>Frees the GPU copies of meshes that have been collected (also done at scene changes).</summary>
    public int FreeCollectedMeshes() => meshes.Sweep();

    public void Draw(GameHost host)
    {
        host.MakeCurrent();
        SweepIfDue(host);
        var stats = new RenderStats();
        CollectCameras(host);
        if (cameras.Count == 0 || cameras[0].clearFlags == CameraClearFlags.Nothing)
        {
            StopFollowing();
            var c = RaylibSpace.ToBytes(EmptyColor);
            Raylib_cs.Rlgl.ClearColor(c.R, c.G, c.B, 255);
            GlClear.All();
        }
        for (int i = 0; i < cameras.Count; i++) DrawCamera(host, cameras[i], i == 0, ref stats);
        stats.Cameras = cameras.Count;
        cameras.Clear();
        LastFrame = stats;
    }

    void SweepIfDue(GameHost host)
    {
        framesSinceSweep++;
        if (host.ActiveScene == lastScene && framesSinceSweep < SweepInterval) return;
        lastScene = host.ActiveScene;
        framesSinceSweep = 0;
        meshes.Sweep();
    }

    void CollectCameras(GameHost host)
    {
        var all = host.cameras;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.isActiveAndEnabled || c.gameObject.scene is null) continue;
            // Insertion keeps cameras of equal depth in the order they were enabled.
            int at = cameras.Count;
            while (at > 0 && cameras[at - 1].depth > c.depth) at--;
            cameras.Insert(at, c);
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        shader.Dispose();
    }
}
