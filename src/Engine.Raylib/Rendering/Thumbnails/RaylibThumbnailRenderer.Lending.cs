using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public sealed partial class RaylibThumbnailRenderer
{
    /// <summary>Meshes uploaded for the picture, with the handle (another cache's copy) and pending changes they had.</summary>
    readonly List<(Engine.Mesh mesh, object? handle, MeshChanges pending)> lentMeshes = new();
    readonly Dictionary<Engine.Texture2D, Raylib_cs.Texture2D> lentTextures = new();

    GpuMesh? Upload(Engine.Mesh mesh)
    {
        if (mesh.BackendHandle is not GpuMesh gpu || gpu.Owner != meshes) lentMeshes.Add((mesh, mesh.BackendHandle, mesh.changes));
        return meshes.Prepare(mesh);
    }

    Raylib_cs.Texture2D TextureFor(Engine.Texture2D texture)
    {
        if (textureLookup is not null) return textureLookup(texture);
        if (lentTextures.TryGetValue(texture, out var lent)) return lent;
        var gpu = TextureCache.Lend(texture, out bool temporary);
        if (temporary) lentTextures[texture] = gpu;
        return gpu;
    }

    /// <summary>Frees what the picture uploaded; each mesh gets back the handle and the changes another cache had not yet seen.</summary>
    void GiveBack()
    {
        meshes.FreeAll();
        foreach (var (mesh, handle, pending) in lentMeshes)
        {
            mesh.BackendHandle = handle;
            if (pending != MeshChanges.None) mesh.Mark(pending);
        }
        lentMeshes.Clear();
        foreach (var gpu in lentTextures.Values) UnloadTexture(gpu);
        lentTextures.Clear();
    }
}
