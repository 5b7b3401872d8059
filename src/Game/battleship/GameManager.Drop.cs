using BubbleDuel;
using Engine;

namespace battleship;

public sealed partial class GameManager
{
    /// <summary>Radius within which a bomb's target finds its node or ship.</summary>
    public const float FindRadius = 0.1f;

    readonly Collider[] found = new Collider[4];
    bool pressOnInterface;

    /// <summary>A bomb is in the air; no other human bomb can go until it lands.</summary>
    public bool bombFalling => bomb is not null && bomb.gameObject.activeSelf;

    void Update()
    {
        if (BattleInput.held) return;
        // A press on a button is the button's; it never aims, throws or drops as well.
        if (Input.GetMouseButtonDown(0)) pressOnInterface = EventSystem.IsPointerOverGameObject();
        if (Input.GetMouseButtonUp(0) && !pressOnInterface && ReleaseOverEnemyGrid()) TryDropBombToEnemy();
    }

    /// <summary>The pointer is let go over the computer's grid: a release elsewhere aims at nothing.</summary>
    bool ReleaseOverEnemyGrid()
    {
        if (Camera.main is not { } cam) return false;
        var ray = cam.ScreenPointToRay(Input.mousePosition);
        return Physics.Raycast(ray, out var hit, InitShip.PointerRayLength, 1 << nodeLayer)
               && mapManager is not null && mapManager.GetEnemyIndexNodeTransform(hit.collider.transform) >= 0;
    }

    /// <summary>Drops one of the human's bombs on the node under the aiming box, if it may.</summary>
    public void TryDropBombToEnemy()
    {
        if (bombFalling || playerRemainAttack <= 0 || initShip is null || !initShip.selectBoxShown || mapManager is null) return;
        if (initShip is { enemyFleetReady: false } || !IsBattle()) return;
        int n = Physics.OverlapSphereNonAlloc(initShip.selectBox!.position, FindRadius, found, 1 << nodeLayer);
        if (n == 0) return;
        int index = mapManager.GetEnemyIndexNodeTransform(found[0].transform);
        if (index < 0) return;
        int state = mapManager.GetEnemyStateIn(index);
        if (state == MapManager.Bombed) return;
        uiManager?.PlayerDropABomb();
        StartDropOnEnemy(mapManager.enemyNodes[index].position, state);
        mapManager.DropBombInEnemy(index);
        playerRemainAttack--;
        if (playerRemainAttack > 0) return;
        initShip.ShowSelectBox(false);
        turnManager?.ReverseTurn();
        diceRoll?.SetDiceForEnemyAuto();
    }

    /// <summary>One of the computer's random bombs; −1 from the grid or a bomb in the air: nothing drops.</summary>
    public void TryDropBombToPlayerAuto()
    {
        if (bombFalling || mapManager is null) return;
        int index = mapManager.GetRandomAttackablePlayerNodeIndex();
        if (index < 0) return;
        uiManager?.EnemyDropABomb();
        var at = mapManager.GetPlayerNodeTransform(index).position;
        if (mapManager.GetPlayerStateIn(index) == MapManager.ShipPart)
        {
            mapManager.DropBombInPlayer(index);
            StartDropOnPlayer(at, MapManager.ShipPart);
            turnManager?.LoadIndexHasShip(mapManager, index);
        }
        else
        {
            mapManager.DropBombInPlayer(index);
            StartDropOnPlayer(at, MapManager.Water);
        }
    }

    /// <summary>One of the computer's aimed bombs, on a node it knows holds an intact part.</summary>
    public void DropBombInPositionOfPlayer(int indexOfNode)
    {
        if (mapManager is null) return;
        TheContemplator.Log("Drop bomb in correct position");
        uiManager?.EnemyDropABomb();
        int state = mapManager.GetPlayerStateIn(indexOfNode);
        mapManager.DropBombInPlayer(indexOfNode);
        StartDropOnPlayer(mapManager.GetPlayerNodeTransform(indexOfNode).position, state);
    }

    void StartDropOnEnemy(Vector3 at, int state)
    {
        if (AudioManager.instance is { } audio) audio.Play2(audio.DropBomb);
        uiManager?.StartPlayerPlane2D();
        Fall(at, state, onEnemy: true);
    }

    void StartDropOnPlayer(Vector3 at, int state)
    {
        if (AudioManager.instance is { } audio) audio.Play(audio.DropBomb);
        uiManager?.StartEnemyPlane2D();
        Fall(at, state, onEnemy: false);
    }

    void Fall(Vector3 at, int state, bool onEnemy)
    {
        if (bomb is null)
        {
            Landing(at, state, onEnemy);
            return;
        }
        bomb.gameObject.SetActive(true);
        Tween.Kill(bomb);
        bomb.SetPositionAndRotation(at + addPositionBomb, originalRotaion);
        // One bomb falls at a time: where it lands waits here, and the landing is one delegate made once.
        fallAt = at;
        fallState = state;
        fallOnEnemy = onEnemy;
        bomb.TweenMove(at, dropTime).SetEase(Ease.InQuad).OnComplete(landFall ??= LandFall).SetRecyclable();
    }

    Vector3 fallAt;
    int fallState;
    bool fallOnEnemy;
    // Made when the manager wakes, not as the first bomb falls.
    Action? landFall;

    void LandFall() => Landing(fallAt, fallState, fallOnEnemy);
}
