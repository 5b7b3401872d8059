using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

public static partial class DisplayCheck
{
    /// <summary>The OpenGL the window library asks for (a core profile): with less it crashes.</summary>
    public const int GlMajor = 3, GlMinor = 3;

    const int GlxRenderType = 0x8011, GlxRgbaBit = 0x1, GlxDrawableType = 0x8010, GlxWindowBit = 0x1, GlxDoubleBuffer = 5;
    const int GlxContextMajor = 0x2091, GlxContextMinor = 0x2092, GlxProfileMask = 0x9126, GlxCoreProfileBit = 0x1;

    static int xErrors;

    /// <summary>
    /// Makes (and at once destroys) an OpenGL context of the version the game needs on the display,
    /// the way the window library will. Null when GLX cannot be asked here (no libGL, no
    /// context-creation entry point): then the window library is left to find out.
    /// </summary>
    /// <remarks>A refused context arrives as an X protocol error, whose default handler ends the
    /// process; a handler of our own counts it instead, for the length of the question.</remarks>
    static unsafe bool? CanMakeContext(nint x11, nint display)
    {
        // Never unloaded: the connection's close calls back into it, and the window library loads it anyway.
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        if (!NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var defaultScreen) ||
            !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler) ||
            !NativeLibrary.TryGetExport(x11, "XSync", out var sync) ||
            !NativeLibrary.TryGetExport(x11, "XFree", out var free) ||
            !NativeLibrary.TryGetExport(gl, "glXChooseFBConfig", out var chooseConfig) ||
            !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var getProc) ||
            !NativeLibrary.TryGetExport(gl, "glXDestroyContext", out var destroyContext)) return null;
        nint createContext;
        fixed (byte* name = "glXCreateContextAttribsARB\0"u8) createContext = ((delegate* unmanaged<byte*, nint>)getProc)(name);
        if (createContext == 0) return null;

        int screen = ((delegate* unmanaged<nint, int>)defaultScreen)(display);
        int* configAttributes = stackalloc int[] { GlxRenderType, GlxRgbaBit, GlxDrawableType, GlxWindowBit, GlxDoubleBuffer, 1, 0 };
        int count = 0;
        var configs = ((delegate* unmanaged<nint, int, int*, int*, nint*>)chooseConfig)(display, screen, configAttributes, &count);
        if (configs == null || count == 0) return false;
        try
        {
            int* contextAttributes = stackalloc int[] { GlxContextMajor, GlMajor, GlxContextMinor, GlMinor, GlxProfileMask, GlxCoreProfileBit, 0 };
            xErrors = 0;
            var previous = ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)setErrorHandler)(&CountXError);
            nint context;
            try
            {
                context = ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)createContext)(display, configs[0], 0, 1, contextAttributes);
                ((delegate* unmanaged<nint, int, int>)sync)(display, 0);
            }
            finally
            {
                ((delegate* unmanaged<nint, nint>)setErrorHandler)(previous);
            }
            if (context != 0) ((delegate* unmanaged<nint, nint, void>)destroyContext)(display, context);
            return context != 0 && xErrors == 0;
        }
        finally
        {
            ((delegate* unmanaged<nint, int>)free)((nint)configs);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int CountXError(nint display, nint error)
    {
        xErrors++;
        return 0;
    }
}
