using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// The rules of the stables: from the door a piece goes straight to the stair the die shows,
/// below every own piece already in; from a stair it climbs one step, only with the next stair's
/// number. A colour wins with all four pieces on stairs 3 to 6.
/// </summary>
public sealed class InToStable : Behaviour
{
    public LudoManager? ludoManager;
    public LudoMove[] redLudo = [], greenLudo = [], yellowLudo = [], blueLudo = [];
    public Transform[] redStablePos = [], greenStablePos = [], yellowStablePos = [], blueStablePos = [];

    public LudoMove[] GetRedLudo() => redLudo;

    (LudoMove[] pieces, Transform[] stairs)? Of(string? name) => name switch
    {
        "Red" => (redLudo, redStablePos),
        "Green" => (greenLudo, greenStablePos),
        "Yellow" => (yellowLudo, yellowStablePos),
        "Blue" => (blueLudo, blueStablePos),
        _ => null,
    };

    /// <summary>Moves a piece that is in its stable by <paramref name="score"/> if the rules allow; false changes nothing.</summary>
    public bool TryMoveToStair(LudoMove ludo, int score)
    {
        TheContemplator.Log("Score on stair: ", score);
        var colour = Of(ludo.gameObject.name);
        if (colour is null)
        {
            TheContemplator.Log("something wrong");
            return false;
        }
        var (pieces, stairs) = colour.Value;
        if (ludo.currenPos == 0 || ludo.currenPos >= 7)
        {
            foreach (var other in pieces)
                if (other != ludo && other.ludoStatus == LudoMove.status.inStable && other.currenPos <= score) return false;
            ludo.currenPos = score;
            Hop(ludo, stairs[score - 1], sound: true);
            ludoManager!.ClearLudoInformationInStableDoor(ludo.gameObject.name);
            return true;
        }
        if (score != ludo.currenPos + 1)
        {
            TheContemplator.Log("something wrong");
            return false;
        }
        foreach (var other in pieces)
            if (other.ludoStatus == LudoMove.status.inStable && other.currenPos == score) return false;
        ludo.currenPos = score;
        Hop(ludo, stairs[score - 1], sound: false);
        return true;
    }

    /// <summary>
    /// The hop onto a stair. The stairs climb towards the centre, so the piece lands on the
    /// stair's own top rather than at the height it left from.
    /// </summary>
    static void Hop(LudoMove ludo, Transform stair, bool sound)
    {
        ludo.HopTo(stair.position, 2.5f, 0.75f, sound);
    }

    /// <summary>Whether any Red piece has a stable move with this value (asked when all four are in).</summary>
    public bool CheckMoveStairForPlayer(int score)
    {
        foreach (var p in redLudo)
        {
            if (p.ludoStatus != LudoMove.status.inStable || p.currenPos + 1 != score) continue;
            bool taken = false;
            foreach (var q in redLudo) taken |= q.currenPos == score;
            if (!taken) return true;
        }
        foreach (var p in redLudo)
        {
            if (p.ludoStatus != LudoMove.status.inStable || p.currenPos != 0) continue;
            bool blocked = false;
            foreach (var q in redLudo)
                blocked |= q.ludoStatus == LudoMove.status.inStable && q.currenPos >= 1 && q.currenPos <= score;
            if (!blocked) return true;
        }
        return false;
    }

    /// <summary>Whether <see cref="TryMoveToStair"/> would move this piece with this value; changes nothing.</summary>
    public bool CanMoveInStable(LudoMove ludo, int score)
    {
        if (ludo.ludoStatus != LudoMove.status.inStable || score is < 1 or > 6) return false;
        var colour = Of(ludo.gameObject.name);
        if (colour is null) return false;
        var pieces = colour.Value.pieces;
        if (ludo.currenPos == 0 || ludo.currenPos >= 7)
        {
            foreach (var other in pieces)
                if (other != ludo && other.ludoStatus == LudoMove.status.inStable && other.currenPos <= score) return false;
            return true;
        }
        if (score != ludo.currenPos + 1) return false;
        foreach (var other in pieces)
            if (other.ludoStatus == LudoMove.status.inStable && other.currenPos == score) return false;
        return true;
    }

    /// <summary>
    /// Shows the arrow of every Red piece in its stable that can move with this value; true when
    /// there is one. The human may move a stable piece whenever one is in, as the computer does.
    /// </summary>
    public bool ShowStableMoves(int score)
    {
        bool any = false;
        foreach (var p in redLudo)
            if (CanMoveInStable(p, score))
            {
                p.SetArrow(true);
                any = true;
            }
        return any;
    }

    /// <summary>Whether every piece of the colour stands on stair 3 or higher.</summary>
    public bool CheckWin(string? ludoName)
    {
        var colour = Of(ludoName);
        if (colour is null)
        {
            Debug.LogError("nobody winning!!");
            return false;
        }
        foreach (var p in colour.Value.pieces)
            if (p.ludoStatus != LudoMove.status.inStable || p.currenPos <= 2) return false;
        return true;
    }
}
