using System.Runtime.InteropServices;

namespace BubbleDuel.Bench;

/// <summary>
/// Sets variables the native libraries read (Mesa's LP_NUM_THREADS). .NET's own environment is
/// not seen by native code on Unix, so this goes through libc before the window opens.
/// </summary>
public static partial class NativeEnvironment
{
    public static void SetIfUnset(string name, string value)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))) return;
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows()) _ = setenv(name, value, 0);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
