namespace Engine;

/// <summary>Scenes are built by code: each name maps to a builder that fills a fresh scene.</summary>
public static class SceneRegistry
{
    static readonly List<(string name, Action<Scene> build)> scenes = new();

    public static void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int i = scenes.FindIndex(s => s.name == name);
        if (i >= 0) scenes[i] = (name, build);
        else scenes.Add((name, build));
    }

    public static bool Contains(string name) => scenes.Exists(s => s.name == name);

    public static IReadOnlyList<string> Names => scenes.ConvertAll(s => s.name);

    internal static int IndexOf(string name) => scenes.FindIndex(s => s.name == name);

    internal static Action<Scene>? Builder(string name)
    {
        int i = IndexOf(name);
        return i < 0 ? null : scenes[i].build;
    }
}
