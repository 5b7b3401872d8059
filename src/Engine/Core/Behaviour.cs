using System.Collections;

namespace Engine;

/// <summary>A component that can be switched on and off and can run waiting routines.</summary>
public abstract class Behaviour : Component
{
    bool _enabled = true;
    internal List<Coroutine>? routines;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!GameHost.Current.IsBuilding) RefreshLifecycle();
        }
    }

    public bool isActiveAndEnabled => running;

    internal override bool IsEnabledSelf => _enabled;

    /// <summary>
    /// Starts a waiting routine owned by this behaviour. It runs to its first yield during this call.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(this, routine);
        if (!running)
        {
            // As in the engine this game was designed for: an inactive object cannot run routines.
            Debug.LogWarning($"StartCoroutine on inactive behaviour {GetType().Name} of '{name}' ignored");
            co.Finish();
            return co;
        }
        (routines ??= new List<Coroutine>(4)).Add(co);
        GameHost.Current.Coroutines.Start(co);
        return co;
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is null || routine.owner != this) return;
        routine.Finish();
    }

    public void StopAllCoroutines()
    {
        if (routines is null) return;
        for (int i = routines.Count - 1; i >= 0; i--) routines[i].Finish();
        routines.Clear();
    }

    internal override void OnStoppedRunning() => StopAllCoroutines();

    /// <summary>Calls a method of this behaviour by name after a delay (kept for ported code).</summary>
    public void Invoke(Action action, float delay) => StartCoroutine(InvokeLater(action, delay));

    static IEnumerator InvokeLater(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }
}
