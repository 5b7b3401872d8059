namespace Engine;

/// <summary>Implemented by components that want to know when their object is pressed, before a drag may start.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
