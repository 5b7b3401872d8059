namespace BubbleDuel.Content.Squishy;

/// <summary>
/// A solid given by its signed distance (negative inside). Toys are moulded from a few of these
/// melted together with smooth unions, the way soft silicone flows round a joint.
/// </summary>
public sealed partial class Sdf3
{
    readonly Func<Vector3, float> distance;

    public Sdf3(Func<Vector3, float> distance) => this.distance = distance;

    public float Distance(Vector3 p) => distance(p);

    /// <summary>The outward direction at <paramref name="p"/> (central differences).</summary>
    public Vector3 Normal(Vector3 p, float h = 1e-3f)
    {
        var n = new Vector3(
            distance(p + new Vector3(h, 0, 0)) - distance(p - new Vector3(h, 0, 0)),
            distance(p + new Vector3(0, h, 0)) - distance(p - new Vector3(0, h, 0)),
            distance(p + new Vector3(0, 0, h)) - distance(p - new Vector3(0, 0, h)));
        float len = n.Length();
        return len > 1e-12f ? n / len : Vector3.UnitY;
    }

    /// <summary>Where the ray from <paramref name="inside"/> along <paramref name="dir"/> first leaves the solid.</summary>
    /// <remarks>
    /// Steps by most of the distance to the surface, which never crosses it (the blends used here
    /// change by at most about 1.4 per unit), then bisects the last step.
    /// </remarks>
    public Vector3 SurfaceAlong(Vector3 inside, Vector3 dir, float reach = 6f)
    {
        dir = Vector3.Normalize(dir);
        float lo = 0f, hi = reach, t = 0f;
        for (int i = 0; i < 200 && t < reach; i++)
        {
            float d = distance(inside + dir * t);
            if (d >= 0f) { hi = t; break; }
            lo = t;
            t += MathF.Max(-d * 0.7f, 0.004f);
        }
        if (t >= reach) hi = reach;
        for (int k = 0; k < 18; k++)
        {
            float mid = (lo + hi) / 2f;
            if (distance(inside + dir * mid) < 0f) lo = mid;
            else hi = mid;
        }
        return inside + dir * ((lo + hi) / 2f);
    }

    public Sdf3 Moved(Vector3 d) => new(p => distance(p - d));

    public Sdf3 Turned(Quaternion q)
    {
        var inv = Quaternion.Inverse(q);
        return new(p => distance(Vector3.Transform(p, inv)));
    }

    public Sdf3 Inflated(float r) => new(p => distance(p) - r);

    /// <summary>The smooth union: pieces melt together over about <paramref name="k"/>.</summary>
    public static Sdf3 Smooth(float k, params Sdf3[] parts) => new(p =>
    {
        float d = parts[0].distance(p);
        for (int i = 1; i < parts.Length; i++)
        {
            float b = parts[i].distance(p);
            float h = Math.Clamp(0.5f + 0.5f * (b - d) / k, 0f, 1f);
            d = b + (d - b) * h - k * h * (1f - h);
        }
        return d;
    });

    /// <summary><paramref name="a"/> with <paramref name="cut"/> scooped out, the edge softened over <paramref name="k"/>.</summary>
    public static Sdf3 Carve(float k, Sdf3 a, Sdf3 cut) => new(p =>
    {
        float da = a.distance(p), dc = cut.distance(p);
        float h = Math.Clamp(0.5f - 0.5f * (da + dc) / k, 0f, 1f);
        return da + (-dc - da) * h + k * h * (1f - h);
    });
}
