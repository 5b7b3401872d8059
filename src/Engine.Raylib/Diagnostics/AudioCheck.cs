namespace Engine.RaylibBackend;

/// <summary>
/// Exercises the sound device the way the game does: one clip overlapping itself, more one-shots
/// than a clip has players, a seamless loop, volume, stop, and stale voice ids. Without a device it
/// checks that everything is accepted silently.
/// </summary>
public static class AudioCheck
{
    public static SelfCheckResult Run(RaylibAudioDevice device)
    {
        var result = new SelfCheckResult();
        void Expect(bool ok, string why)
        {
            if (ok) result.Passed++;
            else result.Failures.Add(why);
        }

        var blip = Tone("check-blip", 880f, 0.25f, 44100, 1);
        var hum = Tone("check-hum", 110f, 0.5f, 22050, 2);
        if (!device.IsAvailable)
        {
            Expect(device.Play(blip, 1f, 1f, false) == -1 && device.Play(hum, 1f, 1f, true) == -1 && !device.IsPlaying(0),
                "a device without sound must accept plays and report nothing playing");
            device.Stop(0);
            device.SetVolume(0, 0.5f);
            device.Update();
            return result;
        }

        var shots = new List<int>();
        for (int i = 0; i < ClipSound.MaxPlayers + 3; i++) shots.Add(device.Play(blip, 0.5f, 1f + i * 0.05f, false));
        Expect(shots.TrueForAll(v => v >= 0), "a one-shot was refused");
        Expect(shots.Distinct().Count() == shots.Count, "two one-shots got the same voice id");
        // Timing is not asserted (a null sink plays faster than real time): only that no more
        // voices report playing than the clip has players, and that a taken-over voice is not one.
        int playing = shots.Count(device.IsPlaying);
        Expect(playing <= ClipSound.MaxPlayers, $"{playing} copies of one clip report playing; a clip has only {ClipSound.MaxPlayers} players");
        Expect(!device.IsPlaying(shots[0]), "the voice whose player was taken over still reports playing");

        int loop = device.Play(hum, 0.4f, 1f, true);
        Expect(loop >= 0 && device.IsPlaying(loop), "a loop did not start");
        for (int i = 0; i < 10; i++) device.Update();
        Expect(device.IsPlaying(loop), "a loop stopped by itself");
        device.SetVolume(loop, 0.1f);
        device.Stop(loop);
        Expect(!device.IsPlaying(loop), "a stopped loop still reports playing");
        int again = device.Play(hum, 0.4f, 1f, true);
        Expect(again != loop, "a new loop reused the stopped loop's id");
        device.Stop(loop); // stale: must not stop the new one
        Expect(device.IsPlaying(again), "stopping a stale id stopped another sound");
        device.Stop(again);
        foreach (var v in shots) device.Stop(v);
        device.Update();
        return result;
    }

    static AudioClip Tone(string name, float hz, float seconds, int rate, int channels)
    {
        int frames = (int)(seconds * rate);
        var s = new float[frames * channels];
        for (int f = 0; f < frames; f++)
        {
            float v = 0.2f * MathF.Sin(2f * MathF.PI * hz * f / rate);
            for (int c = 0; c < channels; c++) s[f * channels + c] = v;
        }
        return new AudioClip(name, s, rate, channels);
    }
}
