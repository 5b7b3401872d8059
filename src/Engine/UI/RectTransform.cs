namespace Engine;

/// <summary>Placeholder: the interface work replaces this file.</summary>
public sealed class RectTransform : Transform
{
}
