namespace Engine;

/// <summary>Implemented by components that want to know when their object is dragged past the threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
