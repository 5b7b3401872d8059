namespace Engine;

public sealed partial class RectTransform
{
    Vector2 _size = new(100f, 100f);
    Vector2 _refPoint;
    Vector2 _lastLocal;
    Transform? _syncedParent;
    int _syncedParentRectVersion = -1;
    bool _synced;

    /// <summary>Bumped whenever the size or the pivot changes: what the children's placement depends on.</summary>
    internal int rectVersion;

    internal Rect LocalRect => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    /// <summary>
    /// Brings the local position in line with the anchored values and the parent's rectangle, and
    /// picks up direct writes of <c>localPosition</c> or <c>position</c>. Cheap when nothing changed.
    /// </summary>
    internal void Sync()
    {
        var p = parent;
        var prt = p as RectTransform;
        prt?.Sync();
        int prv = prt?.rectVersion ?? 0;
        bool parentChanged = !ReferenceEquals(p, _syncedParent);
        var lp = localPosition;
        bool moved = lp.X != _lastLocal.X || lp.Y != _lastLocal.Y;
        if (_synced && !parentChanged && !moved && prv == _syncedParentRectVersion) return;
        var pr = prt is null ? default : prt.LocalRect;
        var newRef = RefPoint(pr);
        if (moved) _anchoredPosition = new Vector2(lp.X, lp.Y) - (parentChanged || !_synced ? newRef : _refPoint);
        _syncedParent = p;
        _syncedParentRectVersion = prv;
        _synced = true;
        Apply(pr, newRef);
    }

    /// <summary>Applies a change of this transform's own anchored values.</summary>
    void Reapply()
    {
        var pr = parent is RectTransform prt ? prt.LocalRect : default;
        Apply(pr, RefPoint(pr));
    }

    Vector2 RefPoint(Rect parentRect) =>
        parentRect.min + parentRect.size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    void Apply(Rect parentRect, Vector2 refPoint)
    {
        var size = parentRect.size * (_anchorMax - _anchorMin) + _sizeDelta;
        bool resized = size != _size;
        if (resized)
        {
            _size = size;
            rectVersion++;
        }
        _refPoint = refPoint;
        var target = refPoint + _anchoredPosition;
        var lp = localPosition;
        _lastLocal = target;
        if (lp.X != target.X || lp.Y != target.Y) localPosition = new Vector3(target, lp.Z);
        if (resized) SyncChildren();
    }

    void SetLocalZ(float z)
    {
        var lp = localPosition;
        localPosition = new Vector3(lp.X, lp.Y, z);
    }

    /// <summary>Children follow a change of this rectangle at once, so world positions read right away are right.</summary>
    void SyncChildren()
    {
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform c) c.Sync();
    }

    /// <summary>Brings this whole subtree up to date (used before a frame's layout and hit tests).</summary>
    internal void SyncTree()
    {
        Sync();
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform c) c.SyncTree();
    }
}
