namespace Engine;

/// <summary>Implemented by components that want to know when their object is pressed and released on it without a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
