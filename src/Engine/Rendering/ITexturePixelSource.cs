namespace Engine;

/// <summary>A backend that holds an exact copy of a texture's pixels and can give them back.</summary>
public interface ITexturePixelSource
{
    /// <summary>The texture's pixels as they were uploaded, in a new array of width × height.</summary>
    uint[] FetchPixels(Texture2D texture);
}
