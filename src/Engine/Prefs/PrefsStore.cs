using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The player's preferences: ints, floats and strings by key, kept in memory and saved to one file.
/// </summary>
/// <remarks>
/// <para>A key holds one type at a time; setting it with another type replaces the value, and
/// reading it as another type gives the default, as the phone engine does.</para>
/// <para>Writes only change memory. The file is written by <see cref="Save"/>, which the engine calls
/// at a scene change and on quit, and by <see cref="Tick"/> shortly after a change. The file on
/// disk is always a whole old or a whole new state, whenever the process dies.</para>
/// <para>Nothing here throws into the game because of the disk: a file that cannot be read or
/// saved is reported with <see cref="Debug.LogWarning"/> and the game plays on from memory.</para>
/// <para>Keys and strings may hold any text. A lone surrogate, which UTF-8 cannot encode, is stored
/// as U+FFFD, in memory as well as on disk. Main thread only.</para>
/// </remarks>
public sealed partial class PrefsStore
{
    /// <summary>Real seconds from the first unsaved change to the save that <see cref="Tick"/> makes.</summary>
    public const double SaveDelaySeconds = 1.0;

    /// <summary>After a failed save, real seconds until <see cref="Tick"/> tries again: a full or
    /// read-only disk is not retried every second.</summary>
    public const double RetryDelaySeconds = 5.0;

    readonly Dictionary<string, PrefValue> _values = new(StringComparer.Ordinal);
    readonly PrefsDisk _disk;

    /// <summary>When <see cref="Tick"/> saves; NaN until a tick has seen the unsaved change.</summary>
    double _saveDueAt = double.NaN;

    /// <param name="filePath">The preferences file, or null for a store that lives in memory only
    /// and never touches the disk. An existing file is read at once.</param>
    public PrefsStore(string? filePath)
        : this(filePath, PrefsDisk.Real)
    {
    }

    internal PrefsStore(string? filePath, PrefsDisk disk)
    {
        _disk = disk;
        if (filePath is null) return;
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        FilePath = Path.GetFullPath(filePath);
        // A link is saved through: the file it names is replaced, so the link keeps working.
        _target = Path.GetFullPath(disk.FinalTarget(FilePath));
        _folder = Path.GetDirectoryName(_target)!;
        _tempPrefix = Path.GetFileName(_target) + ".tmp-";
        _tempPath = Path.Combine(_folder, _tempPrefix + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Load();
    }

    /// <summary>The full path of the file, or null for a store in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>The file actually read and replaced: <see cref="FilePath"/>, or where it links to.</summary>
    readonly string _target = "";

    /// <summary>Whether memory holds changes that are not in the file yet.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(PrefsText.Storable(key), out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(PrefsText.Storable(key), out var v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(PrefsText.Storable(key), out var v) && v.Kind == PrefKind.String ? v.String! : defaultValue;

    /// <summary>The int under <paramref name="key"/>; false when there is none or it holds another type.</summary>
    public bool TryGetInt(string key, out int value)
    {
        bool found = _values.TryGetValue(PrefsText.Storable(key), out var v) && v.Kind == PrefKind.Int;
        value = found ? v.Int : 0;
        return found;
    }

    /// <summary>The string under <paramref name="key"/>; false when there is none or it holds another type.</summary>
    public bool TryGetString(string key, out string value)
    {
        bool found = _values.TryGetValue(PrefsText.Storable(key), out var v) && v.Kind == PrefKind.String;
        value = found ? v.String! : "";
        return found;
    }

    public void SetInt(string key, int value) => Put(key, PrefValue.Of(value));

    public void SetFloat(string key, float value) => Put(key, PrefValue.Of(value));

    public void SetString(string key, string value) => Put(key, PrefValue.Of(PrefsText.Storable(value)));

    public bool HasKey(string key) => _values.ContainsKey(PrefsText.Storable(key));

    public void DeleteKey(string key)
    {
        if (_values.Remove(PrefsText.Storable(key))) MarkDirty();
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        MarkDirty();
    }

    /// <summary>Called by the engine every frame with the real clock (unscaled, running while paused).</summary>
    /// <remarks>The clock is only read here, so the delay starts at the first tick that sees a change:
    /// the save comes at least <see cref="SaveDelaySeconds"/> after the change, and further changes
    /// in the meantime do not put it off. The save itself runs off the main thread; a later tick
    /// collects its outcome.</remarks>
    public void Tick(double realtimeSeconds)
    {
        if (!CollectBackgroundSave(wait: false)) return;
        if (!IsDirty || _frozen) return;
        if (double.IsNaN(_saveDueAt))
        {
            _saveDueAt = realtimeSeconds + (_failing ? RetryDelaySeconds : SaveDelaySeconds);
            return;
        }
        if (realtimeSeconds < _saveDueAt) return;
        if (FilePath is null) Save();
        else StartBackgroundSave();
    }

    void Put(string key, PrefValue value)
    {
        if (key.Length > PrefsFormat.MaxKeyChars || value.String?.Length > PrefsFormat.MaxStringChars)
        {
            // It could be saved but not read back; better refused now, where the caller can be told.
            Debug.LogWarning($"Preferences: a {(key.Length > PrefsFormat.MaxKeyChars ? "key" : "value")} longer than {(key.Length > PrefsFormat.MaxKeyChars ? PrefsFormat.MaxKeyChars : PrefsFormat.MaxStringChars)} characters is not stored.");
            return;
        }
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, PrefsText.Storable(key), out bool existed);
        // Games often write a setting every frame; an unchanged value must not cost a disk write.
        if (existed && slot.SameAs(value)) return;
        slot = value;
        MarkDirty();
    }

    void MarkDirty()
    {
        if (IsDirty) return;
        IsDirty = true;
        _saveDueAt = double.NaN;
    }
}
