using Engine;

namespace BubbleDuel.Content.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>Copies every vertex and triangle of <paramref name="other"/> in, moved by <paramref name="transform"/>.</summary>
    /// <remarks>A mirroring transform would turn the copied faces inside out, so their winding is reversed.</remarks>
    public void Append(MeshBuilder other, Matrix4x4 transform)
    {
        int offset = positions.Count;
        bool mirrors = transform.GetDeterminant() < 0f;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < other.positions.Count; i++)
        {
            var n = Vector3.TransformNormal(other.normals[i], normalMatrix);
            float len = n.Length();
            AddVertex(Vector3.Transform(other.positions[i], transform), len > 1e-12f ? n / len : n, other.uvs[i], other.colors[i]);
        }
        for (int i = 0; i < other.indices.Count; i += 3)
        {
            int a = other.indices[i] + offset, b = other.indices[i + 1] + offset, c = other.indices[i + 2] + offset;
            if (mirrors) AddTriangle(a, c, b);
            else AddTriangle(a, b, c);
        }
    }

    public void Append(MeshBuilder other) => Append(other, Matrix4x4.Identity);

    /// <summary>Multiplies the colour of every vertex by <paramref name="tint"/>.</summary>
    public MeshBuilder Tint(Color tint)
    {
        for (int i = 0; i < colors.Count; i++) colors[i] *= tint;
        return this;
    }

    /// <summary>Sets every vertex's colour from its position.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        for (int i = 0; i < colors.Count; i++) colors[i] = colorAt(positions[i]);
        return this;
    }

    /// <summary>
    /// A vertical shade: colours run from <paramref name="bottom"/> at <paramref name="fromY"/> to
    /// <paramref name="top"/> at <paramref name="toY"/>, multiplied into what is there.
    /// </summary>
    public MeshBuilder ShadeAlongY(float fromY, float toY, Color bottom, Color top)
    {
        for (int i = 0; i < colors.Count; i++)
        {
            float t = Mathf.InverseLerp(fromY, toY, positions[i].Y);
            colors[i] *= Color.Lerp(bottom, top, t);
        }
        return this;
    }

    /// <summary>Turns every face the other way round (winding and normals).</summary>
    public MeshBuilder FlipFaces()
    {
        for (int i = 0; i < indices.Count; i += 3) (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        for (int i = 0; i < normals.Count; i++) normals[i] = -normals[i];
        return this;
    }

    /// <summary>
    /// Removes the faces that look along <paramref name="direction"/>: those whose every corner's
    /// normal is within <paramref name="withinDegrees"/> of it, e.g. the undersides of a piece only
    /// ever seen from above. A software rasteriser still transforms and culls faces nobody can see.
    /// </summary>
    public MeshBuilder DropFacesLooking(Vector3 direction, float withinDegrees)
    {
        direction = Vector3.Normalize(direction);
        // A hair of slack, so a band that ends exactly at the angle goes with it.
        float cos = MathF.Cos(withinDegrees * MathF.PI / 180f) - 1e-4f;
        int kept = 0;
        for (int i = 0; i < indices.Count; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            if (Looks(a) && Looks(b) && Looks(c)) continue;
            indices[kept++] = a;
            indices[kept++] = b;
            indices[kept++] = c;
        }
        indices.RemoveRange(kept, indices.Count - kept);
        return this;

        bool Looks(int v) => Vector3.Dot(normals[v], direction) >= cos;
    }
}
