namespace Engine;

/// <summary>What a piece of interface geometry samples: a picture, a font atlas, or plain white.</summary>
internal readonly record struct UiTexture(Texture2D? texture, FontFace? font)
{
    public bool IsWhite => texture is null && font is null;
}
