namespace Engine;

/// <summary>Owns the active scene and performs loads at the end of a frame.</summary>
internal sealed class SceneLoader
{
    /// <summary>Frames an asynchronous load takes to reach 0.9, so a loading bar can move.</summary>
    internal const int AsyncFrames = 12;

    readonly GameHost host;
    string? pending;
    AsyncOperation? pendingAsync;
    IEnumerator<float>? preparation;
    float prepared;
    int asyncFramesDone;

    public SceneLoader(GameHost host) => this.host = host;

    public event Action<Scene>? SceneLoaded;

    public void Load(string name)
    {
        if (!SceneRegistry.Contains(name))
        {
            Debug.LogError($"Scene '{name}' is not registered");
            return;
        }
        pending = name;
    }

    public AsyncOperation LoadAsync(string name)
    {
        var op = new AsyncOperation(name);
        if (!SceneRegistry.Contains(name))
        {
            Debug.LogError($"Scene '{name}' is not registered");
            return op;
        }
        pendingAsync = op;
        asyncFramesDone = 0;
        preparation = SceneRegistry.Preparation(name)?.Invoke().GetEnumerator();
        prepared = preparation is null ? 1f : 0f;
        return op;
    }

    /// <summary>Called at the end of each frame, after deferred destroys.</summary>
    public void EndOfFrame()
    {
        if (pendingAsync is { } op) AdvanceAsync(op);
        if (pending is { } name)
        {
            pending = null;
            Activate(name);
        }
    }

    /// <summary>
    /// One frame of a background load: one step of the scene's preparation, then progress. The
    /// load holds at 0.9 for at least one frame, so a loading bar is seen full before the switch.
    /// </summary>
    void AdvanceAsync(AsyncOperation op)
    {
        bool wasReady = op.progress >= 0.9f;
        Prepare();
        asyncFramesDone++;
        float framesPart = Math.Min(1f, asyncFramesDone / (float)AsyncFrames);
        op.progress = 0.9f * Math.Min(framesPart, prepared);
        if (!wasReady || op.progress < 0.9f || !op.allowSceneActivation) return;
        pendingAsync = null;
        Activate(op.sceneName);
        op.Complete();
    }

    void Prepare()
    {
        if (preparation is null) return;
        try
        {
            if (preparation.MoveNext())
            {
                prepared = Math.Clamp(preparation.Current, 0f, 0.999f);
                return;
            }
        }
        catch (Exception e) { host.ReportException(null, e); }
        preparation.Dispose();
        preparation = null;
        prepared = 1f;
    }

    void Activate(string name)
    {
        // The scene change is a long frame already; the disk is not added to it.
        host.Prefs.SaveInBackground();
        var old = host.ActiveScene;
        host.BeginSceneChange();
        old.DestroyAll();
        var scene = new Scene(name, SceneRegistry.IndexOf(name));
        host.SetActiveScene(scene);
        host.BuildScene(scene, SceneRegistry.Builder(name)!);
        SceneLoaded?.Invoke(scene);
    }
}
