namespace Engine.RaylibBackend;

public static partial class TextureCache
{
    /// <summary>
    /// A GPU copy of <paramref name="t"/> for a single picture: the cached one when the texture is
    /// uploaded already (<paramref name="temporary"/> false), else one made now with the same
    /// mipmaps and filter, which the caller frees with UnloadTexture once drawn. A lent copy is
    /// not cached and the texture keeps its pixels, so a texture drawn only for that picture
    /// leaves nothing behind on the GPU.
    /// </summary>
    public static Raylib_cs.Texture2D Lend(Engine.Texture2D t, out bool temporary)
    {
        ArgumentNullException.ThrowIfNull(t);
        temporary = !(t.BackendHandle is Entry e && e.owner.TryGetTarget(out var owner) && ReferenceEquals(owner, t));
        if (!temporary) return Get(t);
        var copy = new Entry(t);
        Upload(copy, t);
        return copy.gpu;
    }
}
