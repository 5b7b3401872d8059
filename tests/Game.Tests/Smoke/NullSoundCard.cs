using System.Diagnostics;

namespace BubbleDuel.Tests.Smoke;

/// <summary>
/// On a machine without a sound card, points ALSA at a null output so the App's real audio path
/// (device, sounds, aliases, streams) runs instead of the silent fallback.
/// </summary>
public static class NullSoundCard
{
    const string SystemConfig = "/usr/share/alsa/alsa.conf";

    public static void Use(ProcessStartInfo start, string folder)
    {
        if (!File.Exists(SystemConfig)) return;
        Directory.CreateDirectory(folder);
        var ours = Path.Combine(folder, "alsa-null.conf");
        File.WriteAllText(ours, "pcm.!default { type null }\n");
        start.Environment["ALSA_CONFIG_PATH"] = SystemConfig + ":" + ours;
    }
}
