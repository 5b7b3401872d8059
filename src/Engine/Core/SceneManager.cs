namespace Engine;

/// <summary>Static face of scene loading on the running engine.</summary>
public static class SceneManager
{
    /// <summary>Loads a registered scene at the end of this frame, replacing the current one.</summary>
    public static void LoadScene(string name) => GameHost.Current.Scenes.Load(name);

    /// <summary>Loads over a few frames, reporting progress; activation may be held back.</summary>
    public static AsyncOperation LoadSceneAsync(string name) => GameHost.Current.Scenes.LoadAsync(name);

    public static Scene GetActiveScene() => GameHost.Current.ActiveScene;

    public static event Action<Scene>? sceneLoaded
    {
        add => GameHost.Current.Scenes.SceneLoaded += value;
        remove => GameHost.Current.Scenes.SceneLoaded -= value;
    }
}
