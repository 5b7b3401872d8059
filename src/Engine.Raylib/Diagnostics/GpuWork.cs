namespace Engine.RaylibBackend;

/// <summary>
/// Running counts of the GPU work a frame can hit for the first time: shader programs compiled,
/// textures uploaded (and uploaded again), meshes created, textures read back; and the last few
/// of them by name, with their time. The benchmark reads them around each frame to tell what a
/// long frame was doing. Counting and naming allocate nothing.
/// </summary>
public static class GpuWork
{
    public enum Kind : byte { Shader, Texture, Reupload, Mesh, Download }

    /// <summary>One piece of work: what, the texture's or mesh's name (null for a shader), a size or the shader variant, and its Stopwatch ticks.</summary>
    public readonly record struct Item(Kind Kind, string? Name, int Detail, long Ticks)
    {
        public override string ToString() => (Kind switch
        {
            Kind.Shader => $"shader variant {Detail}",
            Kind.Mesh => $"mesh '{Name}' ({Detail} vertices",
            Kind.Download => $"download of '{Name}' ({Detail} px",
            _ => $"{(Kind == Kind.Reupload ? "re-upload" : "texture")} '{Name}' ({Detail} px",
        }) + $"{(Kind == Kind.Shader ? " (" : ", ")}{Ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency:F1} ms)";
    }

    const int Kept = 32;
    static readonly Item[] recent = new Item[Kept];

    public static long shaderCompiles { get; private set; }

    public static long textureUploads { get; private set; }

    public static long textureReuploads { get; private set; }

    public static long meshUploads { get; private set; }

    /// <summary>Textures whose pixels were read back from the GPU (their managed copy had been let go).</summary>
    public static long downloads { get; private set; }

    /// <summary>Stopwatch ticks spent in the counted work so far.</summary>
    public static long ticks { get; private set; }

    /// <summary>All work counted so far (the index of the next item).</summary>
    public static long total { get; private set; }

    /// <summary>Item <paramref name="index"/> (0 ≤ index &lt; <see cref="total"/>), if it is among the last ones kept.</summary>
    public static Item? At(long index) => index < total && index >= total - Kept ? recent[index % Kept] : null;

    internal static void ShaderCompiled(int variant, long since)
    {
        shaderCompiles++;
        Add(new Item(Kind.Shader, null, variant, Since(since)));
    }

    internal static void TextureUploaded(Engine.Texture2D t, bool again, long since)
    {
        if (again) textureReuploads++;
        else textureUploads++;
        Add(new Item(again ? Kind.Reupload : Kind.Texture, t.name, t.width * t.height, Since(since)));
    }

    internal static void MeshUploaded(Engine.Mesh m, long since)
    {
        meshUploads++;
        Add(new Item(Kind.Mesh, m.name, m.vertexCount, Since(since)));
    }

    internal static void TextureDownloaded(string name, int texels, long since)
    {
        downloads++;
        Add(new Item(Kind.Download, name, texels, Since(since)));
    }

    static long Since(long start) => System.Diagnostics.Stopwatch.GetTimestamp() - start;

    static void Add(in Item item)
    {
        ticks += item.Ticks;
        recent[total++ % Kept] = item;
    }
}
