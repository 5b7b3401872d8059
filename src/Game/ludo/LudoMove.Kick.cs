using Engine;

namespace BubbleDuel.Ludo;

public sealed partial class LudoMove
{
    /// <summary>
    /// The kicking move: the mover rises, hangs a moment and drops onto the victim, which flies
    /// home; the destination slot names the victim until the mover lands.
    /// </summary>
    public void Kick(Transform ludoOnDestination, int destinationPos)
    {
        var direction = ludoOnDestination.position - transform.position;
        direction = direction.LengthSquared() > 1e-8f ? Vector3.Normalize(direction) : Vector3.UnitZ;
        remainSteps = 0;
        kickVictim = ludoOnDestination;
        kickDestination = destinationPos;
        kickDirection = direction;
        Track(transform.TweenMoveY(transform.position.Y + 2f, 0.3f))
            .SetDelay(0.5f)
            .SetEase(Ease.OutCubic)
            .OnComplete(kickDrop ??= KickDrop)
            .SetRecyclable();
    }

    // The kick under way (a piece kicks one victim at a time), and its steps, made once.
    Transform? kickVictim;
    int kickDestination;
    Vector3 kickDirection;
    Action? kickDrop, kickLand, flyHome, backHome;

    void KickDrop()
    {
        if (kickVictim is null) return;
        Track(transform.TweenMove(kickVictim.position, 0.2f))
            .SetDelay(0.7f)
            .SetEase(Ease.InQuad)
            .OnComplete(kickLand ??= () => LandOnVictim(kickVictim!, kickDestination, kickDirection))
            .SetRecyclable();
    }

    void LandOnVictim(Transform victim, int destinationPos, Vector3 direction)
    {
        AudioManager.Instance?.Play(AudioManager.Instance.Kick);
        victim.GetComponent<LudoMove>()?.DeadByKick(direction);
        // Must run before currenPos and ludoStatus change: a running piece frees its old node, one
        // from inStart frees none. Overwriting the destination slot also unregisters the victim.
        ludoManager!.ChangerLudoPlayerPosition(transform, currenPos, destinationPos, ludoStatus);
        currenPos = destinationPos;
        if (currenPos == finishPos)
        {
            // At the door, 0 means no stair climbed yet; TryMoveToStair later empties the door's
            // slot.
            currenPos = 0;
            ludoStatus = status.inStable;
        }
        else ludoStatus = status.running;
        remainSteps = 0;
    }

    /// <summary>The kicked piece's flight: knocked over beside the node, then home after a pause.</summary>
    public void DeadByKick(Vector3 direction)
    {
        var p = transform.position;
        Track(transform.TweenRotate(new Vector3(0f, 0f, 90f), 0.6f)).SetRecyclable();
        Track(transform.TweenJump(new Vector3(p.X + direction.X, -0.3f, p.Z + direction.Z), 2.5f, 1, 0.7f))
            .SetEase(Ease.OutQuart)
            .OnComplete(flyHome ??= FlyHome)
            .SetRecyclable();
    }

    void FlyHome()
    {
        if (clickCollider is not null) clickCollider.enabled = false;
        ludoStatus = status.inHouse;
        Track(transform.TweenMove(posInStable, 0.75f))
            .SetDelay(2f)
            .SetEase(Ease.InOutSine)
            .OnComplete(backHome ??= () =>
            {
                if (clickCollider is not null) clickCollider.enabled = true;
            })
            .SetRecyclable();
        Track(transform.TweenRotate(Vector3.Zero, 0.75f)).SetDelay(2f).SetRecyclable();
    }
}
