using Engine;

namespace BubbleDuel.Content.Meshes;

/// <summary>
/// Sweeps a cross-section along a closed outline in the xy plane: the soft rim of a slab, a bead,
/// a raised lip. Each profile point is (out, z): how far outside the outline (negative: inside)
/// and how high above the plane.
/// </summary>
/// <remarks>
/// The profile runs counter-clockwise round the cross-section (out to the right, z up), so the
/// surface's outside lies to the right of the direction of travel; repeated points make creases,
/// as in <see cref="Lathe"/>. The outline should be dense and smooth (a traced shape): each point
/// moves along its own averaged normal, which keeps rings point-for-point.
/// </remarks>
public static class ProfileSweep
{
    /// <param name="profileNormals">Normals of the section, (out, z); worked out from the profile when null.</param>
    /// <param name="widthAt">
    /// Per outline point, a factor on the section's width (its "out" coordinates): below 1 where a
    /// part of the outline is too narrow for the whole section, so the two sides meet instead of
    /// crossing. Given in the outline's own order.
    /// </param>
    public static MeshBuilder Build(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> profile,
        IReadOnlyList<Vector2>? profileNormals = null, Func<Vector2, Vector2>? uvAt = null, Func<Vector2, float, Color>? colorAt = null,
        IReadOnlyList<float>? widthAt = null)
    {
        var ccw = outline.ToArray();
        var widths = widthAt?.ToArray() ?? Enumerable.Repeat(1f, ccw.Length).ToArray();
        if (Polygon2.SignedArea(ccw) < 0f)
        {
            Array.Reverse(ccw);
            Array.Reverse(widths);
        }
        var planeNormals = Polygon2.VertexNormals(ccw);
        var sectionNormals = profileNormals ?? Lathe.ProfileNormals(profile, closed: false);
        var mb = new MeshBuilder();
        int n = ccw.Length, m = profile.Count;
        var ring = new int[m, n];
        for (int k = 0; k < m; k++)
        {
            var pr = profile[k];
            var sn = sectionNormals[k];
            for (int i = 0; i < n; i++)
            {
                var p2 = ccw[i] + planeNormals[i] * (pr.X * widths[i]);
                // Squeezing the section sideways steepens its slopes.
                var normal = Vector3.Normalize(new Vector3(planeNormals[i] * (sn.X / MathF.Max(widths[i], 0.2f)), sn.Y));
                var uv = uvAt?.Invoke(p2) ?? Vector2.Zero;
                var color = colorAt?.Invoke(p2, pr.Y) ?? Color.white;
                ring[k, i] = mb.AddVertex(new Vector3(p2, pr.Y), normal, uv, color);
            }
        }
        for (int k = 0; k + 1 < m; k++)
        {
            if (Vector2.DistanceSquared(profile[k], profile[k + 1]) < 1e-14f) continue;
            for (int i = 0; i < n; i++)
            {
                int i1 = (i + 1) % n;
                mb.AddQuadFacingNormals(ring[k, i], ring[k, i1], ring[k + 1, i1], ring[k + 1, i]);
            }
        }
        return mb;
    }
}
