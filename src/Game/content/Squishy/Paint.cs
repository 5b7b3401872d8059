using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>Ways of colouring a toy's skin from a surface point and its outward normal.</summary>
public static class Paint
{
    public static Func<Vector3, Vector3, Color> Solid(string hex)
    {
        var c = Color.Hex(hex);
        return (_, _) => c;
    }

    /// <summary>A soft vertical gradient from <paramref name="bottom"/> to <paramref name="top"/> between heights <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static Func<Vector3, Vector3, Color> Gradient(string bottom, string top, float from = -1f, float to = 1f)
    {
        Color b = Color.Hex(bottom), t = Color.Hex(top);
        return (p, _) => Color.Lerp(b, t, Smooth(from, to, p.Y));
    }

    /// <summary>A patch (belly, muzzle, mask) laid over <paramref name="under"/> on the front, inside an ellipse round (x, y).</summary>
    public static Func<Vector3, Vector3, Color> Patch(Func<Vector3, Vector3, Color> under, string hex, float x, float y, float rx, float ry, float soft = 0.12f, float front = -0.2f)
    {
        var c = Color.Hex(hex);
        return (p, n) =>
        {
            var baseColor = under(p, n);
            if (n.Z > front + 0.3f) return baseColor;
            float dx = (p.X - x) / rx, dy = (p.Y - y) / ry;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float k = 1f - Smooth(1f - soft / MathF.Min(rx, ry), 1f + soft / MathF.Min(rx, ry), d);
            k *= Smooth(front + 0.3f, front, n.Z);
            return Color.Lerp(baseColor, c, k);
        };
    }

    /// <summary>Small dots (seeds, sprinkles, powder) on a share of the vertices, picked by position so every copy agrees.</summary>
    public static Func<Vector3, Vector3, Color> Speckle(Func<Vector3, Vector3, Color> under, float share, params string[] hexes)
    {
        var colors = Array.ConvertAll(hexes, Color.Hex);
        return (p, n) =>
        {
            float h = Hash(p);
            if (h >= share) return under(p, n);
            return colors[(int)(h / share * colors.Length) % colors.Length];
        };
    }

    /// <summary>Paints <paramref name="over"/> where <paramref name="where"/> holds, <paramref name="under"/> elsewhere.</summary>
    public static Func<Vector3, Vector3, Color> Where(Func<Vector3, Vector3, bool> where, Func<Vector3, Vector3, Color> over, Func<Vector3, Vector3, Color> under) =>
        (p, n) => where(p, n) ? over(p, n) : under(p, n);

    public static float Smooth(float e0, float e1, float x)
    {
        float t = Math.Clamp((x - e0) / (e1 - e0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    static float Hash(Vector3 p)
    {
        unchecked
        {
            int x = (int)MathF.Round(p.X * 997f), y = (int)MathF.Round(p.Y * 991f), z = (int)MathF.Round(p.Z * 983f);
            uint h = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791);
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (h & 0xFFFF) / 65536f;
        }
    }
}
