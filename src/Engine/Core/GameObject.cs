namespace Engine;

/// <summary>
/// A node of a scene: a name, a tag, a layer, an activity flag and a list of components, the first
/// of which is always its <see cref="Transform"/>.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    bool _activeSelf = true;
    int _layer;

    public GameObject(string name = "GameObject") : this(name, null) { }

    public GameObject(string name, Transform? parent, bool isUi = false)
    {
        this.name = name;
        transform = isUi ? new RectTransform() : new Transform();
        transform.Attach(this);
        components.Add(transform);
        var host = GameHost.Current;
        if (parent is not null) transform.SetParentInternal(parent, worldPositionStays: false);
        else
        {
            scene = host.ActiveScene;
            scene.AddRoot(this);
        }
        if (parent is not null) scene = parent.gameObject.scene;
    }

    public Transform transform { get; }

    public Scene scene { get; internal set; } = null!;

    public string tag { get; set; } = "Untagged";

    public int layer
    {
        get => _layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), "layers are 0..31");
            _layer = value;
        }
    }

    public bool activeSelf => _activeSelf;

    /// <summary>Active itself and through every parent.</summary>
    public bool activeInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject._activeSelf) return false;
            return true;
        }
    }

    public bool CompareTag(string tagName) => tag == tagName;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        if (GameHost.Current.IsBuilding) return;
        PropagateActivation();
    }

    /// <summary>Sets one layer on this object and all its children.</summary>
    public void SetLayerRecursively(int value)
    {
        layer = value;
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetLayerRecursively(value);
    }

    public static GameObject? Find(string name) => GameHost.Current.FindGameObject(name);

    public static GameObject? FindWithTag(string tag) => GameHost.Current.FindGameObjectWithTag(tag);
}
