/*
 * These tests check polygon triangulation, solid building, face removal and contour tracing by
 * measuring the geometry they return. Areas are compared with sums or formulas, and directions
 * with vertex normals. No GameHost is needed, as each test builds its own shapes and shares
 * nothing with the others.
 */
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Tests.Boards;

/// <summary>The mesh toolkit's promises that other content builds on.</summary>
public class MeshToolkitTests
{
    [Fact]
    public void EarClipping_CoversAPolygonWithHolesExactly_WithCounterClockwiseTriangles()
    {
        var outer = ContourTracer.Trace(Shape2.Star(5, 1f, 0.5f, 0.12f), new Vector2(-1.5f), new Vector2(1.5f), 120);
        var holes = new List<IReadOnlyList<Vector2>>();
        for (int i = 0; i < 5; i++)
        {
            // The hole centres lie 72 degrees apart, starting straight up, at 0.45 from the
            // middle.
            float a = MathF.PI / 2f + i * 2f * MathF.PI / 5f;
            var c = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.45f;
            holes.Add(Enumerable.Range(0, 12).Select(k => c + new Vector2(MathF.Cos(k * MathF.PI / 6f), MathF.Sin(k * MathF.PI / 6f)) * 0.08f).ToArray());
        }
        // The negative angle lists this hole clockwise, while the five above run
        // counter-clockwise, so the triangulation must accept both directions.
        holes.Add(Enumerable.Range(0, 16).Select(k => new Vector2(MathF.Cos(-k * MathF.PI / 8f), MathF.Sin(-k * MathF.PI / 8f)) * 0.15f).ToArray());

        var triangles = EarClipping.Triangulate(outer, holes);

        // Triangle indices count through the outline first and then the holes in list order, so
        // the points must be joined in that same order.
        var points = outer.Concat(holes.SelectMany(h => h)).ToArray();
        float covered = 0f;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            Vector2 a = points[triangles[t]], b = points[triangles[t + 1]], c = points[triangles[t + 2]];
            // Half the cross product of two edges is positive for a counter-clockwise triangle.
            // The small negative allowance lets a triangle of almost no area pass despite
            // rounding.
            float area = ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2f;
            Assert.True(area > -1e-7f, $"triangle {t / 3} winds clockwise");
            covered += area;
        }
        // Abs is needed because the holes differ in direction, and signed areas would partly
        // cancel.
        float expected = MathF.Abs(Polygon2.SignedArea(outer)) - holes.Sum(h => MathF.Abs(Polygon2.SignedArea(h)));
        Assert.Equal(expected, covered, 3);
    }

    [Fact]
    public void Solids_FaceOutwards_AsTheEngineWindsFrontFaces()
    {
        foreach (var mb in new[] { Solids.Dome(1f, 0.6f), Solids.Sphere(1f), Solids.Torus(1f, 0.3f), Solids.Cylinder(0.5f, 1f), Solids.RoundedBox(new Vector3(1f, 2f, 1.5f), 0.2f), Solids.Box(Vector3.One) })
        {
            var mesh = mb.ToMesh("solid");
            Assert.Empty(MeshValidation.Problems(mesh));
            // A second mesh gets its normals from the winding alone. A dot product above 0.5 means
            // they lie within 60 degrees of the stored ones; reversed winding would make it
            // negative.
            var engine = new Mesh { vertices = mesh.vertices };
            engine.triangles = mesh.triangles;
            engine.RecalculateNormals();
            for (int i = 0; i < mesh.vertexCount; i++)
                Assert.True(Vector3.Dot(engine.normals[i], mesh.normals[i]) > 0.5f, $"vertex {i}: its normal points against the winding");
        }
    }

    [Fact]
    public void DropFacesLooking_TakesTheUndersideOnly_KeepingEveryFaceTurnedLessThanTheAngleAway()
    {
        static (int underside, int rest) Count(Mesh m)
        {
            int under = 0, rest = 0;
            var t = m.triangles;
            for (int i = 0; i < t.Length; i += 3)
            {
                // A face belongs to the underside only if its least downward corner normal is
                // still within 45 degrees of straight down. Normals of −1, −1 and −0.6 count as
                // the rest.
                float highest = MathF.Max(m.normals[t[i]].Y, MathF.Max(m.normals[t[i + 1]].Y, m.normals[t[i + 2]].Y));
                if (highest <= -0.7071f) under++;
                else rest++;
            }
            return (under, rest);
        }
        var whole = Count(Solids.RoundedBox(new Vector3(3f, 1f, 2f), 0.3f, 3).ToMesh("box"));
        var dropped = Count(Solids.RoundedBox(new Vector3(3f, 1f, 2f), 0.3f, 3).DropFacesLooking(-Vector3.UnitY, 45f).ToMesh("box"));
        // The flat bottom alone could be two triangles, so more than two proves that the test
        // reaches the curved bands.
        Assert.True(whole.underside > 2, "the box's underside should include its rounded bands");
        Assert.Equal(0, dropped.underside);
        Assert.Equal(whole.rest, dropped.rest);
    }

    [Fact]
    public void ContourTracer_FindsTheEdgeOfAShape()
    {
        var traced = ContourTracer.Trace(Shape2.Circle(0.1f, -0.2f, 0.8f), new Vector2(-1.2f), new Vector2(1.2f), 96);

        // The area is compared without Abs, so a contour traced in the opposite direction fails
        // too.
        Assert.Equal(MathF.PI * 0.64f, Polygon2.SignedArea(traced), 2);
        Assert.All(traced, p => Assert.Equal(0.8f, Vector2.Distance(p, new Vector2(0.1f, -0.2f)), 2));
    }
}
