using System.CommandLine;
using System.CommandLine.Parsing;
using BubbleDuel.Content.Dev;

namespace BubbleDuel.App;

public sealed partial class AppCommandLine
{
    static readonly GameMode[] devModes = [GameMode.VS_HUMAN, GameMode.VS_COMPUTER, GameMode.JUST_PLAY_TOY];

    static void CheckLevel(OptionResult r)
    {
        var n = r.GetValueOrDefault<int?>();
        if (n is { } value && DeveloperStart.Problem(value) is { } problem) r.AddError("--level: " + problem);
    }

    static void CheckMode(OptionResult r)
    {
        var text = r.GetValueOrDefault<string?>();
        if (text is null || ParseMode(text) is not null) return;
        r.AddError($"unknown --mode '{text}'; valid modes: {string.Join(", ", devModes)}");
    }

    void CheckLevelAndMode(CommandResult r)
    {
        bool hasLevel = r.GetResult(level) is not null, hasMode = r.GetResult(mode) is not null;
        if (hasLevel != hasMode) r.AddError("--level and --mode go together");
    }

    static GameMode? ParseMode(string text)
    {
        foreach (var m in devModes)
            if (string.Equals(m.ToString(), text, StringComparison.OrdinalIgnoreCase)) return m;
        return null;
    }

    static void CheckAdsConfig(OptionResult r)
    {
        var path = r.GetValueOrDefault<string?>();
        if (path is null) return;
        if (BubbleDuel.Ads.AdSettingsFile.Read(path, out var problem) is null) r.AddError($"--ads-config {path}: {problem}");
    }

    /// <summary>Uses the ad settings the player gave; otherwise the network finds its own.</summary>
    internal static void ApplyAdsConfig(AppOptions o)
    {
        if (o.AdsConfig is { } path) BubbleDuel.Ads.AdNetwork.settings = BubbleDuel.Ads.AdSettingsFile.Read(path, out _);
    }

    /// <summary>Hands a developer start to the main scene; it begins once start-up is done.</summary>
    internal static void ApplyDeveloperStart(AppOptions o)
    {
        if (o.Level is { } n && o.Mode is { } m) DeveloperStart.Request(n, m);
    }
}
