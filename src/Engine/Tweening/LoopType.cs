namespace Engine;

/// <summary>How a looping tween begins its next round.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value.</summary>
    Restart,

    /// <summary>Plays back and forth; every second round runs backwards.</summary>
    Yoyo,

    /// <summary>Carries on from where the last round ended, by the same change.</summary>
    Incremental,
}
