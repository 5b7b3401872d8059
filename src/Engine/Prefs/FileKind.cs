namespace Engine;

/// <summary>What sits at a path, as far as reading a preferences file is concerned.</summary>
internal enum FileKind : byte
{
    Missing,

    /// <summary>A regular file (or a link to one), or a system that cannot say otherwise.</summary>
    Regular,

    /// <summary>A folder, a pipe, a device or a socket: opening one to read can block forever or
    /// never end, so it is never read.</summary>
    Other,
}
