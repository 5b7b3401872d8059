using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Turns multisampled rasterising off and on again: for the interface pass and for the 3D pass's
/// soft see-through surfaces. Their edges are anti-aliased by their own soft alpha, so they look
/// the same, and a software rasteriser then covers each pixel once instead of once per sample.
/// </summary>
/// <remarks>
/// glEnable and glDisable are OpenGL 1.0 entry points every GL library exports by name. Where the
/// library cannot be found the calls are left out and the interface is drawn multisampled as before.
/// </remarks>
internal static partial class GlMultisample
{
    const uint Multisample = 0x809D;

    static bool available = OperatingSystem.IsLinux();

    [LibraryImport("libGL.so.1", EntryPoint = "glEnable")]
    private static partial void Enable(uint cap);

    [LibraryImport("libGL.so.1", EntryPoint = "glDisable")]
    private static partial void Disable(uint cap);

    public static void Set(bool on)
    {
        if (!available) return;
        try
        {
            if (on) Enable(Multisample);
            else Disable(Multisample);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }
}
