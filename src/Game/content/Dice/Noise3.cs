namespace BubbleDuel.Content.Dice;

/// <summary>
/// Smooth value noise and its fractal sums over a fixed integer hash: the same dice come out of
/// every machine and every run, and nothing touches the game's random source.
/// </summary>
internal static class Noise3
{
    static float Hash(int x, int y, int z)
    {
        uint h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)z * 0xCB1AB31Fu;
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / 16777215f;
    }

    /// <summary>A value in 0..1 for the cell containing p and its neighbours, e.g. for scattering stars.</summary>
    public static float Cell(int x, int y, int z, int salt) => Hash(x + salt * 7919, y - salt * 104729, z + salt * 1299709);

    /// <summary>Smooth noise in 0..1 with features about one unit apart.</summary>
    public static float Value(Vector3 p)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        float fx = p.X - x, fy = p.Y - y, fz = p.Z - z;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        fz = fz * fz * (3 - 2 * fz);
        float Lerp(float a, float b, float t) => a + (b - a) * t;
        float x00 = Lerp(Hash(x, y, z), Hash(x + 1, y, z), fx);
        float x10 = Lerp(Hash(x, y + 1, z), Hash(x + 1, y + 1, z), fx);
        float x01 = Lerp(Hash(x, y, z + 1), Hash(x + 1, y, z + 1), fx);
        float x11 = Lerp(Hash(x, y + 1, z + 1), Hash(x + 1, y + 1, z + 1), fx);
        return Lerp(Lerp(x00, x10, fy), Lerp(x01, x11, fy), fz);
    }

    /// <summary>Octaves of <see cref="Value"/>, each twice as fine and half as strong; 0..1.</summary>
    public static float Fbm(Vector3 p, int octaves = 4)
    {
        float sum = 0f, amplitude = 0.5f, total = 0f;
        for (int i = 0; i < octaves; i++)
        {
            sum += Value(p) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            p = p * 2.03f + new Vector3(17.1f, 5.3f, 11.7f);
        }
        return sum / total;
    }

    /// <summary>1 on thin ridges where the fractal noise crosses its middle: cracks, veins, caustics.</summary>
    public static float Ridge(Vector3 p, int octaves = 4) => 1f - MathF.Abs(2f * Fbm(p, octaves) - 1f);
}
