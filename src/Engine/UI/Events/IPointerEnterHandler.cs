namespace Engine;

/// <summary>Implemented by components that want to know when their object is entered by the pointer.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
