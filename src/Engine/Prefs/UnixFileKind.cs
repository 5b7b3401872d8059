using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The type of a file on Linux, which .NET does not tell: a pipe and a regular file look the same
/// to <see cref="FileInfo"/>. Asked through statx, whose record has one layout on every processor.
/// </summary>
internal static partial class UnixFileKind
{
    const int AtFdCwd = -100, StatxType = 0x1, ModeOffset = 28, RecordSize = 256;
    const int TypeMask = 0xF000, Regular = 0x8000;

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int dirFd, string path, int flags, uint mask, Span<byte> record);

    /// <summary>Follows links to the end. Null where the question cannot be asked (not Linux, no statx).</summary>
    public static FileKind? Of(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        Span<byte> record = stackalloc byte[RecordSize];
        int result;
        try
        {
            result = Statx(AtFdCwd, path, 0, StatxType, record);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if (result != 0) return Marshal.GetLastPInvokeError() == 2 ? FileKind.Missing : null; // ENOENT
        int type = BitConverter.ToUInt16(record[ModeOffset..]) & TypeMask;
        return type == Regular ? FileKind.Regular : FileKind.Other;
    }
}
