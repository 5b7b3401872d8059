using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// One quad hovering just above the flat of each face, textured with the glow layer of the atlas.
/// Glowing pips are drawn on these, unlit, over the lit body.
/// </summary>
internal static class PipDecalMesh
{
    /// <summary>Height above the face: enough to never flicker into the body, far too little to see.</summary>
    public const float Lift = 0.004f;

    public static Mesh Build(DieSurface surface)
    {
        var vertices = new Vector3[24];
        var normals = new Vector3[24];
        var uv = new Vector2[24];
        var colors = new Color[24];
        var triangles = new int[36];
        float a = surface.flatHalf, height = surface.half + Lift * surface.edge;
        ReadOnlySpan<Vector2> corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        foreach (var face in DieFaces.All)
        {
            int first = (face.value - 1) * 4;
            for (int c = 0; c < 4; c++)
            {
                float s = corners[c].X * a, t = corners[c].Y * a;
                vertices[first + c] = face.Point(height, s, t);
                normals[first + c] = face.normal;
                uv[first + c] = DieAtlas.Uv(face.value, s, t, surface.half);
                colors[first + c] = Color.white;
            }
            int at = (face.value - 1) * 6;
            triangles[at] = first;
            triangles[at + 1] = first + 1;
            triangles[at + 2] = first + 2;
            triangles[at + 3] = first;
            triangles[at + 4] = first + 2;
            triangles[at + 5] = first + 3;
        }
        return new Mesh("die pip glow")
        {
            vertices = vertices,
            normals = normals,
            uv = uv,
            colors = colors,
            triangles = triangles,
        };
    }
}
