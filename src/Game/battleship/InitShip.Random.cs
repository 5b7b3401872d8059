using System.Collections;
using BubbleDuel;
using Engine;

namespace battleship;

public sealed partial class InitShip
{
    public const float AttemptWait = 0.05f;

    /// <summary>
    /// Failed spots tried under one heading before a new heading is drawn: an earlier ship can
    /// leave no room for a long ship in one direction, and the layout must still finish.
    /// </summary>
    public const int AttemptsPerHeading = 60;

    Coroutine? layingOut;
    Coroutine? enemyLayingOut;

    /// <summary>The human's fleet is being scattered; drags and the start of the battle wait for it.</summary>
    public bool isLayingOutPlayer => layingOut is { isDone: false };

    /// <summary>The computer's fleet has been laid out and recorded in its grid.</summary>
    public bool enemyFleetReady { get; private set; }

    public void RandomPlayerShipAuto()
    {
        if (isLayingOutPlayer || gameManager is not null && !gameManager.IsPrepare()) return;
        if (holderAShip && ship is not null) ship.SetPositionAndRotation(beforeDragPosition with { Y = 0f }, beforeDragRotation);
        holderAShip = false;
        ship = null;
        shipInfo = null;
        layingOut = StartCoroutine(PlayerShipRandomSort());
    }

    public void RandomEnemyShipAuto()
    {
        if (enemyLayingOut is { isDone: false }) return;
        enemyFleetReady = false;
        enemyLayingOut = StartCoroutine(EnemyShipRandomSort());
    }

    IEnumerator PlayerShipRandomSort()
    {
        yield return RandomSort(playerShipsInfo, mapManager!.GetPlayerRandomNodePosition, ownFleet: true);
        mapManager.SetDataOnMap1(mapManager.DetectShipPosByNode(mapManager.PartsOf(playerShipsInfo)));
    }

    IEnumerator EnemyShipRandomSort()
    {
        yield return RandomSort(enemyShipsInfo, mapManager!.GetEnemyRandomNodePosition, ownFleet: false);
        mapManager.SetDataOnMap2(mapManager.DetectShipPosByNode(mapManager.PartsOf(enemyShipsInfo)));
        enemyFleetReady = true;
    }

    /// <summary>
    /// Places the ships one after another on random nodes until each touches neither another
    /// ship nor a wall. Ships not yet placed are out of play, so only placed ones count. The
    /// human watches his ships appear one by one; the computer's models stay hidden until they sink.
    /// </summary>
    IEnumerator RandomSort(List<ShipInfo> fleet, Func<Vector3> randomNode, bool ownFleet)
    {
        foreach (var s in fleet)
        {
            s.inPlay = false;
            if (ownFleet) s.HideShip();
        }
        foreach (var s in fleet)
        {
            var t = s.transform;
            RandomHeading(t);
            if (ownFleet) s.ShowShip();
            s.inPlay = true;
            int attempts = 0;
            while (true)
            {
                var node = randomNode();
                t.position = new Vector3(node.X, t.position.Y, node.Z);
                yield return new WaitForSeconds(AttemptWait);
                if (!s.ContactWithShip() && !s.ContactWithBorder()) break;
                if (++attempts % AttemptsPerHeading == 0) RandomHeading(t);
            }
            if (ownFleet) TheContemplator.Log("Set Complete");
        }
    }
}
