/*
 * Turns pointer drags and wheel turns into moves of the content. OnBeginDrag records where pointer
 * and content stood and sets dragging; OnDrag places the content from that record, and OnEndDrag
 * clears the flag so that UiLateUpdate can glide or spring back. Drag and wheel both refresh the
 * bounds first, then correct the wanted position with CalculateOffset and apply it through
 * SetContentPosition.
 */
namespace Engine;

public sealed partial class ScrollRect
{
    Vector2 pointerStart, contentStart;

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !IsActive()) return;
        UpdateBounds();
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, null, out pointerStart)) return;
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content is null || !IsActive()) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, null, out var local)) return;
        UpdateBounds();
        // Measured from the drag's start, not from the last event, so rounding and edge
        // corrections do not add up.
        var position = contentStart + (local - pointerStart);
        // The bounds belong to the present position, so only the difference from it is passed.
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            // Past the end the content follows the finger less and less, like a rubber band.
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewBounds.width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewBounds.height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null || !IsActive()) return;
        UpdateBounds();
        var delta = eventData.scrollDelta;
        delta.Y *= -1f;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0f;
        }
        if (horizontal && !vertical)
        {
            // Turning the wheel towards you (down) goes on along the row, as it goes on down a page.
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = -delta.Y;
            delta.Y = 0f;
        }
        var position = content.anchoredPosition + delta * scrollSensitivity;
        // The wheel never overscrolls: elastic edges are for fingers.
        if (movementType != MovementType.Unrestricted) position += CalculateOffset(position - content.anchoredPosition);
        // Stops a running glide, which would otherwise carry the content on from here.
        velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    bool IsActive() => isActiveAndEnabled && content is not null && content;

    /// <summary>
    /// The overshoot shown for a given pull, which stays below the view size: a pull of 100 on a
    /// view of 500 gives (1 - 1/1.11) * 500, about 49.5.
    /// </summary>
    static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / MathF.Max(viewSize, 1f) + 1f)) * MathF.Max(viewSize, 1f) * MathF.Sign(overStretching);
}
