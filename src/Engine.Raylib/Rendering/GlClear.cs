using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Clears colour, depth and stencil in one call. The window's depth buffer shares each sample's
/// word with 8 bits of stencil, so clearing depth alone makes a software rasteriser read, mask and
/// write back every sample of it; clearing both lets it simply fill the words, which is several
/// times cheaper. Nothing draws with the stencil, so losing its contents costs nothing.
/// </summary>
/// <remarks>
/// glClear is an OpenGL 1.0 entry point every GL library exports by name. Where the library cannot
/// be found, raylib's own colour-and-depth clear is used instead.
/// </remarks>
internal static partial class GlClear
{
    const uint DepthBit = 0x00000100, StencilBit = 0x00000400, ColorBit = 0x00004000;

    static bool available = OperatingSystem.IsLinux();

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint mask);

    /// <summary>Clears the colour (unless masked off), depth and stencil buffers inside the scissor.</summary>
    public static void All()
    {
        if (available)
        {
            try
            {
                Clear(ColorBit | DepthBit | StencilBit);
                return;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                available = false;
            }
        }
        Raylib_cs.Rlgl.ClearScreenBuffers();
    }

    /// <summary>Clears only the stencil (inside the scissor, if one is on), keeping colour and depth. False where glClear cannot be called.</summary>
    public static bool StencilOnly()
    {
        if (!available) return false;
        try
        {
            Clear(StencilBit);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
            return false;
        }
    }
}
