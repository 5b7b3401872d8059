using System.Buffers;
using System.Text.Json;

namespace Engine;

public sealed partial class PrefsStore
{
    readonly string _folder = "";
    readonly string _tempPrefix = "";
    readonly string _tempPath = "";

    // Kept between saves so that a save allocates little beyond the file handle.
    readonly ArrayBufferWriter<byte> _buffer = new(64 * 1024);
    readonly List<string> _orderedKeys = [];
    Utf8JsonWriter? _writer;

    /// <summary>True while saves keep failing: warn once, retry slowly.</summary>
    bool _failing;

    /// <summary>
    /// Writes the whole store to the file now: to a temporary file beside it, flushed to the disk,
    /// then renamed over the old file.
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
        try
        {
            var bytes = Serialize();
            _disk.CreateDirectory(_folder);
            _disk.WriteDurably(_tempPath, bytes);
            _disk.Move(_tempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (IsDiskError(e))
        {
            DeleteQuietly(_tempPath);
            _saveDueAt = double.NaN;
            if (!_failing) Debug.LogWarning($"Preferences could not be saved to '{FilePath}' ({e.Message}); they are kept in memory and saving will be retried.");
            _failing = true;
            return;
        }
        IsDirty = false;
        _saveDueAt = double.NaN;
        if (_failing) Debug.Log($"Preferences saved to '{FilePath}' again.");
        _failing = false;
    }

    ReadOnlySpan<byte> Serialize()
    {
        _buffer.ResetWrittenCount();
        if (_writer is null) _writer = new Utf8JsonWriter(_buffer, PrefsFormat.WriterOptions);
        else _writer.Reset(_buffer);

        _orderedKeys.Clear();
        foreach (var key in _values.Keys) _orderedKeys.Add(key);
        _orderedKeys.Sort(StringComparer.Ordinal);

        PrefsFormat.Write(_writer, _values, _orderedKeys);
        _writer.Flush();
        _buffer.Write("\n"u8);
        return _buffer.WrittenSpan;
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
