/*
 * Checks the geometry of every dice skin. One test walks all meshes of an instantiated die and
 * verifies array lengths, index ranges, winding, triangle count and body size; the other needs no
 * die and asks the pip painter whether a pip reaches the edge of a face's flat part.
 */
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Tests.Dice;

public class DieMeshTests
{
    /// <summary>Two dice are on screen at once beside a whole board of bubbles.</summary>
    const int TriangleBudget = 1500;

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void Meshes_AreWellFormed_FaceOutwards_AndStayInBudget(int skin)
    {
        using var host = new GameHost();
        var die = DiceCatalog.Templates[skin].Instantiate();
        var filters = die.GetComponentsInChildren<MeshFilter>();
        Assert.NotEmpty(filters);
        Assert.NotNull(die.GetComponent<MeshFilter>()?.mesh);

        int triangles = 0;
        foreach (var filter in filters)
        {
            var mesh = filter.mesh;
            Assert.NotNull(mesh);
            Assert.NotNull(filter.GetComponent<MeshRenderer>());
            int n = mesh.vertexCount;
            Assert.Equal(n, mesh.normals.Length);
            Assert.Equal(n, mesh.uv.Length);
            // Vertex colours are optional, but if present there must be one for each vertex.
            Assert.True(mesh.colors.Length is 0 || mesh.colors.Length == n);
            Assert.Equal(0, mesh.triangles.Length % 3);
            Assert.All(mesh.triangles, i => Assert.InRange(i, 0, n - 1));
            Assert.All(mesh.normals, v => Assert.Equal(1f, v.Length(), 4));
            Assert.All(mesh.uv, v => Assert.True(v.X is >= 0f and <= 1f && v.Y is >= 0f and <= 1f, $"uv {v}"));
            var t = mesh.triangles;
            for (int i = 0; i < t.Length; i += 3)
            {
                Vector3 a = mesh.vertices[t[i]], b = mesh.vertices[t[i + 1]], c = mesh.vertices[t[i + 2]];
                // Counter-clockwise seen from the front in this left-handed frame.
                var front = Vector3.Cross(c - a, b - a);
                Assert.True(front.Length() > 1e-12f, "degenerate triangle");
                // Left unnormalised, because only the sign of the dot product below matters.
                var normal = mesh.normals[t[i]] + mesh.normals[t[i + 1]] + mesh.normals[t[i + 2]];
                Assert.True(Vector3.Dot(front, normal) > 0f, $"triangle {i / 3} of {mesh.name} faces inwards");
                // The triangle's middle serves as the outward direction, measured from the mesh's
                // own origin. This catches a triangle whose winding and normals are both reversed,
                // which the check above would pass.
                Assert.True(Vector3.Dot(front, (a + b + c) / 3f) > 0f, $"triangle {i / 3} of {mesh.name} faces the die's centre");
            }
            triangles += t.Length / 3;
        }
        // Twelve is the count for a plain cube, two triangles on each of six sides.
        Assert.InRange(triangles, 12, TriangleBudget);

        var body = die.GetComponent<MeshFilter>()!.mesh!;
        Assert.True(Vector3.Distance(new Vector3(0.1f), body.bounds.size) < 1e-4f, $"body size {body.bounds.size}");
        Assert.True(body.bounds.center.Length() < 1e-5f);
    }

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void Pips_StayOnTheFlatOfEachFace(int skin)
    {
        // A pip running over the rounded edge looks broken; the collider's plain box would not show it.
        var look = DiceCatalog.Skin(skin);
        // Half the width of the flat square: a rounding of 0.1 leaves 0.4 of the edge on each side
        // of the face's centre.
        float flat = DieBuilder.Edge * (0.5f - look.rounding);
        for (int value = 1; value <= 6; value++)
            for (int k = 0; k <= 400; k++)
            {
                // Runs from -flat at k = 0 through 0 at k = 200 to +flat at k = 400, and the four
                // points below use it to trace all four sides of the square.
                float a = flat * (2f * k / 400 - 1f);
                foreach (var st in new[] { new Vector2(a, -flat), new Vector2(a, flat), new Vector2(-flat, a), new Vector2(flat, a) })
                    Assert.True(PipPainter.PipDistance(look, DieBuilder.Edge, value, st) > 0f, $"{look.name} {value}: a pip crosses {st}");
            }
    }
}
