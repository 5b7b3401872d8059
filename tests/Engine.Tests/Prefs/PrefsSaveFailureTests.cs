/*
 * Checks what PrefsStore does when a save fails or is slow. FaultyDisk stands between the store
 * and the real folder: it can refuse writes, count them, or hold them at a gate the test opens. A
 * failed save must leave the old file whole, keep the store dirty and warn once, and a later try
 * must succeed when the cause is gone. The gated tests show that background saves do not hold up
 * the caller, and that a value changed meanwhile waits for another save.
 */
namespace Engine.Tests.Prefs;

[Collection(PrefsLogCollection.Name)]
public sealed class PrefsSaveFailureTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The store is built before the directory exists, so loading finds nothing and only the save
    /// meets the obstacle. The sole name left is the directory itself, so no temp file stays
    /// behind. Once it is deleted, the same store saves without being told the value again.
    /// </summary>
    [Fact]
    public void Save_WarnsAndKeepsTheData_WhenTheTargetPathIsADirectory()
    {
        var store = new PrefsStore(_folder.Prefs);
        Directory.CreateDirectory(_folder.Prefs);
        store.SetInt("coins", 5);

        store.Save();

        Assert.Contains(_folder.Prefs, Assert.Single(_log.Warnings));
        Assert.True(store.IsDirty);
        Assert.Equal(5, store.GetInt("coins"));
        Assert.Equal(["prefs.json"], _folder.Names());
        Assert.True(Directory.Exists(_folder.Prefs));

        Directory.Delete(_folder.Prefs);
        store.Save();
        Assert.False(store.IsDirty);
        Assert.Equal(5, new PrefsStore(_folder.Prefs).GetInt("coins"));
        Assert.Single(_log.Warnings);
    }

    /// <summary>
    /// The first save gives the old file worth protecting. Two failed saves then log one warning,
    /// the disk still says 1 while memory says 2, and no partly written file remains.
    /// </summary>
    [Fact]
    public void Save_KeepsTheOldFileWhole_WhenTheDiskIsFull()
    {
        var disk = new FaultyDisk();
        var store = new PrefsStore(_folder.Prefs, disk);
        store.SetInt("coins", 1);
        store.Save();
        disk.DiskFull = true;

        store.SetInt("coins", 2);
        store.SetString("name", new string('n', 10_000));
        store.Save();
        store.Save();

        Assert.Contains("No space left", Assert.Single(_log.Warnings));
        Assert.Equal(["prefs.json"], _folder.Names());
        Assert.Equal(1, new PrefsStore(_folder.Prefs).GetInt("coins"));
        Assert.Equal(2, store.GetInt("coins"));
        Assert.True(store.IsDirty);
    }

    /// <summary>
    /// Simulated time is passed to Tick, so 18 seconds of frames run without real waiting.
    /// </summary>
    [Fact]
    public void Tick_RetriesAFailedSaveEveryFewSeconds_AndWarnsOnce()
    {
        const int fps = 60;
        var disk = new FaultyDisk { DiskFull = true };
        var store = new PrefsStore(_folder.Prefs, disk);
        store.SetInt("coins", 3);

        int frame = 0;
        for (; frame < 18 * fps; frame++) TickAndWait(store, frame / (double)fps);

        // Tries at about 1, 6, 11 and 16 s: once after the usual delay, then once per retry delay.
        Assert.Equal(1 + (int)((18 - PrefsStore.SaveDelaySeconds) / PrefsStore.RetryDelaySeconds), disk.Writes);
        Assert.Single(_log.Warnings);
        Assert.True(store.IsDirty);

        disk.DiskFull = false;
        // Six seconds is longer than one retry delay, so at least one more try falls inside this
        // loop.
        for (int end = frame + 6 * fps; frame < end && store.IsDirty; frame++) TickAndWait(store, frame / (double)fps);
        Assert.False(store.IsDirty);
        Assert.Equal(3, new PrefsStore(_folder.Prefs).GetInt("coins"));
        Assert.Single(_log.Warnings);
    }

    [Fact]
    public void Tick_NeverWaitsForTheDisk_TheSaveRunsBesideTheFrames()
    {
        using var gate = new ManualResetEventSlim(false);
        var disk = new FaultyDisk { WriteGate = gate };
        var store = new PrefsStore(_folder.Prefs, disk);
        store.SetInt("coins", 3);

        // Were the save made inside a tick, the tick at one second would wait for the closed gate.
        for (int frame = 0; frame <= 2 * 60; frame++) store.Tick(frame / 60.0);
        Assert.False(File.Exists(_folder.Prefs));
        store.SetInt("coins", 4);   // changed while the save is on its way

        gate.Set();
        store.WaitForBackgroundSave();
        // The save carries the values as they were when it began, so the file gets 3. Its success
        // must not mark the later 4 as saved, which is why the store is still dirty.
        Assert.Equal(3, new PrefsStore(_folder.Prefs).GetInt("coins"));
        Assert.True(store.IsDirty);
        for (int frame = 121; frame <= 4 * 60 && store.IsDirty; frame++) TickAndWait(store, frame / 60.0);
        Assert.False(store.IsDirty);
        Assert.Equal(4, new PrefsStore(_folder.Prefs).GetInt("coins"));
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void SaveInBackground_ReturnsBeforeTheDiskAnswers_AndSaveWaitsForIt()
    {
        using var gate = new ManualResetEventSlim(false);
        var disk = new FaultyDisk { WriteGate = gate };
        var store = new PrefsStore(_folder.Prefs, disk);
        store.SetInt("coins", 5);

        store.SaveInBackground();   // as at a scene change: were it made here, the closed gate would hold it
        Assert.False(File.Exists(_folder.Prefs));
        store.SetInt("coins", 6);
        store.SaveInBackground();   // one save at a time; the newer value waits for the next
        gate.Set();
        store.Save();               // waits for the one on its way, then saves what is newer

        Assert.Equal(6, new PrefsStore(_folder.Prefs).GetInt("coins"));
        // One write for the 5 already on its way and one for the 6; the second background request
        // added none of its own.
        Assert.Equal(2, disk.Writes);
        Assert.Empty(_log.Warnings);
    }

    /// <summary>
    /// Finishes any save a tick starts before the next frame, so results do not depend on thread
    /// timing.
    /// </summary>
    static void TickAndWait(PrefsStore store, double now)
    {
        store.Tick(now);
        store.WaitForBackgroundSave();
    }
}
