namespace Engine;

/// <summary>A handler that only wants some of the events its interfaces could take.</summary>
internal interface IEventFilter
{
    bool Wants(EventTriggerType type);
}
