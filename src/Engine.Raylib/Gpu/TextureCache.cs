using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// GPU copies of the engine's textures, for interface pictures and materials alike: uploaded on
/// first use, uploaded again when the texture's <c>version</c> changed, with mipmaps when the
/// texture asks for them, sampled bilinearly from the nearest level unless it asks for trilinear.
/// </summary>
/// <remarks>
/// Rows are uploaded as stored (bottom row first), so texture coordinate v = 0 is the bottom of the
/// picture, as the engine's mesh UVs and sprite rectangles expect. The handle lives in the
/// texture's <c>BackendHandle</c>, so a lookup is a type check and a version compare. Call only
/// with a window open, on its thread.
/// </remarks>
public static class TextureCache
{
    sealed class Entry
    {
        public required Engine.Texture2D owner;
        public Raylib_cs.Texture2D gpu;
        public int version;
    }

    static readonly List<Entry> entries = new();

    public static int count => entries.Count;

    public static Raylib_cs.Texture2D Get(Engine.Texture2D t)
    {
        ArgumentNullException.ThrowIfNull(t);
        if (t.BackendHandle is Entry e && ReferenceEquals(e.owner, t))
        {
            if (e.version != t.version) Reupload(e);
            return e.gpu;
        }
        var entry = new Entry { owner = t, gpu = Upload(t), version = t.version };
        t.BackendHandle = entry;
        entries.Add(entry);
        return entry.gpu;
    }

    /// <summary>Frees every GPU copy; the next <see cref="Get"/> uploads again.</summary>
    public static void ReleaseAll()
    {
        foreach (var e in entries)
        {
            if (IsTextureValid(e.gpu)) UnloadTexture(e.gpu);
            if (ReferenceEquals(e.owner.BackendHandle, e)) e.owner.BackendHandle = null;
        }
        entries.Clear();
    }

    static unsafe Raylib_cs.Texture2D Upload(Engine.Texture2D t)
    {
        Raylib_cs.Texture2D gpu;
        fixed (uint* p = t.pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = p,
                Width = t.width,
                Height = t.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = LoadTextureFromImage(image);
        }
        Finish(ref gpu, t);
        return gpu;
    }

    static unsafe void Reupload(Entry e)
    {
        fixed (uint* p = e.owner.pixels) UpdateTexture(e.gpu, p);
        Finish(ref e.gpu, e.owner);
        e.version = e.owner.version;
    }

    static void Finish(ref Raylib_cs.Texture2D gpu, Engine.Texture2D t)
    {
        bool mips = t.mipmaps && t.filterMode != FilterMode.Point;
        if (mips) GenTextureMipmaps(ref gpu);
        // With mipmaps, bilinear means one level per pixel: the picture is the same to the eye (the
        // interface and the boards are seen face on, at steady scales), and a software rasteriser
        // fetches half the texels that blending two levels would take.
        // Textures that turn every way (the dice) ask for trilinear filtering themselves.
        var filter = t.filterMode switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Trilinear when mips => TextureFilter.Trilinear,
            _ => TextureFilter.Bilinear,
        };
        SetTextureFilter(gpu, filter);
    }
}
