using System.Diagnostics;

namespace Engine.RaylibBackend;

/// <summary>
/// Hands an https link to the system's opener. The link travels as a single argument, never
/// through a shell, so nothing in it can be run as a command.
/// </summary>
public static class UrlOpener
{
    public static bool Open(Uri url)
    {
        if (!url.IsAbsoluteUri || url.Scheme != Uri.UriSchemeHttps)
        {
            Debug.LogWarning($"refused to open a link that is not https: '{url}'");
            return false;
        }
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(url.AbsoluteUri);
        try
        {
            using var p = Process.Start(start);
            return p is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"could not open {url.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
