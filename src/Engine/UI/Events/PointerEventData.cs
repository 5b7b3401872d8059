namespace Engine;

/// <summary>
/// The pointer as the interface saw it for one event. Positions are screen pixels with the origin at
/// the bottom-left. The same object is reused from event to event: copy what you need to keep.
/// </summary>
public sealed class PointerEventData
{
    public enum InputButton { Left, Right, Middle }

    public Vector2 position { get; set; }

    /// <summary>Change of <see cref="position"/> since the last frame.</summary>
    public Vector2 delta { get; set; }

    public Vector2 pressPosition { get; set; }

    public Vector2 scrollDelta { get; set; }

    public InputButton button { get; set; }

    public bool dragging { get; set; }

    /// <summary>Whether a release would still count as a click.</summary>
    public bool eligibleForClick { get; set; }

    public int clickCount { get; set; }

    public double clickTime { get; set; }

    /// <summary>Whether a drag waits for the threshold; a handler may clear it in OnInitializePotentialDrag.</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>The object that received the press (or the click handler under it).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object that receives the drag.</summary>
    public GameObject? pointerDrag { get; set; }

    /// <summary>The top-most raycast target under the pointer now.</summary>
    public GameObject? pointerEnter { get; set; }

    /// <summary>The raycast target hit when the press began.</summary>
    public GameObject? rawPointerPress { get; set; }

    public RaycastResult pointerCurrentRaycast { get; set; }

    public RaycastResult pointerPressRaycast { get; set; }

    /// <summary>Set by a handler to say it dealt with the event.</summary>
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset() => used = false;

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;

    public bool IsScrolling() => scrollDelta.LengthSquared() > 0f;
}
