namespace Engine.RaylibBackend;

/// <summary>What a self-check (renderer or sound) found, and the pictures it looked at.</summary>
public sealed class SelfCheckResult
{
    public int Passed { get; internal set; }

    public List<string> Failures { get; } = new();

    public List<string> Pictures { get; } = new();

    public bool Ok => Failures.Count == 0 && Passed > 0;
}
