namespace Engine;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and middle stretch.</summary>
    Sliced,

    /// <summary>Repeated over the rectangle (drawn as sliced when the sprite has borders).</summary>
    Tiled,

    /// <summary>
    /// Only a part shown, per <see cref="Image.fillMethod"/> and <see cref="Image.fillAmount"/>. A
    /// horizontal or vertical fill of a sprite with borders is drawn nine-sliced over the filled
    /// part, so a rounded bar keeps round ends; other fills cut the stretched picture.
    /// </summary>
    Filled,
}
