/*
 * Copies an engine mesh's arrays into buffers raylib can draw. Prepare calls Create for a first
 * upload, a changed vertex or index count, or a dynamic flag that changed along with the data;
 * otherwise it calls Update with the attributes that changed. Both use the same Fill methods,
 * which write the raylib mesh's CPU-side arrays before these are sent to the GPU.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

internal sealed partial class MeshCache
{
    // Raylib's buffer slots in Mesh.VboId.
    const int VertexSlot = 0, TexCoordSlot = 1, NormalSlot = 2, ColorSlot = 3, IndexSlot = 6;

    static void Create(GpuMesh gpu, Engine.Mesh mesh)
    {
        long since = System.Diagnostics.Stopwatch.GetTimestamp();
        // Old buffers go first: once gpu.Mesh is overwritten below, nothing would hold their ids
        // to unload them.
        Free(gpu);
        int vertices = mesh.vertexCount, indices = mesh.triangles.Length;
        var m = new Raylib_cs.Mesh(vertices, indices / 3);
        // Every attribute is always present, so later updates never change the buffer layout.
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        m.AllocIndices();
        FillVertices(m, mesh);
        FillNormals(m, mesh);
        FillTexCoords(m, mesh);
        FillColors(m, mesh);
        FillIndices(m, mesh);
        UploadMesh(ref m, mesh.isDynamic);
        GpuWork.MeshUploaded(mesh, since);
        // UploadMesh writes the buffer ids into m, which is a struct, so a copy stored any earlier
        // would lack them.
        gpu.Mesh = m;
        gpu.Uploaded = true;
        gpu.Dynamic = mesh.isDynamic;
        gpu.VertexCount = vertices;
        gpu.IndexCount = indices;
    }

    static void Update(GpuMesh gpu, Engine.Mesh mesh, MeshChanges changes)
    {
        // This copies the struct, but its pointers still lead to the arrays gpu.Mesh owns, so the
        // fills reach those. Their sizes still fit because Prepare re-creates the mesh when a
        // count changes.
        var m = gpu.Mesh;
        if ((changes & MeshChanges.Vertices) != 0)
        {
            FillVertices(m, mesh);
            UpdateMeshBuffer(m, VertexSlot, (ReadOnlySpan<Vector3>)m.VerticesAs<Vector3>(), 0);
        }
        if ((changes & MeshChanges.Normals) != 0)
        {
            FillNormals(m, mesh);
            UpdateMeshBuffer(m, NormalSlot, (ReadOnlySpan<Vector3>)m.NormalsAs<Vector3>(), 0);
        }
        if ((changes & MeshChanges.Uv) != 0)
        {
            FillTexCoords(m, mesh);
            UpdateMeshBuffer(m, TexCoordSlot, (ReadOnlySpan<Vector2>)m.TexCoordsAs<Vector2>(), 0);
        }
        if ((changes & MeshChanges.Colors) != 0)
        {
            FillColors(m, mesh);
            UpdateMeshBuffer(m, ColorSlot, (ReadOnlySpan<Raylib_cs.Color>)m.ColorsAs<Raylib_cs.Color>(), 0);
        }
        if ((changes & MeshChanges.Triangles) != 0)
        {
            FillIndices(m, mesh);
            UpdateMeshBuffer(m, IndexSlot, (ReadOnlySpan<ushort>)m.IndicesAs<ushort>(), 0);
        }
    }

    static void FillVertices(Raylib_cs.Mesh m, Engine.Mesh mesh) => mesh.vertices.AsSpan().CopyTo(m.VerticesAs<Vector3>());

    static void FillNormals(Raylib_cs.Mesh m, Engine.Mesh mesh)
    {
        var dst = m.NormalsAs<Vector3>();
        var src = mesh.normals;
        // A mesh without normals is lit as if it faced the viewer (the shader falls back on zero).
        if (src.Length == dst.Length) src.AsSpan().CopyTo(dst);
        else dst.Clear();
    }

    static void FillTexCoords(Raylib_cs.Mesh m, Engine.Mesh mesh)
    {
        var dst = m.TexCoordsAs<Vector2>();
        var src = mesh.uv;
        // Coordinates that do not match the vertices one to one are dropped as a whole, leaving
        // (0, 0) everywhere.
        if (src.Length == dst.Length) src.AsSpan().CopyTo(dst);
        else dst.Clear();
    }

    static void FillColors(Raylib_cs.Mesh m, Engine.Mesh mesh)
    {
        var dst = m.ColorsAs<Raylib_cs.Color>();
        var src = mesh.colors;
        if (src.Length != dst.Length)
        {
            dst.Fill(Raylib_cs.Color.White);
            return;
        }
        for (int i = 0; i < dst.Length; i++) dst[i] = RaylibSpace.ToBytes(src[i]);
    }

    static void FillIndices(Raylib_cs.Mesh m, Engine.Mesh mesh)
    {
        var dst = m.IndicesAs<ushort>();
        var src = mesh.triangles;
        // Prepare refuses more than 65535 vertices, so a valid index is at most 65534 and fits.
        // The destination holds whole triangles: of 7 indices, 6 are copied.
        for (int i = 0; i < dst.Length; i++) dst[i] = (ushort)src[i];
    }
}
