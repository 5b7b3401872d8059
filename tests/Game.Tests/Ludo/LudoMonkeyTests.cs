/*
 * Drives the real scene with 3000 random events per seed and watches for a stall. Each round first
 * brings the game back if a tap has left the Ludo scene, then sends one event, then checks how
 * long the current turn or throw has been busy in game time. Exceptions thrown while frames are
 * stepped fail the test by themselves.
 */
using BubbleDuel.Content.Ludo;
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Support;
using Engine;
using Xunit.Abstractions;

namespace BubbleDuel.Tests.Ludo;

/// <summary>
/// Random presses, drags, swipes, releases and keys through the real input path: nothing throws,
/// nothing logs an error, and the game is never stuck (every computer turn and every throw ends
/// within a bounded time, and the scene keeps playing through pauses, restarts and trips home).
/// </summary>
public class LudoMonkeyTests(ITestOutputHelper output)
{
    /// <summary>
    /// Escape must stay last: the key event leaves the last entry out four times in five, so Escape
    /// comes up in only 1 of 40 key events.
    /// </summary>
    static readonly KeyCode[] Keys = [KeyCode.Space, KeyCode.Return, KeyCode.Tab, KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Escape];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomInput_NeverBreaksOrStallsTheGame(int seed)
    {
        // Input has its own generator, so the events are drawn independently of the game's random
        // numbers and a failing seed can be run again.
        var rng = new System.Random(seed);
        using var game = TestGame.Start(LudoSceneBuilder.Name, seed);
        float w = Screen.width, h = Screen.height;
        int turnChanges = 0, reentries = 0;
        float busySince = 0f;
        int lastTurn = 1;
        for (int e = 0; e < 3000; e++)
        {
            if (SceneManager.GetActiveScene().name != LudoSceneBuilder.Name)
            {
                // A tap reached the pause dialog's home or restart: come back, as a player would.
                game.RunUntil(() => SceneManager.GetActiveScene().name is "MainScene" or "Ludo", seconds: 20);
                if (SceneManager.GetActiveScene().name != LudoSceneBuilder.Name) LoadingScreenController.Open(LudoSceneBuilder.Name);
                // The scene's name alone is not enough; the turn manager must exist too before
                // play goes on.
                game.RunUntil(() => SceneManager.GetActiveScene().name == LudoSceneBuilder.Name && TurnManager.instance is not null, seconds: 20);
                reentries++;
                continue;
            }
            var pos = new Vector2((float)rng.NextDouble() * w, (float)rng.NextDouble() * h);
            // Out of ten draws, three are taps, two drags, one a press, one a release, one a key
            // and two plain waiting.
            switch (rng.Next(10))
            {
                case < 3:
                    game.Tap(pos, holdFrames: 1 + rng.Next(4));
                    break;
                case < 5:
                    // The vertical part runs from -0.1 to 0.5 of the screen height, so most drags
                    // go upwards, as a throw does.
                    game.Drag(pos, pos + new Vector2((float)(rng.NextDouble() - 0.5) * w, (float)(rng.NextDouble() * 0.6 - 0.1) * h), frames: 2 + rng.Next(12));
                    break;
                case 5:
                    // Nothing releases the pointer here, so later events also meet a finger that
                    // is already down.
                    game.Pointer.Press(pos);
                    game.Frames(rng.Next(1, 30));
                    break;
                case 6:
                    game.Pointer.Release();
                    game.Frames(rng.Next(1, 10));
                    break;
                case 7:
                    var key = Keys[rng.Next(rng.Next(5) == 0 ? Keys.Length : Keys.Length - 1)];
                    game.Pointer.Key(key, true);
                    game.Frames(2);
                    game.Pointer.Key(key, false);
                    game.Frame();
                    break;
                default:
                    game.Frames(rng.Next(5, 90));
                    break;
            }
            var turns = TurnManager.instance;
            var roll = DiceRoll.instance;
            if (turns is null || roll is null || !turns.started) continue;
            if (turns.turnOf != lastTurn)
            {
                lastTurn = turns.turnOf;
                turnChanges++;
                busySince = Time.time;
            }
            bool paused = SALPauseDialog.IsOpen || SALGameOverDialog.IsOpen;
            // Busy means the game owes the next step: a computer's turn, or Red's die without a
            // value yet. Red waiting to throw or to pick a piece does not count, since random
            // input may take any time over that.
            bool busy = turns.Playing && !paused && (turns.turnOf != 1 || (roll.inTurn && roll.score == 0));
            // Restarting the clock in idle and paused rounds makes the 40 seconds measure one
            // unbroken busy stretch.
            if (!busy) busySince = Time.time;
            else Assert.True(Time.time - busySince < 40f, $"seed {seed}: turn {turns.turnOf} has been under way for {Time.time - busySince:0} s");
        }
        output.WriteLine($"seed {seed}: {turnChanges} turn changes, {reentries} trips out of the scene and back");
        // Without this, a run in which hardly any throw started would pass the stall check having
        // tested nothing.
        Assert.True(turnChanges > 10, "the game hardly moved");
    }
}
