namespace Engine;

public sealed partial class PrefsStore
{
    readonly string _folder = "";
    readonly string _tempPrefix = "";
    readonly string _tempPath = "";

    readonly PrefsSerializer _serializer = new();
    readonly PrefsSerializer _backgroundSerializer = new();

    /// <summary>The save <see cref="Tick"/> started off the main thread, until a tick collects it;
    /// it yields the disk error that stopped it, or null.</summary>
    Task<Exception?>? _background;

    /// <summary>True while saves keep failing: warn once, retry slowly.</summary>
    bool _failing;

    /// <summary>
    /// Writes the whole store to the file now: to a temporary file beside it, flushed to the disk,
    /// then renamed over the old file. A save still running in the background is waited for first.
    /// </summary>
    /// <remarks>On failure the data stays in memory, <see cref="IsDirty"/> stays true and a warning is
    /// logged once until a save succeeds again.</remarks>
    public void Save()
    {
        if (FilePath is null)
        {
            IsDirty = false;
            return;
        }
        // Already warned at start; a warning at every scene change would say nothing new.
        if (_frozen) return;
        CollectBackgroundSave(wait: true);
        try
        {
            Write(_serializer.Serialize(_values));
        }
        catch (Exception e) when (IsDiskError(e))
        {
            DeleteQuietly(_tempPath);
            SaveFailed(e);
            return;
        }
        IsDirty = false;
        SaveSucceeded();
    }

    /// <summary>
    /// Saves unsaved changes now, off the main thread (as <see cref="Tick"/> does when their delay is
    /// up); the engine calls it at a scene change. <see cref="Save"/> waits for it.
    /// </summary>
    public void SaveInBackground()
    {
        if (!CollectBackgroundSave(wait: false))
        {
            // One save at a time: the one running has an older copy, so a tick saves again after it.
            return;
        }
        if (!IsDirty || _frozen) return;
        if (FilePath is null) Save();
        else StartBackgroundSave();
    }

    /// <summary>Waits for a save that <see cref="Tick"/> started off the main thread and reports it.</summary>
    public void WaitForBackgroundSave() => CollectBackgroundSave(wait: true);

    void Write(ReadOnlySpan<byte> bytes)
    {
        _disk.CreateDirectory(_folder);
        _disk.WriteDurably(_tempPath, bytes);
        _disk.Move(_tempPath, _target, overwrite: true);
    }

    /// <summary>
    /// Saves a copy of the values on the thread pool, so that a frame never waits for the disk
    /// (or for a store grown large). Changes made meanwhile make the store dirty again and are saved
    /// by a later tick.
    /// </summary>
    void StartBackgroundSave()
    {
        var copy = new Dictionary<string, PrefValue>(_values, StringComparer.Ordinal);
        IsDirty = false;
        _saveDueAt = double.NaN;
        _background = Task.Run(() =>
        {
            try
            {
                Write(_backgroundSerializer.Serialize(copy));
                return null;
            }
            catch (Exception e)
            {
                DeleteQuietly(_tempPath);
                return e;
            }
        });
    }

    /// <returns>False while a background save is still running (and <paramref name="wait"/> is false).</returns>
    bool CollectBackgroundSave(bool wait)
    {
        if (_background is null) return true;
        if (!wait && !_background.IsCompleted) return false;
        var error = _background.GetAwaiter().GetResult();
        _background = null;
        if (error is null)
        {
            SaveSucceeded();
            return true;
        }
        IsDirty = true;
        SaveFailed(error);
        return true;
    }

    void SaveFailed(Exception e)
    {
        _saveDueAt = double.NaN;
        if (!_failing) Debug.LogWarning($"Preferences could not be saved to '{FilePath}' ({e.Message}); they are kept in memory and saving will be retried.");
        _failing = true;
    }

    void SaveSucceeded()
    {
        if (!IsDirty) _saveDueAt = double.NaN;
        if (_failing) Debug.Log($"Preferences saved to '{FilePath}' again.");
        _failing = false;
    }

    void DeleteQuietly(string path)
    {
        try
        {
            _disk.Delete(path);
        }
        catch (Exception e) when (IsDiskError(e))
        {
            // A temporary file that stays behind is removed at the next start.
        }
    }

    static bool IsDiskError(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;
}
