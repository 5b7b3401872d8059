namespace Engine;

/// <summary>Implemented by components that want to know when their object is released after a press that started on it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
