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
}
