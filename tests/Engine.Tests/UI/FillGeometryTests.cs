/*
 * Checks the shapes that FillGeometry produces for partly filled images, in a unit square with y
 * pointing up. Radial fills are compared point by point and, through Fan and Area, by the share of
 * the square they cover. Linear fills are compared as rectangles.
 */
namespace Engine.Tests.UI;

public class FillGeometryTests
{
    /// <summary>
    /// Radial writes into the caller's buffer and returns how many points it used, so the rest is
    /// cut off. Rounding to four places removes floating-point noise and lets the points be
    /// compared exactly.
    /// </summary>
    static Vector2[] Fan(FillMethod method, int origin, bool clockwise, float amount)
    {
        var points = new Vector2[FillGeometry.MaxRadialPoints];
        int n = FillGeometry.Radial(method, origin, clockwise, amount, points);
        return points[..n].Select(p => new Vector2(MathF.Round(p.X, 4), MathF.Round(p.Y, 4))).ToArray();
    }

    /// <summary>
    /// Shoelace formula: the modulo joins the last point back to the first, and the absolute value
    /// makes the winding direction irrelevant.
    /// </summary>
    static float Area(Vector2[] fan)
    {
        float a = 0f;
        for (int i = 0; i < fan.Length; i++)
        {
            var p = fan[i];
            var q = fan[(i + 1) % fan.Length];
            a += p.X * q.Y - q.X * p.Y;
        }
        return MathF.Abs(a) * 0.5f;
    }

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The first point of each polygon is the pivot; the others follow the square's edge, with a
    /// corner added where the sweep reaches it. A full 360 turn ends by repeating its starting edge
    /// point.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, Vector2[]> Polygons => new()
    {
        // 360 from the bottom, clockwise: down, then the left side, then the top.
        { FillMethod.Radial360, 0, true, 0.25f, [V(.5f, .5f), V(.5f, 0), V(0, 0), V(0, .5f)] },
        { FillMethod.Radial360, 0, true, 0.5f, [V(.5f, .5f), V(.5f, 0), V(0, 0), V(0, 1), V(.5f, 1)] },
        { FillMethod.Radial360, 0, true, 1f, [V(.5f, .5f), V(.5f, 0), V(0, 0), V(0, 1), V(1, 1), V(1, 0), V(.5f, 0)] },
        { FillMethod.Radial360, 0, false, 0.25f, [V(.5f, .5f), V(.5f, 0), V(1, 0), V(1, .5f)] },
        { FillMethod.Radial360, 2, true, 0.25f, [V(.5f, .5f), V(.5f, 1), V(1, 1), V(1, .5f)] },
        // 90 around the bottom-left corner, clockwise from the top edge.
        { FillMethod.Radial90, 0, true, 0.5f, [V(0, 0), V(0, 1), V(1, 1)] },
        { FillMethod.Radial90, 0, false, 1f, [V(0, 0), V(1, 0), V(1, 1), V(0, 1)] },
        // 180 around the middle of the bottom edge, counter-clockwise from the right.
        { FillMethod.Radial180, 0, false, 0.5f, [V(.5f, 0), V(1, 0), V(1, 1), V(.5f, 1)] },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void RadialFill_IsAFanFromTheCentre_AlongTheEdge(FillMethod method, int origin, bool clockwise, float amount, Vector2[] expected)
    {
        Assert.Equal(expected, Fan(method, origin, clockwise, amount));
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.375f)]
    [InlineData(0.625f)]
    [InlineData(0.875f)]
    [InlineData(1f)]
    public void Radial360_CoversItsShareOfTheSquare_AtEighths(float amount)
    {
        // Angle share and area share agree only at multiples of an eighth, where the sweep ends on
        // a corner or an edge middle. At 0.125 the fan is one triangle with legs of 0.5, so its
        // area is 0.125.
        Assert.Equal(amount, Area(Fan(FillMethod.Radial360, 0, true, amount)), 4);
        Assert.Equal(amount, Area(Fan(FillMethod.Radial360, 3, false, amount)), 4);
    }

    [Fact]
    public void RadialFill_IsEmpty_AtZero()
    {
        // Not even the pivot is returned at zero.
        Assert.Empty(Fan(FillMethod.Radial360, 0, true, 0f));
    }

    /// <summary>
    /// Origin 1 keeps the far end: 0.3 of a horizontal fill starts at x = 1 - 0.3 = 0.7.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.3f, 0.7f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.6f, 0f, 0f, 1f, 0.6f)]
    [InlineData(FillMethod.Vertical, 1, 0.6f, 0f, 0.4f, 1f, 0.6f)]
    public void LinearFill_KeepsThePartFromTheOrigin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var r = FillGeometry.Linear(method, origin, amount);
        Assert.Equal(x, r.x, 5);
        Assert.Equal(y, r.y, 5);
        Assert.Equal(w, r.width, 5);
        Assert.Equal(h, r.height, 5);
    }
}
