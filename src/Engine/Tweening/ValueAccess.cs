namespace Engine;

/// <summary>
/// How a tweener reads and writes its value: through the caller's own getter and setter, or
/// through shared accessors and the object they act on, so that a transform's or a material's
/// tween makes no closures.
/// </summary>
internal readonly struct ValueAccess<T>
{
    readonly object? getState, setState;
    readonly Func<object?, T> get;
    readonly Action<object?, T> set;

    ValueAccess(object? getState, Func<object?, T> get, object? setState, Action<object?, T> set)
    {
        this.getState = getState;
        this.get = get;
        this.setState = setState;
        this.set = set;
    }

    public T Get() => get(getState);

    public void Set(T value) => set(setState, value);

    /// <summary>Through a getter and a setter of the caller's.</summary>
    public static ValueAccess<T> Of(Func<T> getter, Action<T> setter) => new(
        getter ?? throw new ArgumentNullException(nameof(getter)), static g => ((Func<T>)g!)(),
        setter ?? throw new ArgumentNullException(nameof(setter)), static (s, v) => ((Action<T>)s!)(v));

    /// <summary>Through accessors that take the object (static lambdas, made once).</summary>
    public static ValueAccess<T> On<TOwner>(TOwner owner, Func<object?, T> get, Action<object?, T> set) where TOwner : class =>
        new(owner, get, owner, set);
}
