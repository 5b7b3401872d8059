/*
 * Starts a level against the computer through MainSceneStart, then works out before a frame
 * whether player 1 has something to do. BeforeFrame first updates its counters from the shared
 * state in TheCollector, then lets a gesture under way in the pointer script finish, and only then
 * begins a drag or a tap. Activity reports the counters and zeroes them, so a report covers the
 * time since the previous one.
 */
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// The main scene during a duel against the computer: player 1 throws by dragging and pops his
/// bubbles by tapping them through the scripted pointer, the computer answers on its own.
/// </summary>
public sealed class DuelScenario : BenchScenario
{
    readonly int level;
    readonly PointerScript pointer = new();
    int throws, taps, computerThrows, wins;
    Player lastTurn;
    Player lastWinner;

    public DuelScenario(int level) => this.level = level;

    public override string Name => $"duel-L{level + 1}";

    public override string Scene => "MainScene";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        MainSceneStart.Level(Name, level, GameMode.VS_COMPUTER, runFrames);
    }

    public override string? Activity()
    {
        var s = $"{throws} throws and {taps} taps by player 1, {computerThrows} computer turns, {wins} duels won";
        throws = taps = computerThrows = wins = 0;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        // Counts changes of turn, not frames: turns seen as 1, 2, 2, 1, 2 add two. This runs ahead
        // of the returns below so that lastTurn stays current during gestures too.
        if (TheCollector.turnPossessingPlayer == Player.PLAYER_2 && lastTurn != Player.PLAYER_2) computerThrows++;
        lastTurn = TheCollector.turnPossessingPlayer;
        if (TheCollector.winner != lastWinner && TheCollector.winner != Player.NEITHER) wins++;
        lastWinner = TheCollector.winner;
        if (TheCollector.winner != Player.NEITHER) return; // a finished duel idles on its board
        if (pointer.Step(input)) return;
        if (TheCollector.turnPossessingPlayer != Player.PLAYER_1) return;
        if (TheCollector.player1TurnCount == 0 && TheCollector.diceState == DiceState.LANDED)
        {
            // Distances scale with the screen: at 540 by 960 the drag starts at (270, 115.2) and
            // covers 432 pixels.
            float h = Screen.height, w = Screen.width;
            pointer.Drag(new Vector2(w * 0.5f, h * 0.12f), new Vector2(0f, h * 0.45f), frames: 14);
            throws++;
        }
        else if (TheCollector.player1TurnCount > 0 && NextBubble() is { } at)
        {
            pointer.Tap(at);
            taps++;
        }
    }

    static Vector2? NextBubble()
    {
        var board = TheCollector.boardsManager?.activeBoard;
        var cam = Camera.main;
        // The bubbles hang under the second child, so a board with fewer than two children yields
        // no target.
        if (board == null || cam is null || board.transform.childCount < 2) return null;
        var layout = board.transform.GetChild(1);
        for (int i = 0; i < layout.childCount; i++)
        {
            var s = layout.GetChild(i).GetComponent<ClickableSphereController>();
            if (s is null || s.popped || s.owner == Player.PLAYER_2) continue;
            var p = cam.WorldToScreenPoint(s.transform.position);
            return new Vector2(p.X, p.Y);
        }
        return null;
    }
}
