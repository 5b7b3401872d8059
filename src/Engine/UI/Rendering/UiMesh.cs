namespace Engine;

/// <summary>
/// A reusable list of quads (four corners each; a triangle repeats its last corner). The painter
/// fills it per graphic and hands it on, so nothing is allocated once it has grown.
/// </summary>
internal sealed class UiMesh
{
    UiVertex[] vertices = new UiVertex[256];

    public int vertexCount { get; private set; }

    public int quadCount => vertexCount / 4;

    public ReadOnlySpan<UiVertex> Vertices => new(vertices, 0, vertexCount);

    public void Clear() => vertexCount = 0;

    public static uint Pack(Color c)
    {
        static uint B(float v) => v <= 0f ? 0u : v >= 1f ? 255u : (uint)(v * 255f + 0.5f);
        return B(c.r) | B(c.g) << 8 | B(c.b) << 16 | B(c.a) << 24;
    }

    void Ensure(int more)
    {
        if (vertexCount + more <= vertices.Length) return;
        Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + more));
    }

    /// <summary>Adds a quad given in canvas units, corners in order around it.</summary>
    public void AddQuad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, uint rgba)
    {
        Ensure(4);
        vertices[vertexCount++] = new UiVertex(p0, uv0, rgba);
        vertices[vertexCount++] = new UiVertex(p1, uv1, rgba);
        vertices[vertexCount++] = new UiVertex(p2, uv2, rgba);
        vertices[vertexCount++] = new UiVertex(p3, uv3, rgba);
    }

    /// <summary>Adds a quad whose corners have colours of their own (the rasteriser blends between them).</summary>
    public void AddQuad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3,
        uint rgba0, uint rgba1, uint rgba2, uint rgba3)
    {
        Ensure(4);
        vertices[vertexCount++] = new UiVertex(p0, uv0, rgba0);
        vertices[vertexCount++] = new UiVertex(p1, uv1, rgba1);
        vertices[vertexCount++] = new UiVertex(p2, uv2, rgba2);
        vertices[vertexCount++] = new UiVertex(p3, uv3, rgba3);
    }

    /// <summary>Adds a local axis-aligned rectangle mapped through <paramref name="m"/>, with its texture rectangle.</summary>
    public void AddRect(in UiAffine m, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, uint rgba)
    {
        if (x1 <= x0 || y1 <= y0) return;
        AddQuad(m.Apply(x0, y0), m.Apply(x0, y1), m.Apply(x1, y1), m.Apply(x1, y0),
            new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), rgba);
    }

    /// <summary>Adds a triangle as a quad whose last corner repeats.</summary>
    public void AddTriangle(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 uv0, Vector2 uv1, Vector2 uv2, uint rgba) =>
        AddQuad(p0, p1, p2, p2, uv0, uv1, uv2, uv2, rgba);

    /// <summary>Appends quad <paramref name="quad"/> of another mesh as it is.</summary>
    public void AddQuadOf(UiMesh source, int quad)
    {
        Ensure(4);
        Array.Copy(source.vertices, quad * 4, vertices, vertexCount, 4);
        vertexCount += 4;
    }

    /// <summary>Moves the vertices from <paramref name="start"/> on and recolours them (for shadows and outlines).</summary>
    public void CopyRange(int start, int count, Vector2 offset, uint rgba)
    {
        Ensure(count);
        for (int i = 0; i < count; i++)
        {
            var v = vertices[start + i];
            v.position += offset;
            v.rgba = rgba;
            vertices[vertexCount++] = v;
        }
    }
}
