/*
 * Checks rotation conventions, seeded random numbers, parent and child transforms and damped
 * motion against values worked out by hand or by a second route. Rotations are compared by the
 * angle between them or by where they send a vector, because different Euler triples can describe
 * the same rotation. The transform test creates a GameHost; the others call the maths directly.
 */
using Engine;

namespace Engine.Tests.Core;

public class MathTests
{
    /// <summary>
    /// Each row holds three angles in degrees, the vector to turn and the vector expected.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]     // turning about y swings +z to +x
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]    // about x, +z goes down
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]     // about z, +x goes up
    public void Euler_RotatesTheWayTheGameExpects(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var r = Vector3.Transform(new Vector3(vx, vy, vz), Quat.Euler(x, y, z));
        Assert.Equal(ex, r.X, 4);
        Assert.Equal(ey, r.Y, 4);
        Assert.Equal(ez, r.Z, 4);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 200, 5)]
    [InlineData(45, 0, 180)]
    [InlineData(0, 270, 0)]
    public void ToEuler_ReadsBackInZeroTo360(float x, float y, float z)
    {
        var q = Quat.Euler(x, y, z);
        var e = Quat.ToEuler(q);
        Assert.InRange(e.X, 0f, 360f);
        Assert.InRange(e.Y, 0f, 360f);
        Assert.InRange(e.Z, 0f, 360f);
        // The angles are not compared one by one, since another triple may be just as right.
        // Rebuilding the rotation from them must give the same orientation.
        Assert.True(Quat.Angle(q, Quat.Euler(e)) < 0.01f);
    }

    [Fact]
    public void Euler_AppliesZThenXThenY()
    {
        var q = Quat.Euler(30, 40, 50);
        // The rightmost factor acts first, so this product turns about z, then x, then y.
        var manual = Quat.AngleAxis(40, Vector3.UnitY) * Quat.AngleAxis(30, Vector3.UnitX) * Quat.AngleAxis(50, Vector3.UnitZ);
        Assert.True(Quat.Angle(q, manual) < 0.001f);
        // z first: a vector on x is first turned about z.
        var v = Vector3.Transform(Vector3.UnitX, q);
        var step = Vector3.Transform(Vector3.Transform(Vector3.Transform(Vector3.UnitX, Quat.AngleAxis(50, Vector3.UnitZ)), Quat.AngleAxis(30, Vector3.UnitX)), Quat.AngleAxis(40, Vector3.UnitY));
        Assert.True((v - step).Length() < 1e-4f);
    }

    [Fact]
    public void Random_RangesAndSeeds()
    {
        var a = new RandomSource(7);
        var b = new RandomSource(7);
        bool sawTop = false, sawBottom = false;
        // Both sources must make the same draws in the same order; one draw missing on b would put
        // the sequences out of step and fail the next NextUInt comparison.
        for (int i = 0; i < 20000; i++)
        {
            Assert.Equal(a.NextUInt(), b.NextUInt());
            int n = a.Range(0, 3);
            b.Range(0, 3);
            // The integer range leaves out its upper bound: Range(0, 3) gives 0, 1 or 2.
            Assert.InRange(n, 0, 2);
            float f = a.Range(-1f, 1f);
            b.Range(-1f, 1f);
            Assert.InRange(f, -1f, 1f);
            sawTop |= n == 2;
            sawBottom |= n == 0;
        }
        Assert.True(sawTop && sawBottom);
        // An empty range returns its bound.
        Assert.Equal(5, a.Range(5, 5));
        Assert.Equal(1f, a.Range(1f, 1f));
    }

    [Fact]
    public void Transform_WorldAndLocal_RoundTrip()
    {
        using var host = new GameHost();
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(1, 2, 3);
        parent.transform.rotation = Quat.Euler(0, 90, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent.transform);
        child.transform.localPosition = new Vector3(0, 0, 1);
        // The quarter turn about y sends local +z to +x and the scale doubles it: (1, 2, 3) + (2,
        // 0, 0).
        Assert.True((child.transform.position - new Vector3(3, 2, 3)).Length() < 1e-4f);
        child.transform.position = new Vector3(1, 2, 5);
        // The world offset from the parent is (0, 0, 2); undoing the scale and the turn gives -1
        // on x.
        Assert.True((child.transform.localPosition - new Vector3(-1, 0, 0)).Length() < 1e-4f);
        var v0 = child.transform.version;
        parent.transform.position += Vector3.UnitY;
        // Moving the parent must change the child's version too, although nothing local to the
        // child changed.
        Assert.NotEqual(v0, child.transform.version);
        child.transform.SetParent(null, worldPositionStays: true);
        Assert.True((child.transform.position - new Vector3(1, 3, 5)).Length() < 1e-4f);
    }

    [Fact]
    public void SmoothDamp_ArrivesInAboutItsTime_WithoutOvershooting()
    {
        var at = new Vector3(0, 0, 0);
        // x rises and y falls, so overshooting is checked in both directions.
        var target = new Vector3(100, -40, 10);
        var v = Vector3.Zero;
        float closest = float.MaxValue;
        for (int i = 0; i < 90; i++)
        {
            at = Mathf.SmoothDamp(at, target, ref v, 0.25f, 1f / 60f);
            Assert.True(at.X <= target.X + 1e-3f && at.Y >= target.Y - 1e-3f, $"frame {i}: overshot to {at}");
            closest = Vector3.Distance(at, target);
        }
        Assert.True(closest < 0.5f, $"still {closest} away after 1.5 s");
        Assert.Equal(3f, Mathf.SmoothDamp(3f, 9f, ref v.X, 0.25f, 0f));   // no time, no move
    }
}
