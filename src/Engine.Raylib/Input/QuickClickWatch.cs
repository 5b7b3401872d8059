using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Catches left clicks pressed and released between two polls of the window, which raylib cannot
/// report (it keeps only each button's state at the end of its poll): a quick touchpad tap, an
/// automated click. It listens to the X server's raw button events on a connection of its own.
/// </summary>
/// <remarks>
/// A press followed by its release while raylib never showed the button down is such a click; a
/// press raylib does see is left to raylib, so no click is counted twice. Where there is no X
/// display or no input extension the watch stays off and nothing changes.
/// </remarks>
internal sealed class QuickClickWatch : IDisposable
{
    IntPtr display, buffer;
    int opcode;
    bool pressPending, releaseSeen;

    public bool IsOn => display != IntPtr.Zero;

    public static QuickClickWatch Open()
    {
        var watch = new QuickClickWatch();
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return watch;
        try { watch.Start(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            watch.Dispose();
        }
        return watch;
    }

    unsafe void Start()
    {
        display = X11Native.XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return;
        // From version 2.1 on, raw events reach every listener even while another client holds the
        // pointer (a window grabs it from press to release): so the release arrives too.
        int major = 2, minor = 2;
        if (X11Native.XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0 || X11Native.XIQueryVersion(display, ref major, ref minor) != 0)
        {
            Dispose();
            return;
        }
        byte* bits = stackalloc byte[4];
        bits[0] = bits[1] = bits[2] = bits[3] = 0;
        Set(bits, X11Native.XI_RawButtonPress);
        Set(bits, X11Native.XI_RawButtonRelease);
        var mask = new X11Native.XIEventMask { deviceid = X11Native.XIAllMasterDevices, mask_len = 4, mask = (IntPtr)bits };
        X11Native.XISelectEvents(display, X11Native.XDefaultRootWindow(display), ref mask, 1);
        X11Native.XFlush(display);
        buffer = (IntPtr)NativeMemory.AllocZeroed(X11Native.EventSize);
    }

    static unsafe void Set(byte* bits, int evtype) => bits[evtype >> 3] |= (byte)(1 << (evtype & 7));

    /// <summary>
    /// Reads what arrived since the last call; true when a whole left click has come that raylib
    /// did not see (<paramref name="raylibHasIt"/>: raylib shows the button down or just released).
    /// </summary>
    public unsafe bool TakeClick(bool raylibHasIt)
    {
        if (!IsOn) return false;
        while (X11Native.XPending(display) > 0)
        {
            X11Native.XNextEvent(display, buffer);
            var e = (byte*)buffer;
            if (*(int*)(e + X11Native.TypeOffset) != X11Native.GenericEvent || *(int*)(e + X11Native.ExtensionOffset) != opcode) continue;
            if (X11Native.XGetEventData(display, buffer) == 0) continue;
            int evtype = *(int*)(e + X11Native.EvTypeOffset);
            var data = *(byte**)(e + X11Native.DataOffset);
            int button = data is null ? 0 : *(int*)(data + X11Native.DetailOffset);
            if (button == 1 && evtype == X11Native.XI_RawButtonPress) pressPending = true;
            if (button == 1 && evtype == X11Native.XI_RawButtonRelease && pressPending) releaseSeen = true;
            X11Native.XFreeEventData(display, buffer);
        }
        if (raylibHasIt) pressPending = releaseSeen = false;
        if (!pressPending || !releaseSeen) return false;
        pressPending = releaseSeen = false;
        return true;
    }

    public unsafe void Dispose()
    {
        if (buffer != IntPtr.Zero) NativeMemory.Free((void*)buffer);
        buffer = IntPtr.Zero;
        if (display != IntPtr.Zero) X11Native.XCloseDisplay(display);
        display = IntPtr.Zero;
    }
}
