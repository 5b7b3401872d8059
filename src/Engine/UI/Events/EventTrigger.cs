namespace Engine;

/// <summary>
/// Calls the actions of its entries when its object receives pointer events: a way to listen to
/// presses and drags without writing a component.
/// </summary>
/// <remarks>
/// It only takes the events it has entries for: a trigger that listens to presses does not swallow
/// the drags a scroll view above it should get.
/// </remarks>
public sealed partial class EventTrigger : Behaviour, IEventFilter,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public List<Entry> triggers { get; } = new();

    /// <summary>Adds an action for one event type (to that type's entry, made if missing).</summary>
    public void AddListener(EventTriggerType type, Action<PointerEventData> call)
    {
        foreach (var e in triggers)
            if (e.eventID == type)
            {
                e.callback.AddListener(call);
                return;
            }
        var entry = new Entry { eventID = type };
        entry.callback.AddListener(call);
        triggers.Add(entry);
    }

    bool IEventFilter.Wants(EventTriggerType type)
    {
        foreach (var e in triggers)
            if (e.eventID == type) return true;
        return false;
    }

    void Fire(EventTriggerType type, PointerEventData data)
    {
        for (int i = 0; i < triggers.Count; i++)
            if (triggers[i].eventID == type) triggers[i].callback.Invoke(data);
    }

    public void OnPointerDown(PointerEventData eventData) => Fire(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Fire(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Fire(EventTriggerType.PointerClick, eventData);
    public void OnPointerEnter(PointerEventData eventData) => Fire(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Fire(EventTriggerType.PointerExit, eventData);
    public void OnInitializePotentialDrag(PointerEventData eventData) => Fire(EventTriggerType.InitializePotentialDrag, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Fire(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Fire(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Fire(EventTriggerType.EndDrag, eventData);
    public void OnScroll(PointerEventData eventData) => Fire(EventTriggerType.Scroll, eventData);
}
