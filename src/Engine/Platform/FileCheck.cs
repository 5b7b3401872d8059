namespace Engine;

/// <summary>Questions to ask of a path before reading it.</summary>
public static class FileCheck
{
    /// <summary>
    /// Whether the path (links followed) is a regular file. A pipe or a device in place of a
    /// settings file would make a read wait for ever or never end, so only a regular file is read.
    /// </summary>
    public static bool IsRegularFile(string path) => PrefsDisk.Real.KindOf(path) == FileKind.Regular;
}
