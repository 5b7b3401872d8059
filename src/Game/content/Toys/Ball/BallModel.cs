using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// The squishy ball's geometry: a round core and <see cref="BumpCount"/> soft bumps spread evenly
/// over it (a golden-angle spiral). Every bump is a dome of its own whose texture coordinates
/// continue the core's, so a skin runs across core and bumps as one picture.
/// </summary>
public static class BallModel
{
    public const float CoreRadius = 1.2f;
    public const int BumpCount = 120;
    public const float BumpRadius = 0.225f;
    public const float BumpHeight = 0.17f;

    /// <summary>The ball's reach to its bumps' tops: the size of the collider the finger hits.</summary>
    public const float Reach = CoreRadius + BumpHeight * 0.8f;

    const int CoreSegments = 32, CoreRings = 16;

    /// <summary>
    /// The radius of a sphere the core's mesh wholly contains: its flat faces sag inside the round
    /// one by less than the cosine of a ring's height (what hides a bump must really be drawn).
    /// </summary>
    public static readonly float HidingRadius = CoreRadius * MathF.Cos(MathF.PI / CoreRings);

    static readonly Lazy<Mesh> core = new(() => Solids.Sphere(CoreRadius, segments: CoreSegments, rings: CoreRings).ToMesh("ball core"));
    static readonly Lazy<(Vector3 at, Quaternion turn, Mesh mesh)[]> bumps = new(BuildBumps);

    public static Mesh Core => core.Value;

    /// <summary>Each bump's centre on the core, the turn that stands it up there, and its mesh.</summary>
    public static IReadOnlyList<(Vector3 at, Quaternion turn, Mesh mesh)> Bumps => bumps.Value;

    /// <summary>The core's texture coordinates of a direction from the centre: longitude round y, latitude up y.</summary>
    public static Vector2 Uv(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        float u = MathF.Atan2(d.Z, d.X) / (2f * MathF.PI);
        if (u < 0f) u += 1f;
        float v = (MathF.Asin(Math.Clamp(d.Y, -1f, 1f)) + MathF.PI / 2f) / MathF.PI;
        return new Vector2(u, v);
    }

    /// <summary>Evenly spread unit directions: the golden-angle spiral from pole to pole.</summary>
    public static Vector3 Direction(int i, int count)
    {
        float y = 1f - 2f * (i + 0.5f) / count;
        float r = MathF.Sqrt(1f - y * y);
        float a = i * MathF.PI * (3f - MathF.Sqrt(5f));
        return new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
    }

    static (Vector3, Quaternion, Mesh)[] BuildBumps()
    {
        var dome = Solids.Dome(BumpRadius, BumpHeight, segments: 10, rings: 3, fullness: 2.6f);
        var list = new (Vector3, Quaternion, Mesh)[BumpCount];
        for (int i = 0; i < BumpCount; i++)
        {
            var n = Direction(i, BumpCount);
            // Sunk a little, so a shrunken bump still sits on the core rather than floating over it.
            var at = n * (CoreRadius - 0.03f);
            var turn = FromTo(Vector3.UnitY, n);
            var mb = new MeshBuilder();
            mb.Append(dome);
            var mesh = mb.ToMesh("ball bump " + i);
            var uv = new Vector2[mesh.vertexCount];
            float centreU = Uv(n).X;
            for (int k = 0; k < uv.Length; k++)
            {
                var p = at + Vector3.Transform(mesh.vertices[k], turn);
                var t = Uv(p);
                // Keep a bump on one side of the seam: the texture repeats, so u may leave 0..1.
                if (t.X - centreU > 0.5f) t.X -= 1f;
                else if (centreU - t.X > 0.5f) t.X += 1f;
                uv[k] = t;
            }
            mesh.uv = uv;
            list[i] = (at, turn, mesh);
        }
        return list;
    }

    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        float dot = Vector3.Dot(from, to);
        if (axis.LengthSquared() < 1e-10f) return dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }
}
