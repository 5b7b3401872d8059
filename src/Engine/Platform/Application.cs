namespace Engine;

/// <summary>Static face of the application: frame rate wish, quitting, links.</summary>
public static class Application
{
    public static int targetFrameRate
    {
        get => GameHost.Current.TargetFrameRate;
        set => GameHost.Current.TargetFrameRate = value;
    }

    public static bool isHeadless => GameHost.Current.Platform.IsHeadless;

    public static void Quit() => GameHost.Current.QuitRequested = true;

    /// <summary>Raised when the game shuts down (window closed or <see cref="Quit"/>), before the preference store is saved.</summary>
    public static event Action? quitting
    {
        add => GameHost.Current.Quitting += value;
        remove => GameHost.Current.Quitting -= value;
    }

    /// <summary>Opens a web link. Only absolute https links are passed on; anything else is refused and logged.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Debug.LogWarning($"refused to open a link that is not an absolute https address: '{url}'");
            return false;
        }
        return GameHost.Current.Platform.OpenUrl(uri);
    }
}
