/*
 * Hooks the drag handlers up to the object's EventTrigger at start, adding one if absent, and
 * passes each handler just the pointer data it takes.
 */
using Engine;

namespace BubbleDuel;

public sealed partial class DiceActionRecognizer
{
    void Start()
    {
        var trigger = GetComponent<EventTrigger>() ?? gameObject.AddComponent<EventTrigger>();
        trigger.AddListener(EventTriggerType.BeginDrag, _ => OnBeginDrag());
        trigger.AddListener(EventTriggerType.Drag, e => OnDrag(e.pressPosition, e.position, e.delta));
        trigger.AddListener(EventTriggerType.EndDrag, e => OnEndDrag(e.pressPosition, e.position));
    }
}
