/*
 * Declares the native calls, constants and event offsets with which QuickClickWatch reads raw
 * mouse buttons from the X server. The calls go in order: open a display, check the extension and
 * its version, select events on the root window, then drain the queue. The offsets fit only the
 * 64-bit event layout.
 */
using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>The few calls of the X client library and its input extension that <see cref="QuickClickWatch"/> needs.</summary>
internal static partial class X11Native
{
    const string X11 = "libX11.so.6", Xi = "libXi.so.6";

    public const int GenericEvent = 35;
    /// <summary>
    /// Each number is also a bit position in the selection mask: 15 is bit 7 of byte 1, and 16 is
    /// bit 0 of byte 2.
    /// </summary>
    public const int XI_RawButtonPress = 15, XI_RawButtonRelease = 16;
    public const int XIAllMasterDevices = 1;

    /// <summary>Size of an XEvent (a union of 24 longs).</summary>
    public const int EventSize = 192;

    // Offsets in XGenericEventCookie and XIRawEvent on 64-bit systems.
    public const int TypeOffset = 0, ExtensionOffset = 32, EvTypeOffset = 36, DataOffset = 48, DetailOffset = 56;

    /// <summary>
    /// Field order and types must match the C struct; mask_len counts bytes, not bits.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public IntPtr mask;
    }

    [LibraryImport(X11)]
    public static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    public static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11)]
    public static partial int XPending(IntPtr display);

    /// <summary>
    /// Blocks while the queue is empty, so XPending is asked first.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XNextEvent(IntPtr display, IntPtr evt);

    [LibraryImport(X11)]
    public static partial int XFlush(IntPtr display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>
    /// Returns zero when no data was fetched; after a success, XFreeEventData must release it.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport(X11)]
    public static partial void XFreeEventData(IntPtr display, IntPtr cookie);

    /// <summary>
    /// Zero means success; the version wanted goes in and the server's comes back through the same
    /// arguments.
    /// </summary>
    [LibraryImport(Xi)]
    public static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    public static partial int XISelectEvents(IntPtr display, IntPtr window, ref XIEventMask masks, int count);
}
