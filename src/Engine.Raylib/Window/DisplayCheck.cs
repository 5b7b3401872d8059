using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Whether a window can be opened at all. Raylib crashes the process (SIGSEGV) when it is asked
/// for a window without a display, even when DISPLAY names one that does not answer, so the X
/// server is asked first.
/// </summary>
public static class DisplayCheck
{
    const string Hint = "Run it on a desktop, or under a virtual display, e.g. xvfb-run -a -s \"-screen 0 1280x1024x24\".";

    /// <summary>True when a display is there; otherwise a sentence saying what is missing.</summary>
    public static bool TryFind(out string problem)
    {
        problem = "";
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(display))
        {
            if (XServerAnswers() != false) return true;
            problem = $"the display '{display}' (DISPLAY) cannot be opened. {Hint}";
            return false;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        problem = $"no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set). {Hint}";
        return false;
    }

    /// <summary>Opens and closes a connection to the X server; null when Xlib is not there to ask.</summary>
    static unsafe bool? XServerAnswers()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
                !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return null;
            var connection = ((delegate* unmanaged<nint, nint>)open)(0);
            if (connection == 0) return false;
            ((delegate* unmanaged<nint, int>)close)(connection);
            return true;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
