using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Uploads engine meshes once and then only what changed: changed attributes go through
/// UpdateMeshBuffer, a change of vertex or index count re-creates the buffers. Meshes that have
/// been collected are freed by <see cref="Sweep"/>.
/// </summary>
internal sealed partial class MeshCache : IDisposable
{
    /// <summary>Raylib draws with 16-bit indices.</summary>
    public const int MaxVertices = 65535;

    readonly List<GpuMesh> live = new();

    public int Count => live.Count;

    /// <summary>The buffers to draw <paramref name="mesh"/> with, up to date; null when it cannot be drawn.</summary>
    public GpuMesh? Prepare(Engine.Mesh mesh)
    {
        var gpu = mesh.BackendHandle as GpuMesh;
        if (gpu is null || gpu.Owner != this)
        {
            gpu = new GpuMesh(this, mesh) { Slot = live.Count };
            live.Add(gpu);
            mesh.BackendHandle = gpu;
        }
        if (gpu.Refused) return null;
        var changes = mesh.changes;
        int vertices = mesh.vertexCount, indices = mesh.triangles.Length;
        if (vertices == 0 || indices == 0)
        {
            mesh.ClearChanges();
            return null;
        }
        if (vertices > MaxVertices)
        {
            gpu.Refused = true;
            Debug.LogWarning($"mesh '{mesh.name}' has {vertices} vertices; raylib's 16-bit indices allow {MaxVertices}, so it is not drawn. Split it into smaller meshes.");
            return null;
        }
        bool recreate = !gpu.Uploaded || vertices != gpu.VertexCount || indices != gpu.IndexCount
                        || (changes != MeshChanges.None && mesh.isDynamic != gpu.Dynamic);
        if (recreate) Create(gpu, mesh);
        else if (changes != MeshChanges.None) Update(gpu, mesh, changes);
        mesh.ClearChanges();
        return gpu;
    }

    /// <summary>Frees the buffers of meshes that have been garbage collected.</summary>
    public int Sweep()
    {
        int freed = 0;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var gpu = live[i];
            if (gpu.Source.TryGetTarget(out _)) continue;
            Free(gpu);
            RemoveAt(i);
            freed++;
        }
        return freed;
    }

    void RemoveAt(int i)
    {
        int last = live.Count - 1;
        if (i != last)
        {
            live[i] = live[last];
            live[i].Slot = i;
        }
        live.RemoveAt(last);
    }

    static void Free(GpuMesh gpu)
    {
        if (!gpu.Uploaded) return;
        UnloadMesh(gpu.Mesh);
        gpu.Mesh = default;
        gpu.Uploaded = false;
    }

    public void Dispose() => FreeAll();

    /// <summary>Frees every buffer and clears the meshes' handles to them; the cache stays usable.</summary>
    public void FreeAll()
    {
        foreach (var gpu in live)
        {
            Free(gpu);
            if (gpu.Source.TryGetTarget(out var mesh) && mesh.BackendHandle == gpu) mesh.BackendHandle = null;
        }
        live.Clear();
    }
}
