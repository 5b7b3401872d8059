/*
 * Checks what a successful save puts on disk: the exact text, the replacement of an older file,
 * the creation of missing folders and an output independent of the order of changes. The tests
 * call Save directly, then look at the raw file or open a second PrefsStore on it. No log is
 * captured here, so the class stays outside the log collection.
 */
using System.Text;

namespace Engine.Tests.Prefs;

public sealed class PrefsSaveTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Pins the format byte for byte. "Sound" precedes "best" because keys sort by character code,
    /// capitals first, and infinity is written as a string since JSON has no number for it.
    /// Expected line ends are normalised because the source file may be checked out with others.
    /// </summary>
    [Fact]
    public void Save_WritesReadableTypedJson()
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetString("Sound", "On");
        store.SetInt("coins", 500);
        store.SetFloat("volume", 0.8f);
        store.SetFloat("best", float.PositiveInfinity);

        store.Save();

        Assert.Equal(
            """
            {
              "version": 1,
              "values": {
                "Sound": {
                  "string": "On"
                },
                "best": {
                  "float": "Infinity"
                },
                "coins": {
                  "int": 500
                },
                "volume": {
                  "float": 0.8
                }
              }
            }

            """.ReplaceLineEndings("\n"),
            File.ReadAllText(_folder.Prefs, Encoding.UTF8));
    }

    /// <summary>
    /// The old file is made large and the new one tiny, so an overwrite in place that forgot to
    /// shorten the file would leave a visible tail.
    /// </summary>
    [Fact]
    public void Save_LeavesOnlyTheRealFile_AndReplacesTheOldOneWhole()
    {
        var first = new PrefsStore(_folder.Prefs);
        for (int i = 0; i < 616; i++) first.SetString("key" + i, new string('o', 40));
        first.Save();
        var oldBytes = File.ReadAllBytes(_folder.Prefs);
        // A handle opened before the save keeps seeing the old file only if the save put a new
        // file in its place instead of writing into the old one.
        using var oldHandle = new FileStream(_folder.Prefs, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        var second = new PrefsStore(_folder.Prefs);
        second.DeleteAll();
        second.SetInt("a", 1);
        second.Save();

        Assert.Equal(["prefs.json"], _folder.Names());
        // One spare byte lets the read run to the end of the file, so the count also proves that
        // the old file did not grow.
        var seenThroughOldHandle = new byte[oldBytes.Length + 1];
        Assert.Equal(oldBytes.Length, oldHandle.ReadAtLeast(seenThroughOldHandle, seenThroughOldHandle.Length, throwOnEndOfStream: false));
        Assert.Equal(oldBytes, seenThroughOldHandle[..oldBytes.Length]);
        var reloaded = new PrefsStore(_folder.Prefs);
        Assert.Null(reloaded.LoadProblem);
        Assert.Equal(1, reloaded.GetInt("a"));
        Assert.False(reloaded.HasKey("key0"));
        Assert.True(new FileInfo(_folder.Prefs).Length < 100);
    }

    /// <summary>
    /// Two levels of the path are missing, so creating just the last folder would not be enough.
    /// </summary>
    [Fact]
    public void Save_CreatesTheFolder_WhenItDoesNotExist()
    {
        var path = Path.Combine(_folder.Path, "data", "bubble-duel", "prefs.json");
        var store = new PrefsStore(path);
        store.SetInt("coins", 3);

        store.Save();

        Assert.Equal(3, new PrefsStore(path).GetInt("coins"));
        Assert.Equal(["prefs.json"], Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// Equal bytes require sorted output, not insertion order. The key set and deleted again in one
    /// store must leave no trace either.
    /// </summary>
    [Fact]
    public void Save_WritesTheSameBytes_WhateverOrderTheKeysWereSetIn()
    {
        var forward = new PrefsStore(_folder.File("forward.json"));
        var backward = new PrefsStore(_folder.File("backward.json"));
        for (int i = 0; i < 50; i++) forward.SetInt("k" + i, i);
        for (int i = 49; i >= 0; i--) backward.SetInt("k" + i, i);
        backward.SetInt("gone", 1);
        backward.DeleteKey("gone");

        forward.Save();
        backward.Save();

        Assert.Equal(File.ReadAllBytes(_folder.File("forward.json")), File.ReadAllBytes(_folder.File("backward.json")));
    }
}
