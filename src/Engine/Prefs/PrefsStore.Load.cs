namespace Engine;

public sealed partial class PrefsStore
{
    /// <summary>Set when the file could be neither read nor moved aside: saving would destroy
    /// the only copy of what the player had, so this store does not save at all.</summary>
    bool _frozen;

    /// <summary>What was wrong with the file at start, or null if it was fine or absent.</summary>
    internal string? LoadProblem { get; private set; }

    void Load()
    {
        DeleteLeftoverTemps();
        byte[] bytes;
        try
        {
            bytes = _disk.ReadAll(FilePath!);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            KeepAside("unreadable", $"could not be read ({e.Message})");
            return;
        }
        if (PrefsFormat.TryRead(bytes, _values) is { } problem)
        {
            _values.Clear();
            KeepAside("corrupt", $"is not a valid preferences file ({problem})");
        }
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

    void KeepAside(string label, string problem)
    {
        LoadProblem = problem;
        if (MoveAside(label) is { } kept)
        {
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
            var kept = $"{FilePath}.{label}-{n}";
            if (_disk.Exists(kept)) continue;
            try
            {
                _disk.Move(FilePath!, kept, overwrite: false);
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
}
