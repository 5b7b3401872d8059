namespace Engine;

public sealed partial class EventTrigger
{
    /// <summary>The actions called with the pointer's data.</summary>
    public sealed class TriggerEvent : UiEvent<PointerEventData>
    {
    }

    /// <summary>One event type and what to do on it.</summary>
    public sealed class Entry
    {
        public EventTriggerType eventID { get; set; } = EventTriggerType.PointerClick;

        public TriggerEvent callback { get; } = new();
    }
}
