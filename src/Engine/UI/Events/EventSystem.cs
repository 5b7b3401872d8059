namespace Engine;

/// <summary>Static face of the running host's interface events.</summary>
public static class EventSystem
{
    /// <summary>Whether the pointer is over an interface raycast target this frame.</summary>
    public static bool IsPointerOverGameObject() => GameHost.Current.Ui.pointerOverUi;

    /// <summary>The top-most interface object under the pointer this frame, if any.</summary>
    public static GameObject? objectUnderPointer => GameHost.Current.Ui.hovered;

    /// <summary>Pointer movement in pixels before a press turns into a drag.</summary>
    public static int pixelDragThreshold
    {
        get => GameHost.Current.Ui.dragThreshold;
        set => GameHost.Current.Ui.dragThreshold = Math.Max(0, value);
    }

    /// <summary>The top-most interface raycast target at a screen point, or null.</summary>
    public static GameObject? RaycastAt(Vector2 screenPosition) => GameHost.Current.Ui.Raycast(screenPosition);
}
