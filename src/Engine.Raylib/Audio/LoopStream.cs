using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// A looping clip played through an audio stream: each time the device has used up a
/// sub-buffer, the next chunk of the clip (wrapping round to its start) is written, so the loop
/// has no seam.
/// </summary>
internal sealed unsafe class LoopStream
{
    /// <summary>Frames per sub-buffer (about 93 ms at 44.1 kHz); two are queued at a time.</summary>
    public const int ChunkFrames = 4096;

    readonly float[] chunk;
    AudioClip? clip;
    int position;

    public LoopStream(int sampleRate, int channels)
    {
        SampleRate = sampleRate;
        Channels = channels;
        chunk = new float[ChunkFrames * channels];
        Stream = LoadAudioStream((uint)sampleRate, 32, (uint)channels);
    }

    public AudioStream Stream { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public bool IsValid => IsAudioStreamValid(Stream);

    public void Start(AudioClip source, float volume, float pitch)
    {
        clip = source;
        position = 0;
        SetAudioStreamVolume(Stream, volume);
        SetAudioStreamPitch(Stream, pitch);
        // Both sub-buffers are empty (processed) on a fresh or stopped stream: fill them first.
        Refill();
        PlayAudioStream(Stream);
    }

    public void Refill()
    {
        if (clip is null) return;
        for (int guard = 0; guard < 2 && IsAudioStreamProcessed(Stream); guard++) WriteChunk();
    }

    void WriteChunk()
    {
        int frames = clip!.samples, ch = Channels;
        var pcm = clip.Pcm16;
        var src = pcm is null ? clip.Samples : null;
        for (int f = 0; f < ChunkFrames; f++)
        {
            int s = position * ch;
            if (pcm is not null)
                for (int c = 0; c < ch; c++) chunk[f * ch + c] = pcm[s + c] * (1f / short.MaxValue);
            else
                for (int c = 0; c < ch; c++) chunk[f * ch + c] = src![s + c];
            if (++position >= frames) position = 0;
        }
        fixed (float* p = chunk) UpdateAudioStream(Stream, p, ChunkFrames);
    }

    public void Stop()
    {
        StopAudioStream(Stream);
        clip = null;
    }

    public bool IsPlaying => clip is not null && IsAudioStreamPlaying(Stream);

    public void SetVolume(float volume) => SetAudioStreamVolume(Stream, volume);

    public void Unload() => UnloadAudioStream(Stream);
}
