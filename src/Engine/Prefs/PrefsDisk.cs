namespace Engine;

/// <summary>
/// The file operations the preference store relies on, in one place so that tests can make a disk
/// fail the way real ones do (full, locked, unreadable) where the test machine cannot.
/// </summary>
internal class PrefsDisk
{
    public static readonly PrefsDisk Real = new();

    public virtual byte[] ReadAll(string path) => File.ReadAllBytes(path);

    /// <summary>Creates or truncates <paramref name="path"/>, writes the bytes and waits until the
    /// disk holds them, so that a rename afterwards can never expose a file whose data is still
    /// only in the page cache.</summary>
    public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Move(string source, string destination, bool overwrite) =>
        File.Move(source, destination, overwrite);

    public virtual bool Exists(string path) => Path.Exists(path);

    public virtual long LengthOf(string path) => new FileInfo(path).Length;

    /// <summary>What is at <paramref name="path"/>, links followed.</summary>
    public virtual FileKind KindOf(string path)
    {
        if (UnixFileKind.Of(path) is { } kind) return kind;
        if (Directory.Exists(path)) return FileKind.Other;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>The file a path finally names when it is a symbolic link (the target need not
    /// exist yet); the path itself otherwise.</summary>
    public virtual string FinalTarget(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            // A loop of links, or one that cannot be followed: reading it will fail and say so.
            return path;
        }
    }

    public virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public virtual void Delete(string path) => File.Delete(path);

    public virtual IEnumerable<string> FilesStartingWith(string folder, string namePrefix)
    {
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            if (Path.GetFileName(file.AsSpan()).StartsWith(namePrefix, StringComparison.Ordinal)) yield return file;
        }
    }
}
