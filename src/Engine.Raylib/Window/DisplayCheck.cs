using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Whether a window can be opened at all. Raylib crashes the process (SIGSEGV) when it is asked
/// for a window without a display, even when DISPLAY names one that does not answer, so the X
/// server is asked first.
/// </summary>
public static partial class DisplayCheck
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
            switch (AskXServer())
            {
                case XAnswer.NoServer:
                    problem = $"the display '{display}' (DISPLAY) cannot be opened. {Hint}";
                    return false;
                case XAnswer.NoOpenGl:
                    // The window library finds out too, but then crashes instead of saying so.
                    problem = $"the display '{display}' (DISPLAY) offers no OpenGL (its X server has no GLX; an 8-bit screen never has). {Hint}";
                    return false;
                case XAnswer.OldOpenGl:
                    problem = $"the display '{display}' (DISPLAY) offers no OpenGL {GlMajor}.{GlMinor}, which the game draws with (check the graphics driver, or MESA_GL_VERSION_OVERRIDE). {Hint}";
                    return false;
                default:
                    return true;
            }
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        problem = $"no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set). {Hint}";
        return false;
    }

    enum XAnswer
    {
        /// <summary>Xlib is not there to ask; the window library will say what it finds.</summary>
        Unknown,
        NoServer,
        NoOpenGl,
        OldOpenGl,
        Ready,
    }

    /// <summary>Opens a connection to the X server and asks it for the GLX extension that OpenGL windows need.</summary>
    static unsafe XAnswer AskXServer()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return XAnswer.Unknown;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
                !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close) ||
                !NativeLibrary.TryGetExport(x11, "XQueryExtension", out var query)) return XAnswer.Unknown;
            var connection = ((delegate* unmanaged<nint, nint>)open)(0);
            if (connection == 0) return XAnswer.NoServer;
            try
            {
                int opcode, firstEvent, firstError;
                fixed (byte* name = "GLX\0"u8)
                {
                    int has = ((delegate* unmanaged<nint, byte*, int*, int*, int*, int>)query)(connection, name, &opcode, &firstEvent, &firstError);
                    if (has == 0) return XAnswer.NoOpenGl;
                }
                return CanMakeContext(x11, connection) == false ? XAnswer.OldOpenGl : XAnswer.Ready;
            }
            finally
            {
                ((delegate* unmanaged<nint, int>)close)(connection);
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
