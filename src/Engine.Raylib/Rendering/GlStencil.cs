using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// The few stencil calls the partial redraw uses to keep its draws inside the rectangles it
/// cleared. A scissor alone is not enough on every rasteriser: a software one lets multisampled
/// and single-sampled fragments through one pixel beyond the scissor's lower and left edges, and a
/// see-through surface drawn there would be blended over its own last-frame colour a second time.
/// </summary>
/// <remarks>OpenGL 1.0 entry points, asked of the GL library by name; see <see cref="GlClear"/>.</remarks>
internal static partial class GlStencil
{
    const uint StencilTest = 0x0B90, Equal = 0x0202, Keep = 0x1E00;

    static bool? available;

    [LibraryImport("libGL.so.1", EntryPoint = "glEnable")]
    private static partial void Enable(uint cap);

    [LibraryImport("libGL.so.1", EntryPoint = "glDisable")]
    private static partial void Disable(uint cap);

    [LibraryImport("libGL.so.1", EntryPoint = "glStencilFunc")]
    private static partial void StencilFunc(uint func, int reference, uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glStencilOp")]
    private static partial void StencilOp(uint fail, uint depthFail, uint pass);

    [LibraryImport("libGL.so.1", EntryPoint = "glClearStencil")]
    private static partial void ClearStencil(int value);

    /// <summary>True when the GL library answers the stencil calls (asked once).</summary>
    public static bool Available
    {
        get
        {
            if (available is { } known) return known;
            if (!OperatingSystem.IsLinux()) return (available = false).Value;
            try
            {
                ClearStencil(0);
                available = true;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                available = false;
            }
            return available.Value;
        }
    }

    /// <summary>The value the next clear writes into the stencil (0 after a partial frame).</summary>
    public static void SetClearValue(int value) => ClearStencil(value);

    /// <summary>From here on only samples whose stencil holds <paramref name="value"/> are drawn.</summary>
    public static void Only(int value)
    {
        StencilFunc(Equal, value, 0xFF);
        StencilOp(Keep, Keep, Keep);
        Enable(StencilTest);
    }

    public static void Off() => Disable(StencilTest);
}
