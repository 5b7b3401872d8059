namespace Engine;

/// <summary>
/// Something attached to a <see cref="GameObject"/>. Game components declare the lifecycle methods
/// they need by name (<c>void Awake()</c>, <c>void Start()</c> or <c>IEnumerator Start()</c>,
/// <c>void Update()</c>, <c>void LateUpdate()</c>, <c>void FixedUpdate()</c>, <c>void OnEnable()</c>,
/// <c>void OnDisable()</c>, <c>void OnDestroy()</c>, <c>void OnCollisionEnter(Collision)</c>),
/// private or public; the engine finds them once per type.
/// </summary>
/// <remarks>
/// Awake runs once, the first time the object is active in the hierarchy (even when the component
/// is disabled). OnEnable runs whenever the component starts running (enabled and active), OnDisable
/// when it stops. Start runs once, before the first Update. OnDestroy runs only after Awake.
/// </remarks>
public abstract partial class Component : EngineObject
{
    GameObject? _gameObject;
    internal LifecycleHooks hooks;
    internal bool awoken, running, startPending, started;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => _gameObject?.name ?? base.name;
        set { if (_gameObject is not null) _gameObject.name = value; else base.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Whether the component itself wants to run; only behaviours can say no.</summary>
    internal virtual bool IsEnabledSelf => true;

    internal void Attach(GameObject go)
    {
        _gameObject = go;
        hooks = LifecycleHooks.For(this);
    }

    // Engine-side hooks for built-in components (colliders, renderers, bodies); game code uses the
    // named methods instead.
    internal virtual void OnEngineAwake() { }
    internal virtual void OnEngineEnable() { }
    internal virtual void OnEngineDisable() { }
    internal virtual void OnEngineDestroy() { }

    /// <summary>Brings the running state in line with enabled and active flags.</summary>
    internal void RefreshLifecycle()
    {
        if (IsDestroyed || _gameObject is null) return;
        bool active = gameObject.activeInHierarchy && !IsDestroyQueued && !gameObject.IsDestroyQueued;
        if (active && !awoken)
        {
            awoken = true;
            OnEngineAwake();
            GameHost.Current.Invoke(this, hooks.awake);
            if (IsDestroyed || IsDestroyQueued) return;
        }
        bool shouldRun = active && IsEnabledSelf;
        if (shouldRun && !running) StartRunning();
        else if (!shouldRun && running) StopRunning();
    }

    void StartRunning()
    {
        running = true;
        OnEngineEnable();
        var host = GameHost.Current;
        host.Register(this);
        host.Invoke(this, hooks.onEnable);
        if (!started && !startPending && (hooks.start is not null || hooks.startRoutine is not null))
        {
            startPending = true;
            host.QueueStart(this);
        }
    }

    internal void StopRunning()
    {
        if (!running) return;
        running = false;
        var host = GameHost.Current;
        host.Unregister(this);
        OnStoppedRunning();
        OnEngineDisable();
        host.Invoke(this, hooks.onDisable);
    }

    /// <summary>Behaviours stop their routines here.</summary>
    internal virtual void OnStoppedRunning() { }

    internal void RunStart()
    {
        startPending = false;
        if (started || !running) return;
        started = true;
        var host = GameHost.Current;
        if (hooks.startRoutine is not null && this is Behaviour b)
        {
            try { b.StartCoroutine(hooks.startRoutine()); }
            catch (Exception e) { host.ReportException(this, e); }
        }
        else host.Invoke(this, hooks.start);
    }

    internal override void QueueDestroy()
    {
        if (IsDestroyQueued || IsDestroyed) return;
        if (this is Transform) throw new InvalidOperationException("destroy the game object, not its transform");
        IsDestroyQueued = true;
        GameHost.Current.QueueForDestroy(this);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyQueued = true;
        StopRunning();
        FinishDestroy();
        _gameObject?.RemoveComponent(this);
    }

    /// <summary>The last step of dying: OnDestroy (after Awake only) and the engine's cleanup.</summary>
    internal void FinishDestroy()
    {
        if (IsDestroyed) return;
        StopRunning();
        if (awoken) GameHost.Current.Invoke(this, hooks.onDestroy);
        OnEngineDestroy();
        IsDestroyQueued = true;
        IsDestroyed = true;
        GameHost.Current.Tweens.KillTarget(this);
    }
}
