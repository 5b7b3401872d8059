using Engine;

namespace BubbleDuel;

/// <summary>
/// Splits a toy's mesh finer when the toy is created, so that a dent pressed into it has enough
/// vertices to come out round. The toy's squish controller reads the mesh after this has run.
/// </summary>
public sealed class MeshSmoother : Behaviour
{
    public MeshFilter? meshfilter;
    public Mesh? mesh;
    public Vector3[] vertices = [];
    public int[] triangles = [];

    /// <summary>The levels a toy can pick from (by index, <see cref="subdivisionLevel"/>).</summary>
    public int[] subdivision = [0, 2, 3, 4, 6, 8, 9, 12, 16, 18, 24];

    public int subdivisionLevel;
    public int timesToSubdivide;

    /// <summary>The level one pass splits by.</summary>
    public int Level => subdivisionLevel >= 0 && subdivisionLevel < subdivision.Length ? subdivision[subdivisionLevel] : 0;

    void Awake()
    {
        meshfilter = GetComponent<MeshFilter>();
        mesh = meshfilter?.sharedMesh;
        if (mesh is null) return;
        vertices = mesh.vertices;
        triangles = mesh.triangles;
        for (int i = 0; i < timesToSubdivide; i++) MeshHelper.Subdivide(mesh, Level);
        meshfilter!.sharedMesh = mesh;
        vertices = mesh.vertices;
    }
}
