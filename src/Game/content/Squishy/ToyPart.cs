using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>
/// One closed, seamless piece of a toy's skin: a solid meshed by casting rays out from a point
/// inside it (so it must be star-shaped about that point), or round a ring for a donut.
/// </summary>
/// <param name="detail">Icosphere level of the rays: 3 for a body (1,280 triangles), 2 for an ear.</param>
/// <param name="paint">Vertex colour from the surface point and its outward normal.</param>
/// <param name="ring">For a ring: the radius of the circle the tube runs round (its centre is <paramref name="centre"/>).</param>
public sealed record ToyPart(Sdf3 shape, Vector3 centre, int detail, Func<Vector3, Vector3, Color> paint, float ring = 0f)
{
    public const int RingSegments = 48, RingSides = 22;

    public static ToyPart Solid(Sdf3 shape, Vector3 centre, int detail, Color color) => new(shape, centre, detail, (_, _) => color);
}
