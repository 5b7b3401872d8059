namespace Engine;

/// <summary>
/// The transform of an interface object: a rectangle placed inside its parent's rectangle by
/// anchors, a pivot, an anchored position and a size delta.
/// </summary>
/// <remarks>
/// The anchored position is the position of the pivot relative to the anchor reference point, the
/// point of the anchor rectangle at the pivot's fraction; the rectangle's size is the anchor
/// rectangle's size plus <see cref="sizeDelta"/>. The anchored values are the truth: when the
/// parent's rectangle changes, the local position follows. Writing <c>localPosition</c> or
/// <c>position</c> directly moves the anchored position with it. Under an overlay canvas, world
/// positions are screen pixels.
/// </remarks>
public sealed partial class RectTransform : Transform
{
    public enum Axis { Horizontal, Vertical }

    public enum Edge { Left, Right, Top, Bottom }

    static readonly Vector2 Half = new(0.5f, 0.5f);

    Vector2 _anchorMin = Half, _anchorMax = Half, _pivot = Half, _anchoredPosition, _sizeDelta = new(100f, 100f);

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set
        {
            Sync();
            if (value == _anchorMin) return;
            _anchorMin = value;
            Reapply();
        }
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set
        {
            Sync();
            if (value == _anchorMax) return;
            _anchorMax = value;
            Reapply();
        }
    }

    public Vector2 pivot
    {
        get => _pivot;
        set
        {
            Sync();
            if (value == _pivot) return;
            _pivot = value;
            rectVersion++;
            Reapply();
        }
    }

    public Vector2 anchoredPosition
    {
        get
        {
            Sync();
            return _anchoredPosition;
        }
        set
        {
            Sync();
            if (value == _anchoredPosition) return;
            _anchoredPosition = value;
            Reapply();
        }
    }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPosition, localPosition.Z);
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y);
            var lp = localPosition;
            if (lp.Z != value.Z) SetLocalZ(value.Z);
        }
    }

    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set
        {
            Sync();
            if (value == _sizeDelta) return;
            _sizeDelta = value;
            Reapply();
        }
    }

    /// <summary>Lower-left corner of the rectangle relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get
        {
            Sync();
            return _anchoredPosition - _sizeDelta * _pivot;
        }
        set
        {
            var offset = value - offsetMin;
            Sync();
            if (offset == Vector2.Zero) return;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
            Reapply();
        }
    }

    /// <summary>Upper-right corner of the rectangle relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get
        {
            Sync();
            return _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        }
        set
        {
            var offset = value - offsetMax;
            Sync();
            if (offset == Vector2.Zero) return;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
            Reapply();
        }
    }

    /// <summary>The rectangle in local space: its origin is the pivot.</summary>
    public Rect rect
    {
        get
        {
            Sync();
            return LocalRect;
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors (the size delta absorbs it).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        Sync();
        int i = (int)axis;
        var parentSize = ParentRect().size;
        var d = _sizeDelta;
        float v = size - Get(parentSize, i) * (Get(_anchorMax, i) - Get(_anchorMin, i));
        sizeDelta = i == 0 ? d with { X = v } : d with { Y = v };
    }

    /// <summary>Pins the rectangle to one edge of the parent at an inset, with a size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        Sync();
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool fromEnd = edge is Edge.Top or Edge.Right;
        float anchor = fromEnd ? 1f : 0f;
        var aMin = _anchorMin;
        var aMax = _anchorMax;
        var sd = _sizeDelta;
        var ap = _anchoredPosition;
        float pos = fromEnd ? -inset - size * (1f - Get(_pivot, axis)) : inset + size * Get(_pivot, axis);
        if (axis == 0)
        {
            aMin.X = aMax.X = anchor;
            sd.X = size;
            ap.X = pos;
        }
        else
        {
            aMin.Y = aMax.Y = anchor;
            sd.Y = size;
            ap.Y = pos;
        }
        if (aMin == _anchorMin && aMax == _anchorMax && sd == _sizeDelta && ap == _anchoredPosition) return;
        _anchorMin = aMin;
        _anchorMax = aMax;
        _sizeDelta = sd;
        _anchoredPosition = ap;
        Reapply();
    }

    /// <summary>
    /// The four corners in world space (screen pixels under an overlay canvas): bottom-left,
    /// top-left, top-right, bottom-right.
    /// </summary>
    public void GetWorldCorners(Vector3[] fourCorners)
    {
        if (fourCorners is null || fourCorners.Length < 4) throw new ArgumentException("needs an array of four corners", nameof(fourCorners));
        ref readonly var q = ref WorldQuad;
        fourCorners[0] = new Vector3(q.p0, 0);
        fourCorners[1] = new Vector3(q.p1, 0);
        fourCorners[2] = new Vector3(q.p2, 0);
        fourCorners[3] = new Vector3(q.p3, 0);
    }

    /// <summary>The four corners in local space, in the same order as <see cref="GetWorldCorners"/>.</summary>
    public void GetLocalCorners(Vector3[] fourCorners)
    {
        if (fourCorners is null || fourCorners.Length < 4) throw new ArgumentException("needs an array of four corners", nameof(fourCorners));
        var r = rect;
        fourCorners[0] = new Vector3(r.xMin, r.yMin, 0);
        fourCorners[1] = new Vector3(r.xMin, r.yMax, 0);
        fourCorners[2] = new Vector3(r.xMax, r.yMax, 0);
        fourCorners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>The screen-pixel bounding box of the rectangle (origin bottom-left).</summary>
    public Rect ScreenRect => WorldQuad.bounds;

    static float Get(Vector2 v, int i) => i == 0 ? v.X : v.Y;
}
