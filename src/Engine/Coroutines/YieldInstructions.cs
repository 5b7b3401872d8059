namespace Engine;

/// <summary>Base of the things a waiting routine can yield.</summary>
public abstract class YieldInstruction { }

/// <summary>Resumes after this many seconds of scaled game time; it stands still while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}

/// <summary>Resumes after this many seconds of real time.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}

/// <summary>Resumes after this many frames (1 = the next frame).</summary>
public sealed class WaitForFrames(int frames) : YieldInstruction
{
    public int frames { get; } = frames;
}

/// <summary>Resumes after the current frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>
/// Parks the routine until <see cref="Coroutine.Wake"/> is called, which runs it on at once, as
/// starting a routine runs its first step. A routine that loops over a job and sleeps between
/// jobs is made once, where starting one per job would make its enumerator and its routine each time.
/// </summary>
public sealed class WaitForWake : YieldInstruction
{
    public static readonly WaitForWake Instance = new();
}

/// <summary>Resumes in the first frame (after Update) in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> predicate) : YieldInstruction
{
    public Func<bool> predicate { get; } = predicate;
}

/// <summary>Resumes in the first frame (after Update) in which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> predicate) : YieldInstruction
{
    public Func<bool> predicate { get; } = predicate;
}
