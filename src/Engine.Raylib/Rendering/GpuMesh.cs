namespace Engine.RaylibBackend;

/// <summary>
/// The GPU copy of one engine <see cref="Engine.Mesh"/>, kept in the mesh's BackendHandle. It holds
/// the mesh only weakly, so a mesh nobody uses any more can be collected and its buffers freed.
/// </summary>
internal sealed class GpuMesh
{
    public GpuMesh(MeshCache owner, Engine.Mesh mesh)
    {
        Owner = owner;
        Source = new WeakReference<Engine.Mesh>(mesh);
    }

    public MeshCache Owner { get; }

    public WeakReference<Engine.Mesh> Source { get; }

    public Raylib_cs.Mesh Mesh;

    public bool Uploaded;

    public bool Dynamic;

    public int VertexCount;

    public int IndexCount;

    /// <summary>Too big for 16-bit indices: never drawn, reported once.</summary>
    public bool Refused;

    /// <summary>Slot in the cache's list, for removal without a search.</summary>
    public int Slot;
}
