namespace Engine;

/// <summary>Owns the active scene and performs loads at the end of a frame.</summary>
internal sealed class SceneLoader
{
    /// <summary>Frames an asynchronous load takes to reach 0.9, so a loading bar can move.</summary>
    internal const int AsyncFrames = 12;

    readonly GameHost host;
    string? pending;
    AsyncOperation? pendingAsync;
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
        return op;
    }

    /// <summary>Called at the end of each frame, after deferred destroys.</summary>
    public void EndOfFrame()
    {
        if (pendingAsync is { } op)
        {
            asyncFramesDone++;
            op.progress = Math.Min(0.9f, 0.9f * asyncFramesDone / AsyncFrames);
            if (asyncFramesDone >= AsyncFrames && op.allowSceneActivation)
            {
                pendingAsync = null;
                Activate(op.sceneName);
                op.Complete();
            }
        }
        if (pending is { } name)
        {
            pending = null;
            Activate(name);
        }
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
