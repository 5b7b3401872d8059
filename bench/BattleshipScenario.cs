/*
 * Plays a battle through the pointer while frames are measured. Setup lays out the fleet and runs
 * frames until the battle is ready; BeforeFrame then looks at the turn and starts a swipe to throw
 * the die or a tap to bomb a node. Swipe and Tap carry a gesture over the following frames, and no
 * new decision is made until it ends.
 */
using BubbleDuel.Content.Battleship;
using battleship;
using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// Battleship: the human's fleet scattered at random, the battle started, then the human throws
/// the die with a swipe and drops his bombs on the computer's grid through the scripted pointer
/// while the computer answers on its own.
/// </summary>
public sealed class BattleshipScenario : BenchScenario
{
    GameManager? game;
    InitShip? init;
    DiceRoll? dice;
    TurnManager? turns;
    /// <summary>
    /// Each frame counter is -1 while its gesture is idle; nextNode is where the search for an open
    /// node resumes.
    /// </summary>
    int swipeFrame = -1, tapFrame = -1, nextNode;
    Vector2 tapAt;
    int throws, bombs, computerTurns;
    bool lastEnemy;

    public override string Name => "battleship";

    public override string Scene => BattleshipScene.Name;

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        game = EngineObject.FindObjectOfType<GameManager>();
        init = EngineObject.FindObjectOfType<InitShip>();
        dice = EngineObject.FindObjectOfType<DiceRoll>();
        turns = EngineObject.FindObjectOfType<TurnManager>();
        if (SceneManager.GetActiveScene().name != BattleshipScene.Name || game is null || init is null || dice is null || turns is null)
            throw new ScenarioFailedException(Name, "the Battleship scene did not load");
        init.RandomPlayerShipAuto();
        // The layout takes frames to finish; the cap of 600 turns a stuck one into a failure, not
        // an endless loop.
        for (int i = 0; i < 600 && init.isLayingOutPlayer; i++) runFrames(1);
        if (init.isLayingOutPlayer) throw new ScenarioFailedException(Name, "the random layout did not finish");
        game.OnStartBattle();
        for (int i = 0; i < 600 && !init.enemyFleetReady; i++) runFrames(1);
        if (!game.IsBattle() || !init.enemyFleetReady) throw new ScenarioFailedException(Name, "the battle did not start");
    }

    public override string? Activity()
    {
        var s = $"{throws} throws and {bombs} bombs by the human, {computerTurns} computer turns";
        throws = bombs = computerTurns = 0;
        return s;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        if (game is null || init is null || dice is null || turns is null) return;
        if (game.IsEnd()) throw new ScenarioFailedException(Name, "the game ended during the measurement");
        // Counted on the change into the turn, so a turn of 50 frames adds one.
        if (turns.IsEnemyTurn() && !lastEnemy) computerTurns++;
        lastEnemy = turns.IsEnemyTurn();
        if (swipeFrame >= 0) { Swipe(input); return; }
        if (tapFrame >= 0) { Tap(input); return; }
        if (turns.IsPlayerTurn() && !dice.isRolled && dice.rb!.gameObject.activeSelf)
        {
            swipeFrame = 0;
            throws++;
        }
        else if (game.playerRemainAttack > 0 && init.selectBoxShown && !game.bombFalling && NextOpenNode() is { } at)
        {
            // NextOpenNode stands last in the condition because it moves nextNode on.
            tapAt = at;
            tapFrame = 0;
            bombs++;
        }
    }

    void Swipe(ScriptedInput input)
    {
        // The press, nine moves and the release take ten calls; the drag reaches three times
        // minDragDistance at swipeFrame 8, and half of that at 4.
        var from = Screen(BattleshipScene.TrayCentre);
        if (swipeFrame == 0) input.Press(from);
        else input.Pointer = from + new Vector2(dice!.minDragDistance * 3f * Math.Min(1f, swipeFrame / 8f), 0f);
        if (++swipeFrame > 9)
        {
            input.Release();
            swipeFrame = -1;
        }
    }

    void Tap(ScriptedInput input)
    {
        // Press on 0, hold over 1, release on 2, and one idle frame before the next decision.
        if (tapFrame == 0) input.Press(tapAt);
        if (tapFrame == 2) input.Release();
        if (++tapFrame > 3) tapFrame = -1;
    }

    /// <summary>The next node of the computer's grid not yet bombed, row by row.</summary>
    Vector2? NextOpenNode()
    {
        var map = EngineObject.FindObjectOfType<MapManager>();
        if (map is null) return null;
        for (int k = 0; k < map.enemyNodes.Count; k++)
        {
            // The modulo wraps the search: with 100 nodes and nextNode at 100, k = 0 gives node 0.
            // An empty list never gets here.
            int i = (nextNode + k) % map.enemyNodes.Count;
            if (map.GetEnemyStateIn(i) == MapManager.Bombed) continue;
            nextNode = i + 1;
            return Screen(map.enemyNodes[i].position);
        }
        return null;
    }

    static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
