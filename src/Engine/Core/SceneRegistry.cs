namespace Engine;

/// <summary>
/// Scenes are built by code: each name maps to a builder that fills a fresh scene. The registry is
/// shared by every engine in the process (tests run several at once on their own threads), so
/// every read and write takes its lock: a registration racing another must never be lost.
/// </summary>
public static class SceneRegistry
{
    static readonly object gate = new();
    static readonly List<(string name, Action<Scene> build)> scenes = new();
    static readonly Dictionary<string, Func<IEnumerable<float>>> preparations = new();

    public static void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (gate)
        {
            int i = scenes.FindIndex(s => s.name == name);
            if (i >= 0) scenes[i] = (name, build);
            else scenes.Add((name, build));
        }
    }

    /// <summary>
    /// Work a background load of the scene spreads over frames before it builds the scene: each
    /// step does a slice (meshes, textures, sounds into their caches) and yields how far it is
    /// (0..1). The builder must not depend on it: a plain load skips it and the builder fills the
    /// same caches itself.
    /// </summary>
    public static void RegisterPreparation(string name, Func<IEnumerable<float>> prepare)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (gate) preparations[name] = prepare;
    }

    public static bool Contains(string name)
    {
        lock (gate) return scenes.Exists(s => s.name == name);
    }

    public static IReadOnlyList<string> Names
    {
        get { lock (gate) return scenes.ConvertAll(s => s.name); }
    }

    internal static int IndexOf(string name)
    {
        lock (gate) return scenes.FindIndex(s => s.name == name);
    }

    internal static Action<Scene>? Builder(string name)
    {
        lock (gate)
        {
            int i = scenes.FindIndex(s => s.name == name);
            return i < 0 ? null : scenes[i].build;
        }
    }

    internal static Func<IEnumerable<float>>? Preparation(string name)
    {
        lock (gate) return preparations.TryGetValue(name, out var p) ? p : null;
    }
}
