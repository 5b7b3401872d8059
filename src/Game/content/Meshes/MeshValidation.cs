/*
 * Looks through a finished mesh and gathers its faults as text instead of throwing. Array lengths
 * are compared first, then normals, positions and triangles are walked in turn. Each walk stops at
 * its first fault, so a broken mesh gives a short list rather than a line per element.
 */
using Engine;

namespace BubbleDuel.Content.Meshes;

/// <summary>Checks a finished mesh for the faults that show on screen or crash an upload.</summary>
public static class MeshValidation
{
    /// <summary>Every problem found, as readable lines; empty when the mesh is sound.</summary>
    public static List<string> Problems(Mesh mesh, float minTriangleArea = 1e-10f)
    {
        var problems = new List<string>();
        var v = mesh.vertices;
        var t = mesh.triangles;
        if (v.Length == 0 || t.Length == 0) problems.Add($"{mesh.name}: empty");
        if (v.Length > 65535) problems.Add($"{mesh.name}: {v.Length} vertices do not fit 16-bit indices");
        if (mesh.normals.Length != v.Length) problems.Add($"{mesh.name}: {mesh.normals.Length} normals for {v.Length} vertices");
        // Colours and uvs may be left out altogether, but once present they must match the
        // vertices one for one.
        if (mesh.colors.Length is not 0 && mesh.colors.Length != v.Length) problems.Add($"{mesh.name}: colour count differs from vertex count");
        if (mesh.uv.Length is not 0 && mesh.uv.Length != v.Length) problems.Add($"{mesh.name}: uv count differs from vertex count");
        for (int i = 0; i < mesh.normals.Length; i++)
        {
            float len = mesh.normals[i].Length();
            // NaN fails every comparison, so the tolerance test alone would let it through.
            if (MathF.Abs(len - 1f) > 1e-3f || float.IsNaN(len)) { problems.Add($"{mesh.name}: normal {i} has length {len}"); break; }
        }
        for (int i = 0; i < v.Length; i++)
            if (!float.IsFinite(v[i].X) || !float.IsFinite(v[i].Y) || !float.IsFinite(v[i].Z)) { problems.Add($"{mesh.name}: vertex {i} is not finite"); break; }
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            // The cast turns a negative index into a huge one (-1 becomes 4294967295), so one
            // comparison covers both ends. It has to come before the area, which reads v at these
            // indices.
            if ((uint)t[i] >= v.Length || (uint)t[i + 1] >= v.Length || (uint)t[i + 2] >= v.Length)
            {
                problems.Add($"{mesh.name}: triangle {i / 3} points outside the vertices");
                break;
            }
            // The cross product's length is twice the triangle's area, hence the half.
            float area = MeshBuilder.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]).Length() * 0.5f;
            if (area < minTriangleArea) { problems.Add($"{mesh.name}: triangle {i / 3} is degenerate (area {area})"); break; }
        }
        return problems;
    }
}
