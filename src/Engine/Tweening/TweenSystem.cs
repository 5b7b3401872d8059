namespace Engine;

/// <summary>The host's running tweens, moved once per frame after the waiting routines.</summary>
/// <remarks>
/// New tweens wait in a buffer that joins the running list at the start of the next pass, so a
/// tween made before the pass (in Update, say) moves in it, and one made by a tween's callback moves
/// from the next frame on. Kills only mark; the list is compacted after the pass. Nothing here
/// allocates per frame.
/// </remarks>
internal sealed class TweenSystem
{
    readonly List<TweenBase> running = new(64);
    readonly List<TweenBase> added = new(16);

    // Dead recyclable tweens by their exact type, waiting to be handed out again.
    readonly Dictionary<Type, Stack<TweenBase>> pool = new();

    internal void Add(TweenBase tween) => added.Add(tween);

    internal void Update(float dt, float unscaledDt)
    {
        for (int i = 0; i < added.Count; i++)
        {
            var t = added[i];
            if (!t.killed && t.parent is null) running.Add(t);
            else Recycle(t);
        }
        added.Clear();
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var t = running[i];
            if (t.killed || t.parent is not null) continue;
            try { t.Tick(t.ignoreTimeScale ? unscaledDt : dt); }
            catch (Exception e)
            {
                // A setter that throws would throw every frame: the tween goes.
                Report(e);
                t.Die();
            }
        }
        Compact();
    }

    void Compact()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (!t.killed && t.parent is null) running[kept++] = t;
            else Recycle(t);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>A tween that left the lists goes to the pool if its maker said nobody keeps it.</summary>
    void Recycle(TweenBase t)
    {
        if (!t.recyclable || !t.killed || t.parent is not null) return;
        t.recyclable = false;
        t.Forget();
        var type = t.GetType();
        if (!pool.TryGetValue(type, out var free)) pool[type] = free = new Stack<TweenBase>(8);
        free.Push(t);
    }

    /// <summary>A recycled tweener of exactly <typeparamref name="TTweener"/>, made ready for a new tween; null if none waits.</summary>
    internal TTweener? Reuse<TTweener, T>(ValueAccess<T> access, T endValue, float duration)
        where TTweener : ValueTweener<T> where T : struct
    {
        if (!pool.TryGetValue(typeof(TTweener), out var free) || free.Count == 0) return null;
        var t = (TTweener)free.Pop();
        t.Reuse(access, endValue, duration);
        return t;
    }

    internal int PooledCount
    {
        get
        {
            int n = 0;
            foreach (var free in pool.Values) n += free.Count;
            return n;
        }
    }

    /// <summary>An object was destroyed: its tweens (by exact target) die without callbacks.</summary>
    internal void KillTarget(object target) => Kill(target, exact: true, silent: true, complete: false);

    /// <summary>Kills every tween without callbacks, as when the host shuts down.</summary>
    internal void KillAll()
    {
        for (int i = 0; i < running.Count; i++) running[i].Die();
        for (int i = 0; i < added.Count; i++) added[i].Die();
        added.Clear();
    }

    internal int Kill(object target, bool exact, bool silent, bool complete)
    {
        if (running.Count == 0 && added.Count == 0) return 0;
        int n = Kill(running, target, exact, silent, complete);
        return n + Kill(added, target, exact, silent, complete);
    }

    static int Kill(List<TweenBase> list, object target, bool exact, bool silent, bool complete)
    {
        int n = 0;
        int count = list.Count; // tweens made by the kill's own callbacks are spared
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var t = list[i];
            if (t.killed || t.parent is not null) continue;
            if (Matches(t.target, target, exact))
            {
                if (silent) t.Die();
                else t.Kill(complete);
                n++;
            }
            else if (t is Sequence s) n += s.KillNested(target, exact, silent, complete);
        }
        return n;
    }

    internal int KillEverything(bool complete)
    {
        int n = 0;
        int a = running.Count, b = added.Count;
        for (int i = 0; i < a && i < running.Count; i++) n += KillOne(running[i], complete);
        for (int i = 0; i < b && i < added.Count; i++) n += KillOne(added[i], complete);
        return n;

        static int KillOne(TweenBase t, bool complete)
        {
            if (t.killed || t.parent is not null) return 0;
            t.Kill(complete);
            return 1;
        }
    }

    internal bool IsTweening(object target)
    {
        return Any(running, target) || Any(added, target);

        static bool Any(List<TweenBase> list, object target)
        {
            for (int i = 0; i < list.Count; i++)
            {
                var t = list[i];
                if (t.killed || t.complete || t.parent is not null) continue;
                if (Matches(t.target, target, exact: false)) return true;
                if (t is Sequence s && s.HasNested(target)) return true;
            }
            return false;
        }
    }

    internal int PlayingCount
    {
        get
        {
            return Count(running) + Count(added);

            static int Count(List<TweenBase> list)
            {
                int n = 0;
                for (int i = 0; i < list.Count; i++)
                {
                    var t = list[i];
                    if (!t.killed && t.playing && !t.complete && t.parent is null) n++;
                }
                return n;
            }
        }
    }

    /// <summary>
    /// The target rule: a tween matches its own target object; asked loosely, a game object also
    /// matches the tweens of its components, its transform among them.
    /// </summary>
    internal static bool Matches(object? tweenTarget, object target, bool exact)
    {
        if (tweenTarget is null) return false;
        if (ReferenceEquals(tweenTarget, target)) return true;
        return !exact && target is GameObject go && tweenTarget is Component c && go.components.Contains(c);
    }

    /// <summary>Runs a game callback; an exception is logged and play goes on.</summary>
    internal static void Call(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Report(e); }
    }

    static void Report(Exception e)
    {
        if (GameHost.HasCurrent) GameHost.Current.ReportException(null, e);
        else Debug.LogError($"unhandled exception in a tween: {e}");
    }
}
