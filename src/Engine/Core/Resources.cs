namespace Engine;

/// <summary>Templates by path, filled by the game's content at start-up.</summary>
public static class Resources
{
    static readonly Dictionary<string, Func<Prefab>> registry = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Prefab> made = new(StringComparer.Ordinal);
    static readonly object gate = new();

    /// <summary>Registers a template made on first use (content is built lazily).</summary>
    public static void Register(string path, Func<Prefab> make)
    {
        lock (gate)
        {
            registry[path] = make;
            made.Remove(path);
        }
    }

    public static void Register(string path, Prefab prefab) => Register(path, () => prefab);

    public static void Unregister(string path)
    {
        lock (gate)
        {
            registry.Remove(path);
            made.Remove(path);
        }
    }

    /// <summary>Whether the template at <paramref name="path"/> has been made (and is kept).</summary>
    public static bool IsMade(string path)
    {
        lock (gate) return made.ContainsKey(path);
    }

    /// <summary>
    /// Lets go of the made template at <paramref name="path"/>; it stays registered, and the next
    /// <see cref="Load"/> makes it again.
    /// </summary>
    public static void Forget(string path)
    {
        lock (gate) made.Remove(path);
    }

    public static bool Contains(string path)
    {
        lock (gate) return registry.ContainsKey(path);
    }

    /// <summary>The template at <paramref name="path"/>, or null when there is none.</summary>
    public static Prefab? Load(string path)
    {
        Func<Prefab>? make;
        lock (gate)
        {
            if (made.TryGetValue(path, out var p)) return p;
            if (!registry.TryGetValue(path, out make)) return null;
        }
        var prefab = make();
        lock (gate) made[path] = prefab;
        return prefab;
    }

    public static IReadOnlyCollection<string> Paths
    {
        get { lock (gate) return registry.Keys.ToArray(); }
    }
}
