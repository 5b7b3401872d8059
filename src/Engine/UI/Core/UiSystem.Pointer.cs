/*
 * Turns each frame's mouse state into hover, press, drag, click and scroll events for interface
 * objects. ProcessInput settles the layout, finds the object under the pointer and then runs
 * Press, UpdateHover, ProcessDrag and Release in that order, as the button state allows. These
 * steps share one PointerEventData: Press records who was pressed and who may be dragged,
 * ProcessDrag may withdraw the click, and Release reads the outcome and clears it. Hover is
 * tracked separately as the chain of objects from the last hit up to its root.
 */
namespace Engine;

internal sealed partial class UiSystem
{
    readonly PointerEventData pointer = new();
    // The objects under the pointer, deepest first; room for a deep hierarchy from the start.
    readonly List<GameObject> hoverChain = new(32);
    Vector2 lastPosition;
    bool hasLastPosition;
    /// <summary>
    /// Set by Release when a click goes through and compared by Press, so only repeated clicks on
    /// one object raise the click count.
    /// </summary>
    GameObject? lastClicked;

    /// <summary>Pixels the pointer must travel from the press before a drag begins.</summary>
    internal int dragThreshold = 10;

    internal GameObject? hovered { get; private set; }

    internal bool pointerOverUi { get; private set; }

    // Cached so that sending an event allocates nothing.
    static readonly Action<IPointerDownHandler, PointerEventData> Down = static (h, d) => h.OnPointerDown(d);
    static readonly Action<IPointerUpHandler, PointerEventData> Up = static (h, d) => h.OnPointerUp(d);
    static readonly Action<IPointerClickHandler, PointerEventData> Click = static (h, d) => h.OnPointerClick(d);
    static readonly Action<IPointerEnterHandler, PointerEventData> Enter = static (h, d) => h.OnPointerEnter(d);
    static readonly Action<IPointerExitHandler, PointerEventData> Exit = static (h, d) => h.OnPointerExit(d);
    static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitDrag = static (h, d) => h.OnInitializePotentialDrag(d);
    static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, d) => h.OnBeginDrag(d);
    static readonly Action<IDragHandler, PointerEventData> Drag = static (h, d) => h.OnDrag(d);
    static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, d) => h.OnEndDrag(d);
    static readonly Action<IScrollHandler, PointerEventData> Wheel = static (h, d) => h.OnScroll(d);

    /// <summary>Hit test and pointer events for this frame; scripts that read Input directly still see everything.</summary>
    internal void ProcessInput()
    {
        // Sizes and layout come before the raycast, so the hit test uses this frame's rectangles.
        RefitCanvases();
        RunLayout();
        var input = host.Input;
        var pos = input.mousePosition;
        var delta = hasLastPosition ? pos - lastPosition : Vector2.Zero;
        lastPosition = pos;
        hasLastPosition = true;

        var hit = Raycast(pos);
        hovered = hit;
        pointerOverUi = hit is not null;
        var p = pointer;
        // Clears only the used flag; the press, drag and click fields must survive from frame to
        // frame until Release.
        p.Reset();
        p.position = pos;
        p.delta = delta;
        p.scrollDelta = input.mouseScrollDelta;
        p.button = PointerEventData.InputButton.Left;
        p.pointerCurrentRaycast = new RaycastResult(hit, pos);

        if (input.GetMouseButtonDown(0)) Press(hit);
        UpdateHover(hit);
        // The release frame is included so that the last movement reaches the drag target before
        // Release ends the drag.
        if (input.GetMouseButton(0) || input.GetMouseButtonUp(0)) ProcessDrag();
        if (input.GetMouseButtonUp(0)) Release(hit);
        if (p.scrollDelta != Vector2.Zero) UiEvents.ExecuteHierarchy(hit, EventTriggerType.Scroll, p, Wheel);
        ProcessDialogKeys();
    }

    void Press(GameObject? hit)
    {
        var p = pointer;
        p.eligibleForClick = true;
        p.dragging = false;
        p.useDragThreshold = true;
        p.pressPosition = p.position;
        p.pointerPressRaycast = p.pointerCurrentRaycast;
        // An object that handles clicks but not presses still becomes the pressed object through
        // the fallback; with neither handler above the hit, it is null.
        var pressed = UiEvents.ExecuteHierarchy(hit, EventTriggerType.PointerDown, p, Down)
                      ?? UiEvents.FindHandler<IPointerClickHandler>(hit, EventTriggerType.PointerClick);
        double now = host.Time.unscaledTimeAsDouble;
        // Time runs from press to press: a second press on the last clicked object 0.2 s after the
        // first gives 2, one after 0.4 s starts again at 1.
        p.clickCount = pressed is not null && pressed == lastClicked && now - p.clickTime < 0.3f ? p.clickCount + 1 : 1;
        p.clickTime = now;
        p.pointerPress = pressed;
        p.rawPointerPress = hit;
        // May be an ancestor of the pressed object, such as a scroll view around a button. Its
        // initialize handler runs after useDragThreshold was set, so it can clear the flag for
        // this press.
        p.pointerDrag = UiEvents.FindHandler<IDragHandler>(hit, EventTriggerType.Drag);
        if (p.pointerDrag is not null) UiEvents.Execute(p.pointerDrag, EventTriggerType.InitializePotentialDrag, p, InitDrag);
    }

    void ProcessDrag()
    {
        var p = pointer;
        if (p.pointerDrag is null || p.pointerDrag.IsDestroyed) return;
        if (!p.dragging)
        {
            float t = dragThreshold;
            // Compares squared lengths: with a threshold of 10, a move of (6, 7) gives 85 and
            // waits, while (6, 8) gives 100 and starts the drag.
            if (p.useDragThreshold && (p.position - p.pressPosition).LengthSquared() < t * t) return;
            UiEvents.Execute(p.pointerDrag, EventTriggerType.BeginDrag, p, BeginDrag);
            p.dragging = true;
            // A press that turned into a drag is no longer a click.
            p.eligibleForClick = false;
            // The pressed object gets its PointerUp now if another object takes the drag; clearing
            // pointerPress stops Release from sending a second one.
            if (p.pointerPress is not null && p.pointerPress != p.pointerDrag)
            {
                UiEvents.Execute(p.pointerPress, EventTriggerType.PointerUp, p, Up);
                p.pointerPress = null;
            }
            UiEvents.Execute(p.pointerDrag, EventTriggerType.Drag, p, Drag);
            return;
        }
        if (p.IsPointerMoving()) UiEvents.Execute(p.pointerDrag, EventTriggerType.Drag, p, Drag);
    }

    void Release(GameObject? hit)
    {
        var p = pointer;
        var pressed = p.pointerPress;
        if (pressed is not null) UiEvents.Execute(pressed, EventTriggerType.PointerUp, p, Up);
        var clickHandler = UiEvents.FindHandler<IPointerClickHandler>(hit, EventTriggerType.PointerClick);
        // A click needs the nearest click handler at the release point to be the pressed object
        // itself, so sliding off before releasing cancels it.
        if (pressed is not null && p.eligibleForClick && pressed == clickHandler)
        {
            lastClicked = pressed;
            UiEvents.Execute(pressed, EventTriggerType.PointerClick, p, Click);
        }
        // EndDrag follows PointerUp and any click, and handlers still see the drag fields, which
        // are cleared only afterwards.
        if (p.pointerDrag is not null && p.dragging) UiEvents.Execute(p.pointerDrag, EventTriggerType.EndDrag, p, EndDrag);
        p.pointerPress = null;
        p.rawPointerPress = null;
        p.pointerDrag = null;
        p.dragging = false;
        p.eligibleForClick = false;
    }

    /// <summary>Exit for objects the pointer left, enter for those it came into, deepest first.</summary>
    void UpdateHover(GameObject? hit)
    {
        var p = pointer;
        if (hoverChain.Count > 0 && hit is not null && hoverChain[0] == hit) return;
        if (hoverChain.Count == 0 && hit is null) return;
        for (int i = 0; i < hoverChain.Count; i++)
        {
            var old = hoverChain[i];
            if (old.IsDestroyed) continue;
            // Ancestors shared with the new hit stay hovered: moving from child B to its sibling C
            // under A exits B and enters C, with nothing sent to A.
            if (hit is not null && hit.transform.IsChildOf(old.transform)) continue;
            UiEvents.Execute(old, EventTriggerType.PointerExit, p, Exit);
        }
        p.pointerEnter = hit;
        for (Transform? t = hit?.transform; t is not null; t = t.parent)
        {
            var go = t.gameObject;
            if (!WasHovered(go)) UiEvents.Execute(go, EventTriggerType.PointerEnter, p, Enter);
        }
        // Rebuilt only after the enter events, because WasHovered checks against the old chain.
        // The hit lands at index 0, which the early return above relies on.
        hoverChain.Clear();
        for (Transform? t = hit?.transform; t is not null; t = t.parent) hoverChain.Add(t.gameObject);
    }

    bool WasHovered(GameObject go)
    {
        for (int i = 0; i < hoverChain.Count; i++)
            if (ReferenceEquals(hoverChain[i], go)) return true;
        return false;
    }
}
