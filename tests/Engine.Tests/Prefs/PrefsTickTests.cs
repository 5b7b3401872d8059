namespace Engine.Tests.Prefs;

public sealed class PrefsTickTests : IDisposable
{
    const int FramesPerSecond = 60;

    readonly TempFolder _folder = new();
    readonly PrefsStore _store;
    int _frame;

    public PrefsTickTests() => _store = new PrefsStore(_folder.Prefs);

    public void Dispose() => _folder.Dispose();

    /// <summary>The engine's real clock at this frame; it does not start at zero.</summary>
    double Now => 100.0 + _frame / (double)FramesPerSecond;

    /// <summary>Ticks frame by frame until the file appears or the frames run out.</summary>
    /// <returns>The frames ticked until the file appeared, or -1.</returns>
    int FramesUntilSaved(int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            _store.Tick(Now);
            // The save runs off the main thread; waiting here makes the file's moment exact.
            _store.WaitForBackgroundSave();
            if (File.Exists(_folder.Prefs)) return i;
            _frame++;
        }
        return -1;
    }

    [Fact]
    public void Tick_SavesOneSecondAfterTheFirstChange_NotSoonerAndNotPutOffByLaterChanges()
    {
        Assert.Equal(-1, FramesUntilSaved(3 * FramesPerSecond));

        _store.SetInt("coins", 1);
        int changedAt = _frame;
        Assert.Equal(-1, FramesUntilSaved(FramesPerSecond / 2));
        _store.SetInt("coins", 2);   // half way: the save is not put off
        int saved = FramesUntilSaved(3 * FramesPerSecond);

        Assert.NotEqual(-1, saved);
        Assert.InRange(_frame - changedAt, FramesPerSecond, FramesPerSecond + 1);
        Assert.False(_store.IsDirty);
        Assert.Equal(2, new PrefsStore(_folder.Prefs).GetInt("coins"));
    }

    [Fact]
    public void Tick_DoesNotSaveAgain_UntilSomethingChanges()
    {
        _store.SetString("Sound", "On");
        Assert.NotEqual(-1, FramesUntilSaved(3 * FramesPerSecond));
        File.Delete(_folder.Prefs);

        Assert.Equal(-1, FramesUntilSaved(10 * FramesPerSecond));
        _store.SetString("Sound", "On");   // the value it already holds
        Assert.Equal(-1, FramesUntilSaved(10 * FramesPerSecond));

        _store.SetString("Sound", "Off");
        Assert.NotEqual(-1, FramesUntilSaved(3 * FramesPerSecond));
        Assert.Equal("Off", new PrefsStore(_folder.Prefs).GetString("Sound"));
    }

    [Fact]
    public void Tick_WaitsAFullDelayAgain_ForAChangeAfterASave()
    {
        _store.SetInt("level", 1);
        _store.Save();
        File.Delete(_folder.Prefs);
        Assert.Equal(-1, FramesUntilSaved(5 * FramesPerSecond));

        _store.SetInt("level", 2);
        int changedAt = _frame;
        Assert.NotEqual(-1, FramesUntilSaved(3 * FramesPerSecond));

        Assert.InRange(_frame - changedAt, FramesPerSecond, FramesPerSecond + 1);
    }
}
