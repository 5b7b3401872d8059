namespace BubbleDuel.Bench;

/// <summary>A scenario could not set up what it meant to measure; the run stops instead of measuring something else.</summary>
public sealed class ScenarioFailedException(string scenario, string why)
    : Exception($"scenario {scenario}: {why}");
