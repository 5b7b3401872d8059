using battleship;
using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// Builds "BattleShip": a table with two sea trays (the human's near, the computer's far) and a
/// dice tray between them, both fleets, the die, the bomb, the camera rig and its stations, the
/// sound, the interface, and the scene's managers wired together.
/// </summary>
public static partial class BattleshipScene
{
    public const string Name = "BattleShip";

    public const int NodeLayer = 8;
    public const int ShipLayer = 9;
    public const int WallLayer = 10;

    /// <summary>Nodes per side of each grid; a node is one world unit across.</summary>
    public const int GridSize = 8;

    /// <summary>Centres of the grids: the computer's before the dividing line z = 4, the human's beyond it.</summary>
    public static readonly Vector3 EnemyGridCentre = new(0f, 0f, -2.5f);
    public static readonly Vector3 PlayerGridCentre = new(0f, 0f, 8.5f);

    /// <summary>Centre of the dice tray between the grids.</summary>
    public static readonly Vector3 TrayCentre = new(0f, 0f, 3f);

    public static readonly ShipKind[] Fleet = [ShipKind.Carrier, ShipKind.Battleship, ShipKind.Cruiser, ShipKind.Submarine, ShipKind.Destroyer];

    /// <summary>
    /// The human fleet's opening cells (column, row): far enough apart that any of the four
    /// headings the first frame may give each ship keeps the layout legal.
    /// </summary>
    static readonly (int col, int row)[] OpeningCells = [(2, 2), (3, 5), (5, 1), (6, 3), (6, 6)];

    public static void Build(Scene scene)
    {
        // The managers wake only once everything they point at exists.
        var battle = new GameObject("Battle");
        battle.SetActive(false);
        var map = battle.AddComponent<MapManager>();
        var init = battle.AddComponent<InitShip>();
        var game = battle.AddComponent<GameManager>();
        var turns = battle.AddComponent<TurnManager>();
        var dice = battle.AddComponent<DiceRoll>();
        var keys = battle.AddComponent<KeyboardPlay>();

        var camera = BuildCamera();
        BuildLight(scene);
        map.playerNodeHolder = BuildGrid("Player Grid", PlayerGridCentre, own: true);
        map.enemyNodeHolder = BuildGrid("Enemy Grid", EnemyGridCentre, own: false);
        var playerShips = BuildFleet("Player Fleet", FleetColors.Player, PlayerGridCentre, own: true, map, camera);
        var enemyShips = BuildFleet("Enemy Fleet", FleetColors.Enemy, EnemyGridCentre, own: false, map, camera);
        BuildDiceTray();
        var audio = BuildAudio();
        var ui = BattleshipHud.Build(game, init, dice);

        map.playerShipInfor = playerShips;
        map.enemyShipInfor = enemyShips;
        map.nodeLayer = NodeLayer;
        map.shipLayer = ShipLayer;

        init.mapManager = map;
        init.nodeLayer = NodeLayer;
        init.shipLayer = ShipLayer;
        init.selectBox = BuildSelectBox();
        init.playerShipsInfo.AddRange(playerShips);
        init.enemyShipsInfo.AddRange(enemyShips);
        init.gameManager = game;

        game.bomb = BuildBomb();
        // Made by the loading scene's preparation, or here on a plain load; in a window their
        // buffers too, before the first bomb's effects would make them in play.
        BattleEffects.Prepare();
        game.shipExplode = BattleEffects.Explosion;
        game.WaterExplode = BattleEffects.Splash;
        game.waterExplodeModel = BattleEffects.MissMarker;
        game.fireSmokeEffect = BattleEffects.HitMarker;
        game.mapManager = map;
        game.nodeLayer = NodeLayer;
        game.shipLayer = ShipLayer;
        game.camManager = camera;
        game.initShip = init;
        game.uiManager = ui;
        game.turnManager = turns;
        game.diceRoll = dice;
        game.playerShip = playerShips;
        game.enemyShip = enemyShips;

        turns.gameManager = game;
        turns.uiManager = ui;
        turns.diceRoll = dice;

        BuildDie(dice, ui, game, turns);

        keys.gameManager = game;
        keys.initShip = init;
        keys.diceRoll = dice;
        keys.mapManager = map;
        keys.columns = GridSize;

        game.battleStarted += () => camera.MoveTo(camera.pos3);
        _ = audio;
        battle.SetActive(true);
    }
}
