namespace Engine;

public sealed partial class PrefsStore
{
    /// <summary>A file beyond this is not a saved game; it is kept aside unread.</summary>
    public const long MaxFileBytes = 256L * 1024 * 1024;

    /// <summary>Set when saving would destroy what the player has: a file that cannot be read (or is
    /// not a file at all), or a damaged one that cannot be moved aside. The store then keeps its
    /// changes in memory and never writes.</summary>
    bool _frozen;

    /// <summary>Whether the damage has been told to the player (see <see cref="TakeDamageNotice"/>).</summary>
    bool _noticeTaken;

    /// <summary>Where the damaged original went, once it has been kept aside in this run.</summary>
    string? _keptAs;

    /// <summary>The file as it was read, until it is kept aside: saves rewrite the file long before
    /// the game may find one of its values unusable (<see cref="Reject"/>). Not kept for a file
    /// beyond <see cref="KeepOriginalBytes"/>; that one is copied from the disk as it then is.</summary>
    byte[]? _original;

    const int KeepOriginalBytes = 4 * 1024 * 1024;

    /// <summary>True when this store will not write its file (see <see cref="LoadProblem"/>): the
    /// game's changes live in memory only until it is closed.</summary>
    public bool SavesBlocked => _frozen;

    /// <summary>What was wrong with the file at start or found wrong later by the game, or null
    /// while nothing was.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>
    /// The first time after something of the saved game could not be read: a line to tell the
    /// player. Null before that and every time after, so a notice is shown once.
    /// </summary>
    public string? TakeDamageNotice()
    {
        if (LoadProblem is null || _noticeTaken) return null;
        _noticeTaken = true;
        return LoadProblem;
    }

    void Load()
    {
        DeleteLeftoverTemps();
        switch (_disk.KindOf(_target))
        {
            case FileKind.Missing:
                return;
            case FileKind.Other:
                Freeze("is not a regular file");
                return;
        }
        byte[] bytes;
        try
        {
            if (_disk.LengthOf(_target) > MaxFileBytes)
            {
                KeepAside("corrupt", $"is larger than {MaxFileBytes / (1024 * 1024)} MB, far more than a saved game");
                return;
            }
            bytes = _disk.ReadAll(_target);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            // Not damage: the player's file may be whole behind a permission. Replacing it with
            // defaults would lose it, so it is left where it is and never written over.
            Freeze($"could not be read ({e.Message})");
            return;
        }
        if (bytes.Length <= KeepOriginalBytes) _original = bytes;
        var dropped = new List<string>();
        if (PrefsFormat.TryRead(bytes, _values, dropped) is { } problem)
        {
            _values.Clear();
            KeepAside("corrupt", $"is not a valid preferences file ({problem})");
            return;
        }
        if (dropped.Count > 0) Salvage(dropped);
    }

    /// <summary>Keeps every value that could be read; the original goes aside and the rest is
    /// written back at once, so a crash now cannot leave the player with neither.</summary>
    void Salvage(List<string> dropped)
    {
        var what = dropped.Count == 1 ? dropped[0] : $"{dropped.Count} values could not be read, the first: {dropped[0]}";
        LoadProblem = $"has values that could not be read ({what})";
        if (MoveAside("corrupt") is not { } kept)
        {
            // What could be read still serves this game; only the file must stay as it is.
            _frozen = true;
            Debug.LogWarning($"Preferences file '{FilePath}' {LoadProblem} and could not be moved aside. The values that could be read are used, but nothing is saved, so that the file stays as it is.");
            return;
        }
        _keptAs = kept;
        _original = null;
        Debug.LogWarning($"Preferences file '{FilePath}' {LoadProblem}. It was kept as '{kept}'; every value that could be read ({_values.Count}) is used and the rest start from defaults.");
        IsDirty = true;
        Save();
    }

    /// <summary>
    /// Drops a value that the game found unusable (a coin count held as text), as the reader drops
    /// one it cannot parse: the file as it was is kept aside once, the player is told, and the key
    /// reads as absent from now on.
    /// </summary>
    public void Reject(string key, string why)
    {
        if (!_values.Remove(PrefsText.Storable(key))) return;
        LoadProblem ??= $"has values that could not be used ({why})";
        if (FilePath is not null && _keptAs is null && !_frozen) _keptAs = CopyAside("corrupt");
        Debug.LogWarning(_keptAs is null
            ? $"Preferences: {why}; the value was dropped."
            : $"Preferences: {why}; the value was dropped and the file as it was is kept as '{_keptAs}'.");
        MarkDirty();
    }

    /// <remarks>A save that was killed before its rename leaves its temporary file; the real file
    /// is then still the previous whole state, so the temporary one is only litter.</remarks>
    void DeleteLeftoverTemps()
    {
        try
        {
            foreach (var temp in _disk.FilesStartingWith(_folder, _tempPrefix)) DeleteQuietly(temp);
        }
        catch (Exception e) when (IsDiskError(e))
        {
            // An unlistable folder will also fail to load or save, and that is reported there.
        }
    }

    void Freeze(string problem)
    {
        LoadProblem = problem;
        _frozen = true;
        Debug.LogWarning($"Preferences file '{FilePath}' {problem}. It is left as it is and will not be written over; this game's changes are kept in memory only.");
    }

    void KeepAside(string label, string problem)
    {
        LoadProblem = problem;
        _original = null;
        if (MoveAside(label) is { } kept)
        {
            _keptAs = kept;
            Debug.LogWarning($"Preferences file '{FilePath}' {problem}. It was kept as '{kept}' and the game starts from default settings.");
            return;
        }
        _frozen = true;
        Debug.LogWarning($"Preferences file '{FilePath}' {problem} and could not be moved aside. The game starts from default settings and will not save them, so that the file stays as it is.");
    }

    /// <summary>Renames the file to the first free "name.label-N" beside it; null if that fails.</summary>
    string? MoveAside(string label)
    {
        for (int n = 1; n <= 1000; n++)
        {
            var kept = $"{_target}.{label}-{n}";
            if (_disk.Exists(kept)) continue;
            try
            {
                _disk.Move(_target, kept, overwrite: false);
                return kept;
            }
            catch (Exception e) when (IsDiskError(e))
            {
                // Only a name taken meanwhile is worth another try.
                if (!_disk.Exists(kept)) return null;
            }
        }
        return null;
    }

    /// <summary>Copies the file to the first free "name.label-N" beside it; null if that fails.</summary>
    string? CopyAside(string label)
    {
        try
        {
            var bytes = _original;
            if (bytes is null)
            {
                if (_disk.KindOf(_target) != FileKind.Regular) return null;
                bytes = _disk.ReadAll(_target);
            }
            for (int n = 1; n <= 1000; n++)
            {
                var kept = $"{_target}.{label}-{n}";
                if (_disk.Exists(kept)) continue;
                _disk.WriteDurably(kept, bytes);
                _original = null;
                return kept;
            }
        }
        catch (Exception e) when (IsDiskError(e))
        {
            // The value is still dropped; the warning says the file was not kept.
        }
        return null;
    }
}
