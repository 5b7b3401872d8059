namespace Engine;

/// <summary>Implemented by components that want to know when their object is released after a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
