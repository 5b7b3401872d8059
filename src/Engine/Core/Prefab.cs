namespace Engine;

/// <summary>
/// A template: a named builder of a fresh object tree. Building runs with lifecycle calls held
/// back, so the builder can set every field first; then Awake and OnEnable run for what is active.
/// </summary>
public sealed class Prefab
{
    readonly Func<Transform?, GameObject> build;

    public Prefab(string name, Func<Transform?, GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    /// <summary>A template whose builder makes a root object and fills it.</summary>
    public Prefab(string name, Action<GameObject> fill)
        : this(name, parent =>
        {
            var go = new GameObject(name, parent);
            fill(go);
            return go;
        })
    { }

    public string name { get; }

    public GameObject Instantiate(Transform? parent = null)
    {
        var host = GameHost.Current;
        host.BeginBuild();
        GameObject go;
        try { go = build(parent); }
        finally { host.EndBuild(); }
        if (!host.IsBuilding) go.PropagateActivation();
        return go;
    }

    public override string ToString() => $"Prefab {name}";
}
