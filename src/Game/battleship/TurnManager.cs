using System.Collections;
using BubbleDuel;
using Engine;

namespace battleship;

/// <summary>
/// Whose turn it is, and the computer's bombs: at random until one lands on a ship, then straight
/// at that ship's remaining cells (the last one learned first) until it sinks, then at random again.
/// </summary>
public sealed class TurnManager : Behaviour
{
    public enum turnOf
    {
        player = 0,
        enemy = 1,
    }

    public const float BombGap = 2f;
    public const float StartDelay = 1f;

    // The computer's fixed pauses, made once: every attack waits them again.
    static readonly WaitForSeconds OneSecond = new(1f), BombGapWait = new(BombGap), NoPause = new(0f);

    /// <summary>An attack's opening pause: the start delay or none (the next frame), both made once.</summary>
    static WaitForSeconds Pause(float delay) => delay == StartDelay ? OneSecond : delay == 0f ? NoPause : new WaitForSeconds(delay);

    public int remainEnemyAttackCount;
    public bool enemyAttacking;
    public GameManager? gameManager;
    public UIManager? uiManager;
    public DiceRoll? diceRoll;
    public turnOf turn = turnOf.player;
    // Room for the longest ship's cells: a ship found is learned whole.
    public List<int> indexHasShipParts = new(8);

    // The computer's routine is made with the scene, asleep until its first attack.
    void Start() => attacker = StartCoroutine(Attacks(once: false));

    public bool IsPlayerTurn() => turn == turnOf.player;
    public bool IsEnemyTurn() => turn == turnOf.enemy;
    public void ReverseTurn() => turn = turn == turnOf.player ? turnOf.enemy : turnOf.player;

    /// <summary>A random bomb found a ship of the human's: its intact parts are bombed next.</summary>
    public void LoadIndexHasShip(MapManager map, int index)
    {
        int n = map.AddShipPartsOnThisIndex(index, indexHasShipParts);
        TheContemplator.Log("load ship position with ", n, " point");
    }

    /// <summary>The computer's die has given <paramref name="number"/> bombs: its attack starts a second later.</summary>
    public void SetRemainEnemyAttack(int number)
    {
        attackNumber = number;
        if (attacker is null || attacker.isDone) attacker = StartCoroutine(Attacks(once: false));
        if (!attacker.Wake()) StartCoroutine(Attacks(once: true));
    }

    // The routine that makes the computer's attacks, and the bombs of the attack it is asked for.
    Coroutine? attacker;
    int attackNumber;

    /// <summary>
    /// The computer's attacks, one per wake (the routine is made once and sleeps between turns; with
    /// <paramref name="once"/> it makes one attack and ends). Each bomb goes at random until one
    /// finds a ship, then at that ship's remaining cells, then at random again, two seconds apart.
    /// </summary>
    IEnumerator Attacks(bool once)
    {
        while (true)
        {
            if (!once) yield return WaitForWake.Instance;
            remainEnemyAttackCount = attackNumber;
            uiManager?.FillEnemyBomb(attackNumber);
            yield return OneSecond;
            bool aimed = indexHasShipParts.Count > 0;
            if (aimed) TheContemplator.Log("attack in correct position");
            float delay = StartDelay;
            // One pass per run of bombs of a kind: aimed at known ship parts, or at random.
            while (remainEnemyAttackCount > 0)
            {
                TheContemplator.Log(aimed ? "attack in" : "random attack");
                enemyAttacking = true;
                yield return Pause(delay);
                bool switchKind = false;
                while (true)
                {
                    if (aimed)
                    {
                        if (remainEnemyAttackCount <= 0)
                        {
                            diceRoll?.SetDiceForPlayer();
                            turn = turnOf.player;
                            enemyAttacking = false;
                            break;
                        }
                        if (indexHasShipParts.Count > 0)
                        {
                            int last = indexHasShipParts.Count - 1;
                            gameManager?.DropBombInPositionOfPlayer(indexHasShipParts[last]);
                            indexHasShipParts.RemoveAt(last);
                            remainEnemyAttackCount--;
                            yield return BombGapWait;
                            continue;
                        }
                        switchKind = true;
                        break;
                    }
                    if (remainEnemyAttackCount > 0 && indexHasShipParts.Count == 0 && gameManager is { } gm && gm.IsBattle())
                    {
                        gm.TryDropBombToPlayerAuto();
                        remainEnemyAttackCount--;
                        yield return BombGapWait;
                        continue;
                    }
                    if (remainEnemyAttackCount > 0 && indexHasShipParts.Count > 0)
                    {
                        switchKind = true;
                        break;
                    }
                    if (gameManager is { } g && g.IsBattle()) diceRoll?.SetDiceForPlayer();
                    turn = turnOf.player;
                    enemyAttacking = false;
                    break;
                }
                if (!switchKind) break;
                // The other kind takes over at once, from the next frame; the turn already counts as the human's.
                turn = turnOf.player;
                aimed = !aimed;
                delay = 0f;
            }
            if (once) yield break;
        }
    }
}
