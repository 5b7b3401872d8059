namespace BubbleDuel.App;

/// <summary>Where the preference store lives unless --data-dir says otherwise.</summary>
public static class DataFolder
{
    /// <summary>
    /// $XDG_DATA_HOME/bubble-duel (else ~/.local/share/bubble-duel) on Linux, the local application
    /// data folder elsewhere: .NET's LocalApplicationData already follows those rules.
    /// </summary>
    public static string Default()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.CurrentDirectory, ".data");
        return Path.Combine(root, "bubble-duel");
    }

    /// <summary>
    /// Makes sure <paramref name="path"/> is a folder, creating it when it is missing.
    /// </summary>
    /// <returns>Null when it is one; otherwise a sentence for the player naming the folder and
    /// the <paramref name="option"/> that chooses it.</returns>
    public static string? Prepare(string path, string option)
    {
        if (Directory.Exists(path)) return null;
        if (Path.Exists(path)) return $"'{path}' ({option}) is a file, not a folder";
        try
        {
            Directory.CreateDirectory(path);
            return Directory.Exists(path) ? null : $"the folder '{path}' ({option}) could not be created";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return $"the folder '{path}' ({option}) cannot be created: {OneLine(e.Message)}";
        }
    }

    static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
