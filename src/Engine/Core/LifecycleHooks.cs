/*
 * Finds lifecycle methods by name through reflection and turns them into delegates the engine can
 * call directly. Component.Attach calls For, which takes the type's Table from a shared cache,
 * building it on first use, and binds each method found to that one component. Later calls go
 * through the delegates without further lookup.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// The lifecycle methods a component declares, bound to the instance. Method lookup happens once
/// per type; binding once per component.
/// </summary>
internal struct LifecycleHooks
{
    /// <summary>
    /// Null means no such method was found; GameHost.Register uses this to keep the component out
    /// of update lists it has no use for.
    /// </summary>
    public Action? awake, onEnable, start, update, lateUpdate, fixedUpdate, onDisable, onDestroy;
    public Func<IEnumerator>? startRoutine;
    public Action<Collision>? onCollisionEnter;
    public Action<Collision>? onCollisionExit;

    /// <summary>
    /// Shared by all threads, as each can run its own host. Two threads may build the same table at
    /// once, but the results are equal and one is kept.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Table> tables = new();

    sealed class Table
    {
        public MethodInfo? awake, onEnable, start, startRoutine, update, lateUpdate, fixedUpdate, onDisable, onDestroy,
            onCollisionEnter, onCollisionExit;
    }

    public static LifecycleHooks For(Component c)
    {
        var t = tables.GetOrAdd(c.GetType(), Build);
        return new LifecycleHooks
        {
            awake = Bind<Action>(t.awake, c),
            onEnable = Bind<Action>(t.onEnable, c),
            start = Bind<Action>(t.start, c),
            startRoutine = Bind<Func<IEnumerator>>(t.startRoutine, c),
            update = Bind<Action>(t.update, c),
            lateUpdate = Bind<Action>(t.lateUpdate, c),
            fixedUpdate = Bind<Action>(t.fixedUpdate, c),
            onDisable = Bind<Action>(t.onDisable, c),
            onDestroy = Bind<Action>(t.onDestroy, c),
            onCollisionEnter = Bind<Action<Collision>>(t.onCollisionEnter, c),
            onCollisionExit = Bind<Action<Collision>>(t.onCollisionExit, c),
        };
    }

    /// <summary>
    /// The delegate carries its component, so callers pass no instance.
    /// </summary>
    static TDelegate? Bind<TDelegate>(MethodInfo? m, Component c) where TDelegate : Delegate =>
        m is null ? null : (TDelegate)m.CreateDelegate(typeof(TDelegate), c);

    static Table Build(Type type)
    {
        // A void Start wins: the routine form is looked up only when the class chain has none, so
        // at most one of the two is set.
        var start = Find(type, "Start", typeof(void));
        return new Table
        {
            awake = Find(type, "Awake", typeof(void)),
            onEnable = Find(type, "OnEnable", typeof(void)),
            start = start,
            startRoutine = start is null ? Find(type, "Start", typeof(IEnumerator)) : null,
            update = Find(type, "Update", typeof(void)),
            lateUpdate = Find(type, "LateUpdate", typeof(void)),
            fixedUpdate = Find(type, "FixedUpdate", typeof(void)),
            onDisable = Find(type, "OnDisable", typeof(void)),
            onDestroy = Find(type, "OnDestroy", typeof(void)),
            onCollisionEnter = Find(type, "OnCollisionEnter", typeof(void), typeof(Collision)),
            onCollisionExit = Find(type, "OnCollisionExit", typeof(void), typeof(Collision)),
        };
    }

    /// <summary>The most derived instance method with this name and shape, declared outside the engine's base classes.</summary>
    static MethodInfo? Find(Type type, string name, Type returnType, params Type[] args)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Climbs one class at a time because reflection does not return a base class's private
        // methods for a derived type.
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, flags, null, args, null);
            // A method with the wrong return type does not end the search; the base class is tried
            // next.
            if (m is not null && m.ReturnType == returnType && !m.IsAbstract) return m;
        }
        return null;
    }
}
