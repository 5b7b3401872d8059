namespace BubbleDuel.Content.Sounds;

/// <summary>
/// A tiny seeded generator (SplitMix64) so that every sound comes out bit-for-bit the same on
/// every machine and every run, whatever the game's own random source is doing.
/// </summary>
public sealed class SoundRandom
{
    ulong state;

    public SoundRandom(int seed)
    {
        state = ((ulong)(uint)seed * 0x9E3779B97F4A7C15UL) ^ 0x632BE59BD9B4E019UL;
    }

    ulong NextBits()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [min, max).</summary>
    public double Range(double min, double max) => min + (max - min) * NextDouble();

    /// <summary>Uniform in [-1, 1): white noise.</summary>
    public double Bipolar() => NextDouble() * 2 - 1;

    /// <summary>Uniform integer in [0, maxExclusive).</summary>
    public int Next(int maxExclusive) => (int)(NextDouble() * maxExclusive);

    /// <summary>Multiplies <paramref name="value"/> by a factor within ±<paramref name="amount"/>.</summary>
    public double Jitter(double value, double amount) => value * (1 + amount * Bipolar());
}
