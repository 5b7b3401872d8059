/*
 * Attaches components to a game object, looks them up on it, its children and its parents, and
 * carries activity and scene changes down the hierarchy. Look-ups share one type test, take the
 * first match in list order, and skip destroyed components but still return those only queued for
 * destruction. Child searches are depth first, an object before its children. Activation ends in
 * each component's RefreshLifecycle, which changes nothing when flags and running state already
 * agree.
 */
using System.Runtime.CompilerServices;

namespace Engine;

public sealed partial class GameObject
{
    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(T) == typeof(Transform) || typeof(T) == typeof(RectTransform))
            throw new InvalidOperationException("an object has exactly one transform");
        var c = new T();
        // Attach sets the owner and finds the lifecycle hooks; without an owner RefreshLifecycle
        // would return at once.
        c.Attach(this);
        components.Add(c);
        // On an active object Awake and OnEnable run before this method returns, so they cannot
        // see values the caller sets afterwards; Start is only queued.
        if (!GameHost.Current.IsBuilding) c.RefreshLifecycle();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (Is<T>(c) && !c.IsDestroyed) return Unsafe.As<T>(c);
        return null;
    }

    /// <summary>
    /// Whether a component is a <typeparamref name="T"/>. Most component classes are sealed: their
    /// components are told by their exact type, without the runtime's table of casts, which grows
    /// (and allocates) by the thousands of pairs of types a game's look-ups ask about.
    /// </summary>
    static bool Is<T>(Component c) where T : class => Sealed<T>.value ? c.GetType() == typeof(T) : c is T;

    /// <summary>
    /// Reflection is asked once per T, when the static field is initialised. Interfaces are not
    /// sealed, so Is uses the cast test for them.
    /// </summary>
    static class Sealed<T>
    {
        public static readonly bool value = typeof(T).IsSealed;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (Is<T>(c) && !c.IsDestroyed) list.Add(Unsafe.As<T>(c));
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Starts at this object itself and ignores activity, so a component on an inactive parent can
    /// be returned.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> without allocating a new list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        // Matches are appended and the list is not cleared, which lets the recursion share it; a
        // caller reusing a list must empty it first.
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (Is<T>(c) && !c.IsDestroyed) results.Add(Unsafe.As<T>(c));
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.GetComponentsInChildren(includeInactive, results);
    }

    /// <summary>Runs Awake, OnEnable and OnDisable where this object's activity changed.</summary>
    internal void PropagateActivation()
    {
        // Snapshot by index: a callback may add components or children.
        for (int i = 0; i < components.Count; i++) components[i].RefreshLifecycle();
        // Children come after their parent's components, so in this walk a parent wakes before its
        // children.
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.PropagateActivation();
    }

    internal void MoveToPersistentScene()
    {
        var host = GameHost.Current;
        // Only a root can move; DontDestroyOnLoad therefore passes the topmost object.
        if (transform.parent is not null) return;
        scene.RemoveRoot(this);
        scene = host.PersistentScene;
        scene.AddRoot(this);
        SetSceneRecursive(host.PersistentScene);
    }

    internal void SetSceneRecursive(Scene s)
    {
        scene = s;
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetSceneRecursive(s);
    }
}
