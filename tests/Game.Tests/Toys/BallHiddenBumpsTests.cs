using BubbleDuel.Content.Toys;
using Engine;
using SquishyBall;

namespace BubbleDuel.Tests.Toys;

/// <summary>Bumps round the back of the ball are left undrawn, and only those the core really hides.</summary>
public class BallHiddenBumpsTests
{
    static readonly Vector3 Eye = new(0f, 0f, -10f);

    /// <summary>A hiding sphere of radius 1 at the origin, seen from 10 in front.</summary>
    public static TheoryData<string, Vector3, bool> Points => new()
    {
        { "straight behind", new Vector3(0f, 0f, 1.5f), true },
        { "inside", new Vector3(0.3f, 0.2f, -0.5f), true },
        { "just behind the near surface", new Vector3(0f, 0f, -0.99f), true },
        { "just in front of the near surface", new Vector3(0f, 0f, -1.01f), false },
        { "behind, beyond the rim's shadow", new Vector3(1.1f, 0f, 0.5f), false },
        { "behind, within the rim's shadow", new Vector3(1.02f, 0f, 1f), true },
        { "beside, in front of the centre", new Vector3(1.1f, 0f, -0.2f), false },
        { "behind the eye", new Vector3(0f, 0f, -12f), false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Hidden_OnlyWhereTheSightLineEntersTheSphereFirst(string why, Vector3 p, bool hidden) =>
        Assert.True(HiddenBumps.Hidden(Eye, Vector3.Zero, 1f, p) == hidden, why);

    [Fact]
    public void EyeInsideTheCore_HidesNothing() =>
        Assert.False(HiddenBumps.Hidden(new Vector3(0f, 0f, -0.5f), Vector3.Zero, 1f, new Vector3(0f, 0f, 0.9f)));

    /// <summary>
    /// While the ball rolls and a finger swells the bumps, every corner of every switched-off bump
    /// must lie behind a triangle of the core's own mesh along its line of sight, and the rest stay on.
    /// </summary>
    [Fact]
    public void RollingAndSqueezed_EveryBumpLeftOut_IsBehindTheCoresTriangles()
    {
        using var game = BallGame.Start();
        var hider = BallGame.Ball.GetComponent<HiddenBumps>()!;
        var eye = Camera.main!.transform.position;
        var core = hider.core!.GetComponent<MeshFilter>()!.mesh!;
        int least = int.MaxValue;
        for (int f = 0; f < 240; f++)
        {
            if (f == 60) game.Pointer.Press(BallGame.OnBall(game, 0.5f));
            if (f == 180) game.Pointer.Release();
            game.Frame();
            int off = hider.bumps.Count(b => !b.enabled);
            Assert.Equal(off, hider.hidden);
            least = Math.Min(least, off);
            if (f % 20 != 0) continue;
            var triangles = World(core, hider.core.localToWorldMatrix);
            foreach (var bump in hider.bumps.Where(b => !b.enabled))
            {
                var model = bump.transform.localToWorldMatrix;
                foreach (var v in bump.meshFilter!.mesh!.vertices)
                {
                    var p = Vector3.Transform(v, model);
                    Assert.True(triangles.Any(t => Crosses(eye, p, t)), $"frame {f}: {bump.name} shows at {p}");
                }
            }
        }
        // Round the back is most of a hemisphere: a fifth of the bumps at the least.
        Assert.True(least >= BallModel.BumpCount / 5, $"only {least} bumps left out");
    }

    static (Vector3 a, Vector3 b, Vector3 c)[] World(Mesh mesh, Matrix4x4 model)
    {
        var v = mesh.vertices;
        var t = mesh.triangles;
        var list = new (Vector3, Vector3, Vector3)[t.Length / 3];
        for (int i = 0; i < list.Length; i++)
            list[i] = (Vector3.Transform(v[t[3 * i]], model), Vector3.Transform(v[t[3 * i + 1]], model), Vector3.Transform(v[t[3 * i + 2]], model));
        return list;
    }

    /// <summary>True when the segment from <paramref name="from"/> to <paramref name="to"/> passes through the triangle, short of its end.</summary>
    static bool Crosses(Vector3 from, Vector3 to, (Vector3 a, Vector3 b, Vector3 c) t)
    {
        var d = to - from;
        var e1 = t.b - t.a;
        var e2 = t.c - t.a;
        var h = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, h);
        if (MathF.Abs(det) < 1e-12f) return false;
        var s = from - t.a;
        float u = Vector3.Dot(s, h) / det;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, e1);
        float w = Vector3.Dot(d, q) / det;
        if (w < 0f || u + w > 1f) return false;
        float k = Vector3.Dot(e2, q) / det;
        return k > 0f && k < 1f;
    }
}
