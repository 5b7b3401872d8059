using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// The colour of a die's body at a point of its surface, before pips are painted on. Points are in
/// edge units (the die spans −0.5..0.5), so features keep their size on any die.
/// </summary>
internal static class BodyPatterns
{
    /// <param name="edgeness">0 on the flat of a face, 1 where two faces meet.</param>
    public static Color Sample(DiceSkin skin, Vector3 q, float edgeness) => skin.pattern switch
    {
        BodyPattern.Marble => Marble(skin, q),
        BodyPattern.Wood => Wood(skin, q),
        BodyPattern.Galaxy => Galaxy(skin, q),
        BodyPattern.Lava => Lava(skin, q),
        BodyPattern.Ocean => Ocean(skin, q, edgeness),
        BodyPattern.BrushedMetal => Brushed(skin, q, edgeness),
        _ => Opaque(skin.body * (1f + 0.05f * (Noise3.Fbm(q * 14f, 3) - 0.5f))),
    };

    static Color Opaque(Color c) => c with { a = 1f };

    static Color Mix(Color a, Color b, float t) => Opaque(Color.Lerp(a, b, t));


    static Color Marble(DiceSkin skin, Vector3 q)
    {
        // Veins follow a slanted sine bent by turbulence; the power keeps them hair-thin and rare.
        float turbulence = Noise3.Fbm(q * 3.2f + new Vector3(4.1f), 5);
        float main = MathF.Abs(MathF.Sin((q.X * 1.3f + q.Y * 0.8f + q.Z * 0.5f) * 6.5f + turbulence * 8f));
        float fine = MathF.Abs(MathF.Sin((q.X * -0.6f + q.Y * 1.1f + q.Z * 0.9f) * 11f + turbulence * 12f));
        float vein = MathF.Pow(1f - main, 10f) * 0.85f + MathF.Pow(1f - fine, 24f) * 0.5f;
        float cloud = Noise3.Fbm(q * 5f + new Vector3(9.3f), 4);
        var c = Mix(skin.body, skin.accent, 0.18f * cloud);
        return Mix(c, skin.accent, Math.Clamp(vein, 0f, 1f));
    }

    static Color Wood(DiceSkin skin, Vector3 q)
    {
        // A log lying along x with its heart off to one side, so faces show arcs and straight grain.
        // Rings wander in spacing and the dark late wood is a thin band, as in real timber.
        var warped = q + new Vector3(0f, 0.06f * (Noise3.Fbm(q * 3f, 3) - 0.5f), 0.06f * (Noise3.Fbm(q * 3f + new Vector3(7f), 3) - 0.5f));
        float radius = MathF.Sqrt((warped.Y + 0.85f) * (warped.Y + 0.85f) + (warped.Z + 0.3f) * (warped.Z + 0.3f));
        float ring = radius * 15f + 0.9f * Noise3.Fbm(new Vector3(q.X * 1.5f, q.Y * 5f, q.Z * 5f) + new Vector3(3.7f), 3);
        ring -= MathF.Floor(ring);
        float late = DieMath.Smooth(0.68f, 0.9f, ring) * (1f - DieMath.Smooth(0.9f, 1f, ring));
        float fibre = Noise3.Fbm(new Vector3(q.X * 3f, q.Y * 140f, q.Z * 140f), 2);
        float tone = Noise3.Fbm(q * 2f + new Vector3(21f), 3);
        var c = Mix(skin.body, skin.accent, late * 0.75f + 0.15f * tone);
        return Opaque(c * (0.9f + 0.18f * fibre));
    }

    static Color Galaxy(DiceSkin skin, Vector3 q)
    {
        float nebula = Noise3.Fbm(q * 3.4f + new Vector3(2.7f), 5);
        float dust = Noise3.Fbm(q * 6.5f + new Vector3(13f), 4);
        var deep = skin.body * 0.45f;
        var c = Mix(deep, skin.body, DieMath.Smooth(0.3f, 0.62f, nebula));
        c = Mix(c, skin.accent, DieMath.Smooth(0.55f, 0.8f, dust) * 0.6f);
        float stars = Stars(q, 34f, 0.9f, 0.3f, 1) + Stars(q, 13f, 0.965f, 0.22f, 2);
        return Mix(c, Color.white, Math.Clamp(stars, 0f, 1f));
    }

    /// <summary>Point-like flecks: one per cell of <paramref name="density"/> cells per edge, kept where a cell's die roll beats <paramref name="keep"/>.</summary>
    static float Stars(Vector3 q, float density, float keep, float size, int salt)
    {
        var p = q * density;
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        if (Noise3.Cell(x, y, z, salt) < keep) return 0f;
        var centre = new Vector3(x + 0.2f + 0.6f * Noise3.Cell(x, y, z, salt + 11), y + 0.2f + 0.6f * Noise3.Cell(x, y, z, salt + 23), z + 0.2f + 0.6f * Noise3.Cell(x, y, z, salt + 37));
        float d = (p - centre).Length() / size;
        return MathF.Max(0f, 1f - d * d);
    }

    static Color Lava(DiceSkin skin, Vector3 q)
    {
        float crust = Noise3.Fbm(q * 4f + new Vector3(1.3f), 5);
        float crack = DieMath.Smooth(0.9f, 0.98f, Noise3.Ridge(q * 3.6f + new Vector3(6.1f), 4));
        var dark = skin.body * 0.42f;
        var c = Mix(dark, skin.body, DieMath.Smooth(0.32f, 0.68f, crust));
        return Mix(c, skin.accent, crack * 0.85f);
    }

    static Color Ocean(DiceSkin skin, Vector3 q, float edgeness)
    {
        // Resin dice glow at their edges where light travels through more of the body.
        float depth = Noise3.Fbm(q * 2.6f + new Vector3(3.3f), 4);
        var c = Mix(skin.body * 0.7f, skin.body * 1.15f, depth);
        float caustic = MathF.Pow(Noise3.Ridge(q * 5f + new Vector3(5.5f), 3), 12f);
        c = Mix(c, skin.accent, caustic * 0.35f);
        return Mix(c, skin.accent, DieMath.Smooth(0.15f, 1f, edgeness) * 0.55f);
    }

    static Color Brushed(DiceSkin skin, Vector3 q, float edgeness)
    {
        float sweep = Noise3.Fbm(q * 2.5f + new Vector3(8.8f), 3);
        float streak = Noise3.Fbm(new Vector3(q.X * 3f, q.Y * 95f, q.Z * 95f), 2);
        var c = Mix(skin.accent, skin.body, 0.55f + 0.45f * sweep);
        // Polished edges mirror the dark room around them: that, more than colour, says "metal".
        c = Mix(c, skin.accent, DieMath.Smooth(0.2f, 1f, edgeness) * 0.6f);
        return Opaque(c * (0.92f + 0.16f * streak));
    }
}
