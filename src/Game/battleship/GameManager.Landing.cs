/*
 * Finishes a bomb's fall on either grid, called when the fall tween completes, or at once when
 * there is no bomb object. The state passed in was read before the grid recorded the bomb, so it
 * still tells water from an intact ship part. Water ends early, while a hit goes on to damage the
 * ship and then test for a win.
 */
using BubbleDuel;
using Engine;

namespace battleship;

public sealed partial class GameManager
{
    public const float MarkerGrowTime = 0.7f;

    /// <summary>Where a bomb comes down: a splash and a lasting ring on water; fire, a shake and a hit on a ship.</summary>
    void Landing(Vector3 at, int state, bool onEnemy)
    {
        // Hiding the bomb clears bombFalling, which lets the next one drop, so it comes before any
        // early return.
        bomb?.gameObject.SetActive(false);
        var audio = AudioManager.instance;
        if (state == MapManager.Water)
        {
            if (audio is not null) audio.Play(audio.water);
            effects.Spawn(WaterExplode, at + new Vector3(0f, 0.2f, 0f));
            if (effects.Spawn(waterExplodeModel, at) is { } marker)
            {
                // The ring starts from nothing and grows to full scale; it stays active, so the
                // pool won't hand it out again.
                marker.transform.localScale = Vector3.Zero;
                marker.transform.TweenScale(1f, MarkerGrowTime).SetEase(Ease.InOutSine).SetRecyclable();
            }
            return;
        }
        if (state != MapManager.ShipPart) return;
        if (audio is not null) audio.Play(audio.explode);
        effects.Spawn(shipExplode, at + new Vector3(0f, 1f, 0f));
        effects.Spawn(fireSmokeEffect, at + new Vector3(0f, 0.455f, 0f));
        camManager?.ShakeByExplode();
        // Reuses the buffer that aiming fills, whose result has been read by now.
        if (Physics.OverlapSphereNonAlloc(at, FindRadius, found, 1 << shipLayer) > 0
            && found[0].GetComponentInParent<ShipInfo>() is { } ship)
        {
            ship.HitByRocket();
            if (ship.IsDestroy()) camManager?.HardShakeByExplode();
        }
        if (onEnemy) uiManager?.EnemyShipHitBomb();
        else uiManager?.PlayerShipHitBomb();
        // Once the game has ended, a later landing can't declare a second winner.
        if (!IsBattle()) return;
        if (onEnemy && mapManager is not null && mapManager.isPlayerWin())
        {
            if (audio is not null) audio.Play(audio.win);
            gameState = GameState.end;
            uiManager?.ShowPlayerWin();
        }
        else if (!onEnemy && mapManager is not null && mapManager.isEnemyWin())
        {
            TheContemplator.Log("enemy win");
            if (audio is not null) audio.Play(audio.win);
            gameState = GameState.end;
            uiManager?.ShowEnemyWin();
        }
    }
}
