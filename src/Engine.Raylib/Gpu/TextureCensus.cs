namespace Engine.RaylibBackend;

/// <summary>The textures of one kind held by the cache: how many, and the bytes of their two copies.</summary>
/// <param name="kind">The texture's name without its numbers ("icon-12" and "icon-3" are one kind).</param>
/// <param name="cpuBytes">Pixels still held in managed memory.</param>
/// <param name="gpuBytes">The uploaded copies, mipmaps included (in process memory on a software renderer).</param>
public readonly record struct TextureCensus(string kind, int count, long cpuBytes, long gpuBytes);
