namespace Engine;

/// <summary>Implemented by components that want to know when their object is pressed on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
