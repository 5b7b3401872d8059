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
        // The game-over screen after a won duel, its fortune wheel turning.
        ["gameover"] = _ => new GameOverScenario(),
        // A bubble-wrap sheet of 50 bubbles popped and refilled, and a squishy toy under the finger.
        ["wrap-toy"] = _ => new ToyScenario(100, squeeze: false),
        ["squishy"] = _ => new ToyScenario(400, squeeze: true),
        // The idle home screen, then its board list scrolled by dragging.
        ["home"] = _ => new HomeScenario(idleFrames: 300),
        // A four-colour game of Ludo, Red thrown and moved through the pointer.
        ["ludo"] = _ => new LudoScenario(),
        ["ludo-zoom"] = _ => new LudoScenario(zoomPicture: true),
        // A game of Snake and Ladders against the computer, thrown by swipes; the main scene to it and back.
        ["snakes"] = _ => new SnakesScenario(),
        ["loading"] = _ => new LoadingScenario(),
        // The toy scenes of their own, driven through the pointer.
        ["spinner"] = _ => new SpinnerScenario(),
        ["fan"] = _ => new FanScenario(),
        ["squishy-ball"] = _ => new BallScenario(),
        // The soap slasher shaved stroke by stroke; the boxing target punched tap after tap.
        ["soap"] = _ => new SoapScenario(),
        ["boxing"] = _ => new BoxingScenario(),
        // Battleship: a random layout, then the battle with the human's bombs dropped through the pointer.
        ["battleship"] = _ => new BattleshipScenario(),
    };

    public static IEnumerable<string> Names => scenarios.Keys;

    public static BenchScenario? Create(string name, string? scene)
    {
        if (scenarios.TryGetValue(name, out var make)) return make(scene);
        // "squishy-N" picks toy N (0..21) of the squishy family.
        if (name.StartsWith("squishy-", StringComparison.Ordinal) && int.TryParse(name[8..], out int n) && n is >= 0 and < 22)
            return new ToyScenario(400 + n, squeeze: true);
        return null;
    }
}
