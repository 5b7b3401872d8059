using BubbleDuel.Content.Battleship;
using BubbleDuel.Tests.Support;
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

/// <summary>
/// The Battleship scene running headless, with the moves a player makes: drags of ships, the
/// start button, swipes that throw the die and taps on the computer's grid.
/// </summary>
public sealed class BattleDriver : IDisposable
{
    public BattleDriver(int seed = 7)
    {
        Game = TestGame.Start(BattleshipScene.Name, seed);
        Game.Frames(2);
        Map = FindIn<MapManager>();
        Init = FindIn<InitShip>();
        Battle = FindIn<GameManager>();
        Turns = FindIn<TurnManager>();
        Dice = FindIn<DiceRoll>();
        Ui = FindIn<UIManager>();
    }

    public TestGame Game { get; }
    public MapManager Map { get; }
    public InitShip Init { get; }
    public GameManager Battle { get; }
    public TurnManager Turns { get; }
    public DiceRoll Dice { get; }
    public UIManager Ui { get; }

    public static T Find<T>() where T : Component => FindIn<T>();

    static T FindIn<T>() where T : Component =>
        EngineObject.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException(typeof(T).Name + " missing");

    public ShipInfo Ship(int i) => Init.playerShipsInfo[i];

    /// <summary>The part marker the ship's origin sits on.</summary>
    public static Transform OriginPart(ShipInfo s) => s.partsPos[-BattleshipScene.FirstCellOffset(s.partsPos.Length)];

    public Vector3 PlayerNode(int col, int row) => BattleshipScene.NodePosition(BattleshipScene.PlayerGridCentre, col, row);

    public Vector3 EnemyNode(int col, int row) => BattleshipScene.NodePosition(BattleshipScene.EnemyGridCentre, col, row);

    /// <summary>Picks a ship up by its origin cell and drags it until its origin is over <paramref name="target"/>.</summary>
    public void DragShip(ShipInfo ship, Vector3 target) =>
        Game.Drag(Game.ScreenOf(OriginPart(ship).position with { Y = 0f }), Game.ScreenOf(target), frames: 16);

    /// <summary>Scatters the human's fleet and waits for it.</summary>
    public void Scatter()
    {
        Init.RandomPlayerShipAuto();
        Game.RunUntil(() => !Init.isLayingOutPlayer, seconds: 60);
    }

    public void StartBattle()
    {
        Battle.OnStartBattle();
        Game.RunUntil(() => Init.enemyFleetReady, seconds: 60);
    }

    /// <summary>A swipe across the dice tray, <paramref name="pixels"/> long.</summary>
    public void Swipe(float pixels)
    {
        var from = Game.ScreenOf(BattleshipScene.TrayCentre);
        Game.Drag(from, from + new Vector2(pixels, 0f), frames: 8);
    }

    /// <summary>Throws by swipe and waits until the bombs it gave are ready to drop.</summary>
    public int ThrowAndWait()
    {
        Swipe(Dice.minDragDistance * 3f);
        Game.RunUntil(() => Battle.playerRemainAttack > 0 && Init.selectBoxShown, seconds: 30);
        return Battle.playerRemainAttack;
    }

    /// <summary>A tap on a world point of the computer's grid: aims the box there and drops on release.</summary>
    public void TapEnemy(Vector3 node)
    {
        Game.RunUntil(() => !Battle.bombFalling, seconds: 5);
        Game.TapWorld(node);
    }

    /// <summary>Enemy node indices holding intact ship parts, in grid order.</summary>
    public List<int> EnemyShipNodes() => Enumerable.Range(0, Map.enemyStateNodes.Length).Where(i => Map.enemyStateNodes[i] == MapManager.ShipPart).ToList();

    public int CountPlayerStates(int state) => Map.playerStateNodes.Count(s => s == state);

    /// <summary>The human's turn is back: the die is his and not yet thrown (or the game is over).</summary>
    public bool HumanToThrow => Battle.IsEnd() || Turns.IsPlayerTurn() && !Dice.isRolled && Ui.diceArrow!.activeSelf;

    /// <summary>Waits through the computer's whole turn; fails if it does not end in time.</summary>
    public void WaitForComputer(float seconds = 60f) => Game.RunUntil(() => HumanToThrow, seconds);

    /// <summary>Enemy node indices of one of the computer's ships.</summary>
    public List<int> EnemyCellsOf(ShipInfo ship) =>
        Map.DetectShipPosByNode(ship.partsPos.ToList()).Select(t => Map.GetEnemyIndexNodeTransform(t)).ToList();

    /// <summary>A key pressed and released over two frames.</summary>
    public void Key(KeyCode key)
    {
        Game.Pointer.Key(key, true);
        Game.Frame();
        Game.Pointer.Key(key, false);
        Game.Frame();
    }

    /// <summary>Visible icons in a row.</summary>
    public static int Shown(GameObject[] row) => row.Count(i => i.activeSelf);

    public void Dispose() => Game.Dispose();
}
