namespace Engine.Tests.Prefs;

/// <summary>The real disk, except for the faults a test switches on; counts what the store asks of it.</summary>
internal sealed class FaultyDisk : PrefsDisk
{
    /// <summary>Reading the file fails as a locked or permission-denied file does.</summary>
    public bool ReadFails { get; set; }

    /// <summary>Every rename fails, as in a folder the game may not change.</summary>
    public bool MoveFails { get; set; }

    /// <summary>Writing stops half way with "no space left", as on a full disk.</summary>
    public bool DiskFull { get; set; }

    /// <summary>When set, a write waits until it is opened, as a slow or busy disk makes it wait.
    /// A write left waiting too long fails, so that a test that saves on its own thread fails instead of hanging.</summary>
    public ManualResetEventSlim? WriteGate { get; set; }

    public int Calls { get; private set; }

    public int Writes { get; private set; }

    public override byte[] ReadAll(string path)
    {
        Calls++;
        if (ReadFails) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        return base.ReadAll(path);
    }

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        Calls++;
        Writes++;
        if (WriteGate is { } gate && !gate.Wait(TimeSpan.FromSeconds(30))) throw new IOException("the disk never answered");
        if (!DiskFull)
        {
            base.WriteDurably(path, bytes);
            return;
        }
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)].ToArray());
        throw new IOException("No space left on device");
    }

    public override void Move(string source, string destination, bool overwrite)
    {
        Calls++;
        if (MoveFails) throw new IOException("Read-only file system");
        base.Move(source, destination, overwrite);
    }

    public override bool Exists(string path)
    {
        Calls++;
        return base.Exists(path);
    }

    public override void CreateDirectory(string path)
    {
        Calls++;
        base.CreateDirectory(path);
    }

    public override void Delete(string path)
    {
        Calls++;
        base.Delete(path);
    }

    public override IEnumerable<string> FilesStartingWith(string folder, string namePrefix)
    {
        Calls++;
        return base.FilesStartingWith(folder, namePrefix);
    }
}
