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
    public List<int> indexHasShipParts = new();

    public bool IsPlayerTurn() => turn == turnOf.player;
    public bool IsEnemyTurn() => turn == turnOf.enemy;
    public void ReverseTurn() => turn = turn == turnOf.player ? turnOf.enemy : turnOf.player;

    public void LoadIndexHasShip(List<int> indexs)
    {
        TheContemplator.Log("load ship position with ", indexs.Count, " point");
        indexHasShipParts.AddRange(indexs);
    }

    /// <summary>Started by the computer's die with its throw.</summary>
    public IEnumerator SetRemainEnemyAttack(int number)
    {
        remainEnemyAttackCount = number;
        uiManager?.FillEnemyBomb(number);
        yield return OneSecond;
        if (indexHasShipParts.Count > 0)
        {
            TheContemplator.Log("attack in correct position");
            StartCoroutine(AttackIn(StartDelay));
        }
        else StartCoroutine(RandomAttack(StartDelay));
    }

    IEnumerator RandomAttack(float delay)
    {
        if (remainEnemyAttackCount <= 0) yield break;
        TheContemplator.Log("random attack");
        enemyAttacking = true;
        yield return Pause(delay);
        while (true)
        {
            if (remainEnemyAttackCount > 0 && indexHasShipParts.Count == 0 && gameManager is { } gm && gm.IsBattle())
            {
                gm.TryDropBombToPlayerAuto();
                remainEnemyAttackCount--;
                yield return BombGapWait;
                continue;
            }
            if (remainEnemyAttackCount > 0 && indexHasShipParts.Count > 0)
            {
                StartCoroutine(AttackIn(0f));
                turn = turnOf.player;
                yield break;
            }
            if (gameManager is { } g && g.IsBattle()) diceRoll?.SetDiceForPlayer();
            turn = turnOf.player;
            enemyAttacking = false;
            yield break;
        }
    }

    IEnumerator AttackIn(float delay)
    {
        if (remainEnemyAttackCount <= 0) yield break;
        TheContemplator.Log("attack in");
        enemyAttacking = true;
        yield return Pause(delay);
        while (true)
        {
            if (remainEnemyAttackCount <= 0)
            {
                diceRoll?.SetDiceForPlayer();
                turn = turnOf.player;
                enemyAttacking = false;
                yield break;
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
            StartCoroutine(RandomAttack(0f));
            turn = turnOf.player;
            yield break;
        }
    }
}
