/*
 * Measures the content against the viewport and moves it when no finger does. UpdateBounds fills
 * viewBounds and contentBounds, CalculateOffset reads them to find the gap at an edge, and
 * SetContentPosition applies a position and measures again. UiLateUpdate runs these in that order:
 * while dragging it only samples the speed, and afterwards it uses that velocity to glide or
 * spring back.
 */
namespace Engine;

public sealed partial class ScrollRect
{
    Rect viewBounds, contentBounds;
    /// <summary>
    /// Content position at the end of the last UiLateUpdate, from which the drag's speed is taken.
    /// </summary>
    Vector2 previousPosition;
    bool dragging;

    /// <summary>Bounds of the view and the content in the viewport's local units; false without content.</summary>
    bool UpdateBounds()
    {
        var c = content;
        if (c is null || !c) return false;
        var view = ViewRect;
        viewBounds = view.rect;
        // Content corners mapped into the viewport (no inversion needed when it is a direct child).
        var r = c.rect;
        Vector2 min, max;
        if (c.parent == view && c.localRotation == Quaternion.Identity)
        {
            var s = c.localScale;
            var lp = c.localPosition;
            min = new Vector2(lp.X + r.xMin * s.X, lp.Y + r.yMin * s.Y);
            max = new Vector2(lp.X + r.xMax * s.X, lp.Y + r.yMax * s.Y);
        }
        else
        {
            // Row-vector order: content to world, then world to viewport. Min and Max below put
            // the corners back in order, since a half turn swaps them.
            var toView = c.localToWorldMatrix * view.worldToLocalMatrix;
            var a = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), toView);
            var b = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), toView);
            min = new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
            max = new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }
        // Content smaller than the view behaves as if it filled it, anchored at its pivot.
        var size = max - min;
        var excess = viewBounds.size - size;
        var pivot = c.pivot;
        if (excess.X > 0)
        {
            // With a view 500 wide, content 300 wide and pivot 0, min stays and max grows by 200,
            // so the content rests at the left edge.
            min.X -= excess.X * pivot.X;
            max.X += excess.X * (1 - pivot.X);
        }
        if (excess.Y > 0)
        {
            min.Y -= excess.Y * pivot.Y;
            max.Y += excess.Y * (1 - pivot.Y);
        }
        contentBounds = Rect.MinMax(min.X, min.Y, max.X, max.Y);
        return true;
    }

    /// <summary>How far the content (moved by <paramref name="delta"/>) must move back to cover the view.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.min + delta;
        var max = contentBounds.max + delta;
        if (horizontal)
        {
            // A negative minOffset is a gap at the left, a positive maxOffset one at the right.
            // With view xMin 0 and content xMin 20 the offset is -20. The small tolerance keeps
            // rounding errors from counting as gaps.
            float minOffset = viewBounds.xMin - min.X, maxOffset = viewBounds.xMax - max.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (vertical)
        {
            float minOffset = viewBounds.yMin - min.Y, maxOffset = viewBounds.yMax - max.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>
    /// Needs a non-null content, which callers check first. An axis that does not scroll keeps its
    /// value, and an unchanged position raises no event.
    /// </summary>
    void SetContentPosition(Vector2 position)
    {
        var c = content!;
        var ap = c.anchoredPosition;
        if (!horizontal) position.X = ap.X;
        if (!vertical) position.Y = ap.Y;
        if (position == ap) return;
        c.anchoredPosition = position;
        // Measured again before listeners run, so the bounds match the new position.
        UpdateBounds();
        if (onValueChanged.listenerCount > 0) onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>Slides, springs back and measures the drag's speed; called by the interface system every frame.</summary>
    internal void UiLateUpdate(float dt)
    {
        if (!UpdateBounds()) return;
        var c = content!;
        var offset = CalculateOffset(Vector2.Zero);
        var v = velocity;
        if (!dragging && dt > 0f && (offset != Vector2.Zero || v != Vector2.Zero))
        {
            var pos = c.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = Axis(offset, axis);
                float speed = Axis(v, axis);
                float p = Axis(pos, axis);
                if (movementType == MovementType.Elastic && o != 0f)
                {
                    // Heads for p + o, the position where the edge meets the view, carrying the
                    // present speed into the spring.
                    p = SmoothDamp(p, p + o, ref speed, elasticity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                }
                else if (inertia)
                {
                    // The rate is the share of speed left after one second, whatever the frame
                    // length: at 0.25, a speed of 100 falls to 50 in half a second.
                    speed *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    p += speed * dt;
                }
                else speed = 0f;
                if (axis == 0) { pos.X = p; v.X = speed; }
                else { pos.Y = p; v.Y = speed; }
            }
            if (movementType == MovementType.Clamped)
            {
                // The bounds still describe the position before this step, hence the difference.
                offset = CalculateOffset(pos - c.anchoredPosition);
                pos += offset;
            }
            velocity = v;
            SetContentPosition(pos);
        }
        if (dragging && inertia && dt > 0f)
        {
            var measured = (c.anchoredPosition - previousPosition) / dt;
            // Blending evens out jerky frames: a frame of 0.02 s counts for 20%, one of 0.1 s or
            // longer replaces the old speed.
            velocity = Vector2.Lerp(velocity, measured, MathF.Min(1f, dt * 10f));
        }
        // Kept up to date outside drags too, so a drag's first sample does not span older
        // movement.
        previousPosition = c.anchoredPosition;
    }

    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt) =>
        Mathf.SmoothDamp(current, target, ref speed, smoothTime, dt);
}
