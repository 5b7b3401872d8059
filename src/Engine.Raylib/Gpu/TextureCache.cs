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
/// <para>
/// Once uploaded, a texture's managed pixels are let go unless it keeps them: the GPU copy is
/// exact and gives them back when something reads them again. The cache holds its textures
/// weakly, so a texture nothing else holds (one of an unloaded scene, say) is collected, and
/// <see cref="Sweep"/> then frees its GPU copy.
/// </para>
/// </remarks>
public static partial class TextureCache
{
    sealed class Entry(Engine.Texture2D texture) : ITexturePixelSource
    {
        public readonly WeakReference<Engine.Texture2D> owner = new(texture);
        public readonly string name = texture.name;
        public readonly long bytes = 4L * texture.width * texture.height;
        public Raylib_cs.Texture2D gpu;
        public int version;
        public bool mips;

        public uint[] FetchPixels(Engine.Texture2D texture)
        {
            long since = System.Diagnostics.Stopwatch.GetTimestamp();
            var pixels = Download(gpu, texture.width, texture.height);
            GpuWork.TextureDownloaded(name, pixels.Length, since);
            return pixels;
        }
    }

    static readonly List<Entry> entries = new();
    static int sweptAtCollection;

    public static int count => entries.Count;

    /// <summary>GPU copies <see cref="Sweep"/> has freed since the process started.</summary>
    public static long freed { get; private set; }

    public static Raylib_cs.Texture2D Get(Engine.Texture2D t)
    {
        ArgumentNullException.ThrowIfNull(t);
        if (t.BackendHandle is Entry e && e.owner.TryGetTarget(out var owner) && ReferenceEquals(owner, t))
        {
            if (e.version != t.version) Reupload(e, t);
            return e.gpu;
        }
        var entry = new Entry(t);
        Upload(entry, t);
        t.BackendHandle = entry;
        entries.Add(entry);
        t.ReleasePixels(entry);
        return entry.gpu;
    }

    /// <summary>
    /// Frees the GPU copies of textures that were collected; cheap when no full collection ran
    /// since the last sweep (only a full one finds long-lived textures dead). Returns how many went.
    /// </summary>
    public static int Sweep()
    {
        int collections = GC.CollectionCount(GC.MaxGeneration);
        if (collections == sweptAtCollection) return 0;
        sweptAtCollection = collections;
        int swept = 0;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.owner.TryGetTarget(out _)) continue;
            if (IsTextureValid(e.gpu)) UnloadTexture(e.gpu);
            entries.RemoveAt(i);
            swept++;
        }
        freed += swept;
        return swept;
    }

    /// <summary>
    /// Frees every GPU copy; the next <see cref="Get"/> uploads again. Textures whose pixels lived
    /// only on the GPU get them back first, so they can be uploaded again in another window.
    /// </summary>
    public static void ReleaseAll()
    {
        foreach (var e in entries)
        {
            if (e.owner.TryGetTarget(out var t))
            {
                if (!t.hasPixels) _ = t.pixels;
                if (ReferenceEquals(t.BackendHandle, e)) t.BackendHandle = null;
            }
            if (IsTextureValid(e.gpu)) UnloadTexture(e.gpu);
        }
        entries.Clear();
    }

    /// <summary>
    /// Uploads a new texture; its mipmaps, if it has them, are averaged here and go up with it
    /// (see <see cref="MipChain"/>): the software rasteriser's own take milliseconds a texture,
    /// at times tens of them.
    /// </summary>
    static unsafe void Upload(Entry e, Engine.Texture2D t)
    {
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        bool mips = WantsMips(t);
        if (mips)
        {
            // The levels are laid in one buffer kept for every upload: it grows to the largest
            // texture's and leaves nothing for the collector.
            int length = MipChain.Length(t.width, t.height);
            if (mipScratch.Length < length) mipScratch = new uint[length];
            MipChain.Build(t.pixels, t.width, t.height, mipScratch);
        }
        fixed (uint* p = mips ? mipScratch : t.pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = p,
                Width = t.width,
                Height = t.height,
                Mipmaps = mips ? MipChain.Levels(t.width, t.height) : 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            e.gpu = LoadTextureFromImage(image);
        }
        Finish(e, t, mipsUploaded: mips);
        GpuWork.TextureUploaded(t, again: false, since);
    }

    static uint[] mipScratch = [];

    static bool WantsMips(Engine.Texture2D t) => t.mipmaps && t.filterMode != FilterMode.Point;

    static unsafe void Reupload(Entry e, Engine.Texture2D t)
    {
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        fixed (uint* p = t.pixels) UpdateTexture(e.gpu, p);
        Finish(e, t, mipsUploaded: false);
        GpuWork.TextureUploaded(t, again: true, since);
        t.ReleasePixels(e);
    }

    /// <summary>GL keeps rows bottom-up, as engine textures do: level 0 copies straight back.</summary>
    static unsafe uint[] Download(Raylib_cs.Texture2D gpu, int width, int height)
    {
        if (!IsTextureValid(gpu)) throw new InvalidOperationException("the texture's GPU copy is gone");
        var image = LoadImageFromTexture(gpu);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new uint[width * height];
            new ReadOnlySpan<uint>(image.Data, pixels.Length).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            UnloadImage(image);
        }
    }

    static void Finish(Entry e, Engine.Texture2D t, bool mipsUploaded)
    {
        e.version = t.version;
        bool mips = WantsMips(t);
        e.mips = mips;
        if (mips && !mipsUploaded) GenTextureMipmaps(ref e.gpu);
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
        SetTextureFilter(e.gpu, filter);
        SetTextureWrap(e.gpu, t.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }
}
