namespace Engine;

/// <summary>Tweens and callbacks laid out on one timeline, played as a single tween.</summary>
/// <remarks>
/// The nested tweens belong to the sequence and no longer run on their own. The layout is fixed once
/// the sequence starts. A sequence eases its whole timeline, linearly unless told otherwise. Callbacks
/// run when the timeline passes their time going forwards, once per round.
/// </remarks>
public sealed partial class Sequence : TweenBase
{
    readonly List<SequenceItem> items = new();
    float lastAddedAt;

    internal Sequence(TweenSystem system) : base(system, 0f, Ease.Linear) { }

    /// <summary>Adds the tween at the end of the timeline.</summary>
    public Sequence Append(TweenBase tween) => Place(duration, tween);

    /// <summary>Adds the tween at the same time as the last thing added.</summary>
    public Sequence Join(TweenBase tween) => Place(lastAddedAt, tween);

    /// <summary>Adds the tween at <paramref name="atTime"/> seconds, whatever is there already.</summary>
    public Sequence Insert(float atTime, TweenBase tween) => Place(Math.Max(atTime, 0f), tween);

    /// <summary>Adds the tween at the beginning, pushing everything else later.</summary>
    public Sequence Prepend(TweenBase tween)
    {
        Adopt(tween);
        Shift((float)tween.FullDuration + tween.delay);
        return Add(new SequenceItem(0f, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureOpen();
        lastAddedAt = duration;
        duration += Math.Max(seconds, 0f);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        EnsureOpen();
        Shift(Math.Max(seconds, 0f));
        lastAddedAt = 0f;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureOpen();
        return Add(new SequenceItem(Math.Max(atTime, 0f), null, callback));
    }

    Sequence Place(float at, TweenBase tween)
    {
        Adopt(tween);
        return Add(new SequenceItem(at, tween, null));
    }

    Sequence Add(SequenceItem item)
    {
        items.Add(item);
        lastAddedAt = item.at;
        duration = Math.Max(duration, item.End);
        return this;
    }

    void Shift(float by)
    {
        foreach (var item in items) item.at += by;
        duration += by;
    }

    void EnsureOpen()
    {
        if (killed) throw new InvalidOperationException("the sequence was killed");
        if (startedUp) throw new InvalidOperationException("a sequence cannot change once it has started");
    }

    void Adopt(TweenBase tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureOpen();
        for (TweenBase? s = this; s is not null; s = s.parent)
            if (s == tween) throw new ArgumentException("a sequence cannot contain itself", nameof(tween));
        if (tween.parent is not null) throw new ArgumentException("the tween is in a sequence already", nameof(tween));
        if (tween.startedUp || tween.killed) throw new ArgumentException("only a tween that has not started yet can be nested", nameof(tween));
        if (tween.system != system) throw new ArgumentException("the tween belongs to another engine", nameof(tween));
        tween.parent = this;
        if (tween.loops < 0) tween.loops = 1;
    }

    /// <summary>Visits the nested tweens, depth first, for finding and killing by target.</summary>
    internal int KillNested(object target, bool exact, bool silent, bool complete)
    {
        int n = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var t = items[i].tween;
            if (t is null || t.killed) continue;
            if (TweenSystem.Matches(t.target, target, exact))
            {
                if (silent) t.Die();
                else t.Kill(complete);
                n++;
            }
            else if (t is Sequence s) n += s.KillNested(target, exact, silent, complete);
        }
        return n;
    }

    internal bool HasNested(object target)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var t = items[i].tween;
            if (t is null || t.killed || t.complete) continue;
            if (TweenSystem.Matches(t.target, target, exact: false)) return true;
            if (t is Sequence s && s.HasNested(target)) return true;
        }
        return false;
    }

    private protected override void OnKilled()
    {
        for (int i = 0; i < items.Count; i++) items[i].tween?.Die();
    }
}
