namespace Engine;

/// <summary>Implemented by components that want to know when their object is under the pointer when the wheel turns.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
