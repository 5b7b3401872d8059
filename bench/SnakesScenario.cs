/*
 * Setup taps its way into a game against the computer, BeforeFrame then lets one SnakesPlayer act
 * ahead of each frame, and Activity reports what that player counted.
 */
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Bench;

/// <summary>A game of Snake and Ladders against the computer, thrown by swipes of the scripted pointer.</summary>
public sealed class SnakesScenario : BenchScenario
{
    readonly SnakesPlayer player = new();

    public override string Name => "snakes";

    public override string Scene => "SnakeAndLadders";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        runFrames(2);
        // One tap takes six calls of ChooseMode, so 120 frames leave room for 20 tries; running
        // out is caught by the check below.
        for (int i = 0; i < 120 && !player.ChooseMode(input, twoPeople: false); i++) runFrames(1);
        if (SceneManager.GetActiveScene().name != Scene || Dice.instance == null || Dice.instance.vsPlayer || Dice.instance.chooseMode != null)
            throw new ScenarioFailedException(Name, "the race against the computer did not start");
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        if (SceneManager.GetActiveScene().name != Scene) throw new ScenarioFailedException(Name, "left the Snake and Ladders scene");
        player.BeforeFrame(input);
    }

    public override string? Activity()
    {
        var s = $"{player.throws} swipes, {player.computerThrows} computer turns, {player.turns} turns ended, {player.wins} games won";
        // Zeroed on reading, so each report covers only the time since the one before.
        player.throws = player.computerThrows = player.turns = player.wins = 0;
        return s;
    }
}
