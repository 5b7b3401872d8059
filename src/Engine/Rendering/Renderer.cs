namespace Engine;

/// <summary>Something the backend draws. Its object's layer decides which cameras see it.</summary>
public abstract class Renderer : Behaviour
{
    Material[] _materials = [new Material()];

    // Whether _materials was made here and never handed out through materials (where another
    // renderer may come to hold it too): then a new single material goes into it instead of into a
    // new array, so a game that swaps materials turn after turn makes no garbage.
    bool ownsMaterials = true;

    public Material material
    {
        get => _materials[0];
        set => SetSingle(value);
    }

    public Material sharedMaterial
    {
        get => _materials[0];
        set => SetSingle(value);
    }

    public Material[] materials
    {
        get
        {
            ownsMaterials = false;
            return _materials;
        }
        set
        {
            ownsMaterials = value is not { Length: > 0 };
            _materials = ownsMaterials ? [new Material()] : value!;
        }
    }

    void SetSingle(Material value)
    {
        if (ownsMaterials && _materials.Length == 1) _materials[0] = value;
        else
        {
            _materials = [value];
            ownsMaterials = true;
        }
    }

    /// <summary>Draw order among transparent renderers at the same depth.</summary>
    public int sortingOrder { get; set; }

    /// <summary>World-space box around what is drawn.</summary>
    public abstract Bounds bounds { get; }

    internal override void OnEngineEnable() => GameHost.Current.renderers.Add(this);

    internal override void OnEngineDisable() => GameHost.Current.renderers.Remove(this);
}
