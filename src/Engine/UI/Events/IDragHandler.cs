namespace Engine;

/// <summary>Implemented by components that want to know when their object is moved while dragged.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
