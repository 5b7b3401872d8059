namespace Engine;

/// <summary>How a canvas is drawn. Only the screen overlay exists: the interface is drawn over the 3D scene.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
}
