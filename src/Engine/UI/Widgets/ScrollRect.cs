namespace Engine;

/// <summary>
/// A scroll view: its <see cref="content"/> (a child of <see cref="viewport"/>) moves under the
/// pointer's drag and the mouse wheel, keeps sliding after a flick, and springs back (or stops) at
/// the ends.
/// </summary>
/// <remarks>
/// Positions are in the viewport's local units (reference units). Buttons inside keep working: a
/// press that moves past the drag threshold becomes a drag of the scroll view and is no longer a
/// click. Motion runs on unscaled time, so a paused game still scrolls.
/// </remarks>
public sealed partial class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public RectTransform? content { get; set; }

    /// <summary>The visible window; this object's own rectangle when not set.</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds an overscrolled content takes to spring back (roughly).</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>Share of the velocity kept after one second of sliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Reference units moved per notch of the mouse wheel.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    /// <summary>Called with <see cref="normalizedPosition"/> whenever the content moves.</summary>
    public UiEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>Current sliding speed in units per second.</summary>
    public Vector2 velocity { get; set; }

    internal RectTransform ViewRect => viewport is not null && viewport ? viewport : (RectTransform)transform;

    internal override void OnEngineEnable() => GameHost.Current.Ui.Register(this);

    internal override void OnEngineDisable()
    {
        GameHost.Current.Ui.Unregister(this);
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    /// <summary>Stops any sliding.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    float GetNormalized(int axis)
    {
        if (!UpdateBounds()) return 0f;
        float contentSize = Axis(contentBounds.size, axis), viewSize = Axis(viewBounds.size, axis);
        float contentMin = Axis(contentBounds.min, axis), viewMin = Axis(viewBounds.min, axis);
        if (contentSize <= viewSize + 1e-4f) return viewMin > contentMin + 1e-4f ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    void SetNormalized(float value, int axis)
    {
        if (content is null || !UpdateBounds()) return;
        float hidden = Axis(contentBounds.size, axis) - Axis(viewBounds.size, axis);
        float wantMin = Axis(viewBounds.min, axis) - value * hidden;
        var ap = content.anchoredPosition;
        float shift = wantMin - Axis(contentBounds.min, axis);
        if (MathF.Abs(shift) < 1e-4f) return;
        SetContentPosition(axis == 0 ? ap with { X = ap.X + shift } : ap with { Y = ap.Y + shift });
        velocity = axis == 0 ? velocity with { X = 0 } : velocity with { Y = 0 };
    }

    static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
