namespace Engine;

/// <summary>
/// What the interface painter learns of a picture the first time it draws it (whether it is plain
/// white or opaque, which of its cells are opaque, how far its corners are clear), worked out
/// ahead. The painter keeps these per picture, so a screen built early and first shown in play
/// (an ad's card, say) would otherwise work them out, and allocate, in the middle of play.
/// </summary>
public static class InterfacePictures
{
    /// <summary>
    /// Set by a window's backend: uploads a picture's texture now (where it can; elsewhere it does
    /// nothing), so the first frame that shows the picture does not.
    /// </summary>
    public static Action<Texture2D>? Upload { get; set; }

    /// <summary>Works out what the painter needs of one picture, then has the backend upload it.</summary>
    public static void Prepare(Sprite? sprite)
    {
        if (sprite is null) return;
        TextureFacts.IsPlainWhite(sprite.texture);
        OpaqueCells.Of(sprite);
        ClearCorners.Of(sprite);
        // After the facts: an upload may let the managed pixels go, and the facts read them.
        Upload?.Invoke(sprite.texture);
    }

    /// <summary>Works out what the painter needs of every picture under <paramref name="root"/>, hidden ones too.</summary>
    public static void Prepare(GameObject root)
    {
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true)) Prepare(image.sprite);
        foreach (var raw in root.GetComponentsInChildren<RawImage>(includeInactive: true))
            if (raw.texture is { } t) TextureFacts.IsPlainWhite(t);
    }
}
