namespace Engine;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so guards
/// such as <c>if (slot != null)</c> see through references that outlived their scene.
/// </summary>
public abstract class EngineObject
{
    /// <summary>Unique for the life of the process.</summary>
    internal readonly long serial = Serial.Next();

    string _name = "";

    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>Set once the object is really gone (after the end-of-frame sweep).</summary>
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Set as soon as Destroy was called; the object dies at the end of the frame.</summary>
    internal bool IsDestroyQueued { get; private protected set; }

    internal abstract void QueueDestroy();

    internal abstract void DestroyNow();

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="delay"/> seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed || obj.IsDestroyQueued) return;
        if (delay > 0f)
        {
            GameHost.Current.ScheduleDestroy(obj, delay);
            return;
        }
        obj.QueueDestroy();
    }

    /// <summary>Destroys at once. Meant for tools and tests, not for game code in a frame.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        obj.DestroyNow();
    }

    public static GameObject Instantiate(Prefab template, Transform? parent = null) =>
        template.Instantiate(parent);

    public static GameObject Instantiate(Prefab template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var go = template.Instantiate(parent);
        go.transform.SetPositionAndRotation(position, rotation);
        return go;
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        go?.transform.root.gameObject.MoveToPersistentScene();
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component =>
        GameHost.Current.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component =>
        GameHost.Current.FindObjectsOfType<T>(includeInactive);

    static bool IsAlive(EngineObject? o) => o is not null && !o.IsDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aliveA = IsAlive(a), aliveB = IsAlive(b);
        if (!aliveA || !aliveB) return !aliveA && !aliveB;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => IsAlive(o);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && !IsAlive(this);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{name} ({GetType().Name})";
}
