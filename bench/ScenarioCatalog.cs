namespace BubbleDuel.Bench;

/// <summary>Scripted scenarios by name (--scenario NAME). Add new ones here.</summary>
public static class ScenarioCatalog
{
    static readonly Dictionary<string, Func<string?, BenchScenario>> scenarios = new()
    {
        // The scene idle, as a named scenario too, so a script can start from a copy of it.
        ["idle"] = scene => new SceneScenario(scene ?? GameContent.FirstScene),
        // A duel against the computer on board 1 (level 0) and on a bigger board (level 5).
        ["duel"] = _ => new DuelScenario(0),
        ["duel-big"] = _ => new DuelScenario(5),
    };

    public static IEnumerable<string> Names => scenarios.Keys;

    public static BenchScenario? Create(string name, string? scene) =>
        scenarios.TryGetValue(name, out var make) ? make(scene) : null;
}
