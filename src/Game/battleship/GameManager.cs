using System.Collections;
using Engine;

namespace battleship;

/// <summary>
/// The battle: the three game states, the human's bombs on the computer's grid, the one bomb
/// that falls at a time on either grid, what a landing does, and the end of the game.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public enum GameState
    {
        prepare = 0,
        battle = 1,
        end = 2,
    }

    public Transform? bomb;
    public Quaternion originalRotaion = Quaternion.Identity;
    public Vector3 addPositionBomb = new(0f, 9f, 0f);
    public float dropTime = 1.1f;
    public Prefab? shipExplode;
    public Prefab? WaterExplode;
    public MapManager? mapManager;
    public int nodeLayer;
    public Prefab? waterExplodeModel;
    public Prefab? shipExplodeModel;
    public Prefab? fireSmokeEffect;
    public CameraManager? camManager;
    public Prefab? smokeEffect;
    public ShipInfo[] playerShip = [];
    public ShipInfo[] enemyShip = [];
    public int shipLayer;
    public InitShip? initShip;
    public UIManager? uiManager;
    public GameState gameState = GameState.prepare;
    public int playerRemainAttack;
    public TurnManager? turnManager;
    public DiceRoll? diceRoll;

    /// <summary>
    /// The battle's effects, made as it starts: the one-off ones (the ships' sinking fireballs among
    /// them) played again and again, and the lasting marks, one ready for every cell.
    /// </summary>
    public readonly EffectPool effects = new();

    /// <summary>Effects made when the battle starts: a splash and a fireball in flight at once, a sinking's row.</summary>
    const int SplashesAhead = 2, FireballsAhead = 2, SinkingAhead = 6;

    void Awake()
    {
        landFall = LandFall;
        if (bomb is null) return;
        originalRotaion = bomb.rotation;
        bomb.gameObject.SetActive(false);
    }

    public bool IsPrepare() => gameState == GameState.prepare;
    public bool IsBattle() => gameState == GameState.battle;
    public bool IsEnd() => gameState == GameState.end;

    /// <summary>The start-battle button. Waits while the human's fleet is still being scattered.</summary>
    public void OnStartBattle()
    {
        if (!IsPrepare() || initShip is { isLayingOutPlayer: true }) return;
        gameState = GameState.battle;
        initShip?.RandomEnemyShipAuto();
        initShip?.SaveDataPlayerData();
        uiManager?.ShowBombUI(true);
        diceRoll?.SetDiceForPlayer();
        PrepareEffects();
        battleStarted?.Invoke();
    }

    void PrepareEffects()
    {
        // A mark for every cell a bomb can land on: water cells get rings, ship cells fires.
        int cells = mapManager is null ? 0 : mapManager.playerStateNodes.Length + mapManager.enemyStateNodes.Length;
        int shipCells = 0;
        foreach (var ship in playerShip) shipCells += ship.partsPos.Length;
        foreach (var ship in enemyShip) shipCells += ship.partsPos.Length;
        effects.Prepare(waterExplodeModel, Math.Max(0, cells - shipCells));
        effects.Prepare(fireSmokeEffect, shipCells);
        effects.Prepare(WaterExplode, SplashesAhead);
        effects.Prepare(shipExplode, FireballsAhead);
        var sinking = playerShip.Length > 0 ? playerShip[0].explode : enemyShip.Length > 0 ? enemyShip[0].explode : null;
        effects.Prepare(sinking, SinkingAhead);
        foreach (var ship in playerShip) Ready(ship);
        foreach (var ship in enemyShip) Ready(ship);
        StockTweens();
    }

    // Tweens of each kind in flight at once in a turn. Moves: a bomb falling, a plane crossing,
    // the camera going to its station and the rings of the last landings growing. Turns: the
    // camera's and a sinking ship's tilt. Single values: a shake, a sinking ship's fall and fade.
    const int MovesAhead = 6, TurnsAhead = 2, ValuesAhead = 3;

    /// <summary>
    /// Finished tweens are handed out again for the next ones of their kind; the first few are
    /// made here, as the battle starts, and go back at once to wait, rather than being made as the
    /// first bombs fall. One of the moves grows a scale as the rings do, the first such tween of the game.
    /// </summary>
    void StockTweens()
    {
        var t = transform;
        for (int i = 1; i < MovesAhead; i++) t.TweenMove(t.position, dropTime).SetRecyclable();
        t.TweenScale(t.localScale, MarkerGrowTime).SetRecyclable();
        for (int i = 0; i < TurnsAhead; i++) t.TweenRotateQuaternion(t.rotation, dropTime).SetRecyclable();
        for (int i = 0; i < ValuesAhead; i++) t.TweenLocalMoveY(t.localPosition.Y, dropTime).SetRecyclable();
        Tween.Kill(t);
    }

    void Ready(ShipInfo ship)
    {
        ship.effects = effects;
        ship.PrepareSinking();
    }

    /// <summary>The interface and camera follow the start of the battle through this.</summary>
    public event Action? battleStarted;

    /// <summary>The human's throw: this many bombs to drop now.</summary>
    public void SetRemainPlayerAttack(int number)
    {
        playerRemainAttack = number;
        initShip?.ShowSelectBox(true);
    }

    /// <summary>An alternative to the die: a random number of bombs, shown after a delay.</summary>
    public IEnumerator RandomPlayerAttackCountIn(float delay)
    {
        playerRemainAttack = Random.Range(1, 7);
        yield return new WaitForSeconds(delay);
        uiManager?.FillPlayerBomb(playerRemainAttack);
    }
}
