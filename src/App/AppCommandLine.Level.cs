using System.CommandLine;
using System.CommandLine.Parsing;
using BubbleDuel.Content.Dev;

namespace BubbleDuel.App;

public sealed partial class AppCommandLine
{
    static readonly GameMode[] devModes = [GameMode.VS_HUMAN, GameMode.VS_COMPUTER, GameMode.JUST_PLAY_TOY];

    static void CheckLevel(OptionResult r)
    {
        if (LevelOf(r) is { } value && DeveloperStart.Problem(value) is { } problem) r.AddError("--level: " + problem);
    }

    static void CheckMode(OptionResult r)
    {
        var text = r.GetValueOrDefault<string?>();
        if (text is null || ParseMode(text) is not null) return;
        r.AddError($"unknown --mode '{text}'; valid modes: {string.Join(", ", devModes)}");
    }

    void CheckLevelAndMode(CommandResult r)
    {
        var levelResult = r.GetResult(level);
        var modeResult = r.GetResult(mode);
        if ((levelResult is null) != (modeResult is null))
        {
            r.AddError("--level and --mode go together");
            return;
        }
        // Only a pair that each parsed on its own is worth checking together.
        if (levelResult is null || modeResult is null || LevelOf(levelResult) is not { } n) return;
        if (ParseMode(modeResult.Tokens.Count > 0 ? modeResult.Tokens[0].Value : "") is { } m
            && DeveloperStart.Problem(n) is null && DeveloperStart.Problem(n, m) is { } problem)
            r.AddError("--level: " + problem);
    }

    /// <summary>The level given, or null when there is none or it is not a number (that has its own
    /// error; asking the library for the value would throw).</summary>
    static int? LevelOf(OptionResult r) =>
        r.Tokens.Count > 0 && int.TryParse(r.Tokens[0].Value, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : null;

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
        if (BubbleDuel.Ads.AdSettingsFile.Read(path, out var problem) is not { } settings) r.AddError($"--ads-config {path}: {problem}");
        else if (BubbleDuel.Ads.AdSettingsCheck.Problems(settings) is { Count: > 0 } problems) r.AddError($"--ads-config {path}: {string.Join("; ", problems)}");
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
