namespace Engine;

/// <summary>Implemented by components that want to know when their object is left by the pointer.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
