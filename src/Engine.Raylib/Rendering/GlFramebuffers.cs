/*
 * Finds ten OpenGL framebuffer functions at run time and holds them as unmanaged function
 * pointers. TryLoad is the way in: its first call runs Load, which opens the GL library, gets the
 * GLX lookup function and asks it for each name. The result, even a failure, is kept in static
 * fields for later calls. It is all or nothing, so a caller that gets true can use every pointer
 * without a null check.
 */
using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// The OpenGL 3.0 framebuffer entry points the window library does not expose, asked of GLX by
/// name once. Null where any is missing: callers then draw straight into the window.
/// </summary>
internal sealed unsafe class GlFramebuffers
{
    /// <summary>
    /// All four take a count and a pointer to that many names: the gen calls write them, the delete
    /// calls read them.
    /// </summary>
    public delegate* unmanaged<int, uint*, void> genFramebuffers, deleteFramebuffers, genRenderbuffers, deleteRenderbuffers;
    public delegate* unmanaged<uint, uint, void> bindFramebuffer, bindRenderbuffer;
    public delegate* unmanaged<uint, int, uint, int, int, void> renderbufferStorageMultisample;
    public delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    public delegate* unmanaged<uint, uint> checkFramebufferStatus;
    /// <summary>
    /// Takes the source corners, the destination corners, the buffer mask and the filter.
    /// </summary>
    public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;

    static GlFramebuffers? loaded;
    static bool tried;

    public static bool TryLoad(out GlFramebuffers gl)
    {
        if (!tried)
        {
            // Set before loading, so a failed attempt is not repeated on the next call.
            tried = true;
            loaded = Load();
        }
        // Null when the result is false, in spite of the non-nullable type, so check the result
        // first.
        gl = loaded!;
        return loaded is not null;
    }

    static GlFramebuffers? Load()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // The library handle is not freed after success, because the pointers lead into code that
        // must stay loaded.
        if (!NativeLibrary.TryLoad("libGL.so.1", out var lib) ||
            !NativeLibrary.TryGetExport(lib, "glXGetProcAddressARB", out var getProc)) return null;
        var find = (delegate* unmanaged<byte*, nint>)getProc;
        // Passes the bytes on without their length, so each name needs its own closing \0.
        nint Find(ReadOnlySpan<byte> name)
        {
            fixed (byte* p = name) return find(p);
        }
        var gl = new GlFramebuffers
        {
            genFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers\0"u8),
            deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers\0"u8),
            genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers\0"u8),
            deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers\0"u8),
            bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer\0"u8),
            bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer\0"u8),
            renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample\0"u8),
            framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer\0"u8),
            checkFramebufferStatus = (delegate* unmanaged<uint, uint>)Find("glCheckFramebufferStatus\0"u8),
            blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer\0"u8),
        };
        // One missing function rejects the whole set, so no half-filled object gets out.
        bool all = gl.genFramebuffers != null && gl.deleteFramebuffers != null && gl.genRenderbuffers != null &&
            gl.deleteRenderbuffers != null && gl.bindFramebuffer != null && gl.bindRenderbuffer != null &&
            gl.renderbufferStorageMultisample != null && gl.framebufferRenderbuffer != null &&
            gl.checkFramebufferStatus != null && gl.blitFramebuffer != null;
        return all ? gl : null;
    }
}
