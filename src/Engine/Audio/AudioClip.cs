namespace Engine;

/// <summary>
/// A sound held in memory as interleaved samples in -1..1: 32-bit floats, or 16-bit integers for
/// a long clip (<see cref="FromFloats16"/>; half the memory, and well below hearing at game
/// volumes). Backends turn it into whatever their device plays; <see cref="BackendHandle"/> is
/// theirs to cache.
/// </summary>
public sealed class AudioClip
{
    readonly float[]? floats;
    readonly short[]? pcm16;

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
        : this(name, sampleRate, channels)
    {
        ArgumentNullException.ThrowIfNull(samples);
        floats = samples;
        this.samples = samples.Length / channels;
    }

    AudioClip(string name, short[] pcm16, int sampleRate, int channels)
        : this(name, sampleRate, channels)
    {
        this.pcm16 = pcm16;
        samples = pcm16.Length / channels;
    }

    AudioClip(string name, int sampleRate, int channels)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        this.name = name;
        frequency = sampleRate;
        this.channels = channels;
    }

    /// <summary>A clip kept as 16-bit samples, each float rounded to the nearest step (and held to full scale).</summary>
    public static AudioClip FromFloats16(string name, ReadOnlySpan<float> samples, int sampleRate = 44100, int channels = 1)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < pcm.Length; i++)
        {
            float s = samples[i];
            if (!float.IsFinite(s)) throw new ArgumentException($"sample {i} of '{name}' is {s}", nameof(samples));
            pcm[i] = (short)Math.Clamp(MathF.Round(s * short.MaxValue), -short.MaxValue, short.MaxValue);
        }
        return new AudioClip(name, pcm, sampleRate, channels);
    }

    public string name { get; }

    /// <summary>The float samples; a 16-bit clip has none (read it through <see cref="Sample"/> or <see cref="Pcm16"/>).</summary>
    public float[] Samples => floats ?? throw new InvalidOperationException($"'{name}' holds 16-bit samples: read them through Sample or Pcm16");

    /// <summary>The 16-bit samples of a clip made by <see cref="FromFloats16"/>, else null.</summary>
    public short[]? Pcm16 => pcm16;

    /// <summary>Interleaved sample <paramref name="index"/> as a float in -1..1, whatever the clip holds.</summary>
    public float Sample(int index) => pcm16 is { } p ? p[index] * (1f / short.MaxValue) : floats![index];

    public int frequency { get; }
    public int channels { get; }

    /// <summary>Frames (one sample per channel).</summary>
    public int samples { get; }
    public float length => (float)samples / frequency;

    /// <summary>Per-backend cache (for example an uploaded device sound).</summary>
    public object? BackendHandle { get; set; }
}
