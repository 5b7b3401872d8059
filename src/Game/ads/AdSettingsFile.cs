using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace BubbleDuel.Ads;

/// <summary>
/// Finds and reads the ad settings: "ads.json" in the game's data folder, else next to the
/// executable, else the template shipped with the game.
/// </summary>
public static class AdSettingsFile
{
    public const string FileName = "ads.json";

    /// <summary>The settings are a few hundred bytes; anything near this is not them.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The shipped defaults, relative to the executable's folder.</summary>
    public static readonly string TemplatePath = Path.Combine("content", "ads", "ads.template.json");

    /// <summary>Reads one file; null (and a reason) when it is missing or not valid settings.</summary>
    public static AdSettings? Read(string path, out string? problem)
    {
        problem = null;
        try
        {
            if (!File.Exists(path))
            {
                problem = "not found";
                return null;
            }
            if (!FileCheck.IsRegularFile(path))
            {
                problem = "it is not a regular file, so it is not read";
                return null;
            }
            if (new FileInfo(path).Length > MaxBytes)
            {
                problem = $"it is larger than {MaxBytes / 1024} KB, far more than ad settings";
                return null;
            }
            return Parse(File.ReadAllText(path), out problem);
        }
        catch (IOException e) { problem = e.Message; }
        catch (UnauthorizedAccessException e) { problem = e.Message; }
        return null;
    }

    public static AdSettings? Parse(string json, out string? problem)
    {
        problem = null;
        try
        {
            var s = JsonSerializer.Deserialize(json, AdSettingsJson.Default.AdSettings);
            if (s is null) problem = "empty settings";
            else s.ReplaceNullTexts();
            return s;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>
    /// Reads the shipped template and forgets it, so that the first real read (on the main thread,
    /// in the first frame) finds the reader compiled. Safe on any thread.
    /// </summary>
    public static void WarmUp() => _ = Read(Path.Combine(AppContext.BaseDirectory, TemplatePath), out _);

    /// <summary>The places searched, first match wins.</summary>
    public static IEnumerable<string> Candidates(string? dataFolder)
    {
        if (!string.IsNullOrEmpty(dataFolder)) yield return Path.Combine(dataFolder, FileName);
        yield return Path.Combine(AppContext.BaseDirectory, FileName);
        yield return Path.Combine(AppContext.BaseDirectory, TemplatePath);
    }

    /// <summary>
    /// The first readable settings file. A file that exists but cannot be read is reported and
    /// skipped; with nothing usable the network never fills, so the game simply runs without ads.
    /// </summary>
    public static AdSettings LoadDefault(string? dataFolder)
    {
        foreach (var path in Candidates(dataFolder))
        {
            var s = Read(path, out var problem);
            if (s is not null) return s;
            if (problem != "not found") Engine.Debug.LogWarning($"ad settings '{path}' ignored: {problem}");
        }
        Engine.Debug.LogWarning("no ad settings found; the game runs without ads");
        return AdSettings.Unfilled();
    }

    /// <summary>The folder of the running engine's preference store, when it has a file.</summary>
    public static string? DataFolderOfCurrentHost()
    {
        if (!GameHost.HasCurrent) return null;
        var prefs = GameHost.Current.Options.PrefsPath;
        return string.IsNullOrEmpty(prefs) ? null : Path.GetDirectoryName(Path.GetFullPath(prefs));
    }
}

/// <summary>
/// The reader of the settings, written at build time: the reflection-based reader spent some
/// 30 ms of the first frame looking the type over.
/// </summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(AdSettings))]
internal sealed partial class AdSettingsJson : JsonSerializerContext;
