namespace Engine;

/// <summary>A loaded scene: its root objects and its own physics world.</summary>
public sealed class Scene
{
    /// <summary>Unique for the life of the process.</summary>
    internal readonly long serial = Serial.Next();

    readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
        physics = new PhysicsWorld();
    }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded { get; internal set; } = true;

    public PhysicsWorld physics { get; }

    public Color ambientLight { get; set; } = new(0.45f, 0.45f, 0.5f);

    /// <summary>Per render layer looks (for example pressed-in bubbles); empty means plain.</summary>
    public Dictionary<int, LayerLook> layerLooks { get; } = new();

    public int rootCount => roots.Count;

    public IReadOnlyList<GameObject> GetRootGameObjects() => roots;

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);

    /// <summary>Destroys every object of the scene at once (the scene is being unloaded).</summary>
    internal void DestroyAll()
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (i >= roots.Count) continue;
            roots[i].DestroyNow();
        }
        roots.Clear();
        isLoaded = false;
        physics.Dispose();
    }

    public override string ToString() => name;
}
