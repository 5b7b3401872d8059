namespace Engine;

/// <summary>Something the backend draws. Its object's layer decides which cameras see it.</summary>
public abstract class Renderer : Behaviour
{
    Material[] _materials = [new Material()];

    public Material material
    {
        get => _materials[0];
        set => _materials = [value];
    }

    public Material sharedMaterial
    {
        get => _materials[0];
        set => _materials = [value];
    }

    public Material[] materials
    {
        get => _materials;
        set => _materials = value is { Length: > 0 } ? value : [new Material()];
    }

    /// <summary>Draw order among transparent renderers at the same depth.</summary>
    public int sortingOrder { get; set; }

    /// <summary>World-space box around what is drawn.</summary>
    public abstract Bounds bounds { get; }

    internal override void OnEngineEnable() => GameHost.Current.renderers.Add(this);

    internal override void OnEngineDisable() => GameHost.Current.renderers.Remove(this);
}
