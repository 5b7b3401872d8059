using Engine;

namespace BubbleDuel.Content.Dev;

/// <summary>
/// The developer's shortcut (--level N --mode M): once the main scene is up, start that level in
/// that mode at once. A level the player does not own is played for this start only; nothing
/// about ownership is changed or saved.
/// </summary>
public sealed class DeveloperStart : Behaviour
{
    static (int level, GameMode mode)? pending;

    /// <summary>Validates and records a request; returns an error text, or null when it is fine.</summary>
    public static string? Request(int level, GameMode mode)
    {
        if (Problem(level, mode) is { } problem) return problem;
        pending = (level, mode);
        return null;
    }

    /// <summary>Why a level cannot be started this way, or null when it can.</summary>
    public static string? Problem(int level)
    {
        if (!LevelTable.IsValidIndex(level)) return $"level {level} is outside 0..{LevelTable.LevelCount - 1}";
        if (LevelTable.CreateDefault()[level] == LevelTable.NoBoard) return $"there is no board at level {level}";
        return null;
    }

    /// <summary>Why a level cannot be started in a mode, or null when it can.</summary>
    /// <remarks>A squishy toy has no sides to share out, so a duel on it would end before it began.</remarks>
    public static string? Problem(int level, GameMode mode)
    {
        if (Problem(level) is { } problem) return problem;
        if (mode != GameMode.JUST_PLAY_TOY && LevelTable.FamilyOf(level) == BoardFamily.Squishy)
            return $"level {level} is a squishy toy, played only with --mode {GameMode.JUST_PLAY_TOY}, not {mode}";
        return null;
    }

    public static bool HasRequest => pending is not null;

    public static void Clear() => pending = null;

    void Update()
    {
        if (pending is not { } p || !TheTimeKeeper.gameInitialized) return;
        pending = null;
        int before = TheCollector.levelStatus[p.level];
        TheCollector.levelStatus[p.level] = LevelTable.Owned;
        try { TheGrandMaster.StartLevel(p.level, p.mode, showAd: false); }
        finally { TheCollector.levelStatus[p.level] = before; }
        Destroy(gameObject);
    }
}
