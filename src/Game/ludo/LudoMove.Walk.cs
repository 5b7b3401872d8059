using Engine;

namespace BubbleDuel.Ludo;

public sealed partial class LudoMove
{
    /// <summary>
    /// Starts a move of <paramref name="stepNumber"/> road nodes: a kick when an enemy holds the
    /// destination, else a walk whose hops are all scheduled now. Callers test the move with
    /// <see cref="LudoManager.CheckCanMove"/> first; this always answers true.
    /// </summary>
    public bool TryMove(int stepNumber)
    {
        var board = ludoManager!;
        if (ludoStatus != status.running && ludoStatus != status.inStart) return true;
        int n = board.RoadCount;
        int destination = currenPos + stepNumber;
        if (destination >= n) destination -= n;
        var victim = board.CheckKick(destination, ludoName);
        if (victim is not null) Kick(victim, destination);
        else if (remainSteps <= 0)
        {
            remainSteps = stepNumber;
            board.ChangerLudoPlayerPosition(transform, currenPos, destination, ludoStatus);
            for (int i = 0; i < remainSteps; i++) ConductMove(delayMoveTime * i, currenPos + i + 1);
        }
        board.ResetColorOfRoad();
        return true;
    }

    /// <summary>One hop to road node <paramref name="pos"/>, starting after <paramref name="delayTime"/>.</summary>
    public void ConductMove(float delayTime, int pos)
    {
        var board = ludoManager!;
        if (pos >= board.RoadCount) pos -= board.RoadCount;
        var node = board.childNodes[pos].position;
        var to = new Vector3(node.X, transform.position.Y, node.Z);
        Track(transform.TweenJump(to, jumpForce, 1, moveTime))
            .SetDelay(delayTime)
            .SetEase(Ease.InOutSine)
            .OnComplete(hopLanded ??= HopLanded)
            .SetRecyclable();
    }

    // Made once: every hop of every move lands the same way.
    Action? hopLanded, hopSound;

    void HopLanded()
    {
        var board = ludoManager!;
        AudioManager.Instance?.Play(AudioManager.Instance.Jump);
        currenPos = (currenPos + 1) % board.RoadCount;
        remainSteps -= 1;
        if (remainSteps > 0) return;
        if (currenPos == finishPos)
        {
            currenPos = 0;
            ludoStatus = status.inStable;
        }
        else ludoStatus = status.running;
    }

    /// <summary>
    /// Brings the piece from its house to its start node. A piece still flying home from a kick
    /// stops where it is, stands up again and can be tapped again at once.
    /// </summary>
    public void Draft()
    {
        ludoStatus = status.inStart;
        currenPos = draftPosition;
        Tween.Kill(transform);
        if (clickCollider is not null) clickCollider.enabled = true;
        if (transform.eulerAngles.LengthSquared() > 0.01f) Track(transform.TweenRotate(Vector3.Zero, 0.5f)).SetEase(Ease.OutQuad).SetRecyclable();
        Track(transform.TweenJump(draftPositionInWorld, 2.5f, 1, 0.7f)).SetEase(Ease.InOutSine).SetRecyclable();
        ludoManager!.ResetColorOfRoad();
    }

    /// <summary>A single hop to a world point (onto a stair), with the hop sound when asked.</summary>
    public void HopTo(Vector3 to, float height, float duration, bool sound)
    {
        Track(transform.TweenJump(to, height, 1, duration))
            .SetEase(Ease.InOutSine)
            .OnComplete(sound ? hopSound ??= static () => AudioManager.Instance?.Play(AudioManager.Instance.Jump) : null)
            .SetRecyclable();
    }
}
