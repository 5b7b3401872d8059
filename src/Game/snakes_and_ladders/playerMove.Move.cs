using System.Collections;
using BubbleDuel.Content.SnakesAndLadders;
using Engine;

namespace SnakeAndLadders;

public sealed partial class playerMove
{
    const float HopHeight = 1.5f;

    /// <summary>
    /// The pawn's moves, one per wake: the routine is made once and sleeps between moves (a wake
    /// runs it at once, as starting a routine would). With <paramref name="once"/> it makes one
    /// move and ends, for a move asked for while another is still under way.
    /// </summary>
    IEnumerator Moves(bool once)
    {
        while (true)
        {
            if (!once) yield return WaitForWake.Instance;
            isMoving = true;
            CameraManager.instance?.LookAtTwoPosition(transform.position, path[^1], numberSteps, 1.2f);
            yield return Waits.OneAndHalf;

            if (model != null)
            {
                Tween.Kill(model);
                model.localPosition = Vector3.Zero;
                model.localScale = originalLocalScale;
            }

            foreach (var square in path)
            {
                var target = new Vector3(square.X, transform.position.Y, square.Z);
                Face(target, moveTime);
                transform.TweenJump(target, HopHeight, 1, moveTime).SetEase(Ease.InOutSine).SetRecyclable();
                SoundManager.Instance?.Play(SoundManager.Instance.Jump);
                yield return hopWait;
            }

            currenPos = Math.Min(totalSteps, currenPos + numberSteps);
            numberSteps = 0;
            int destination = mapManager != null ? mapManager.CheckMilestones(currenPos) : 0;
            if (destination != 0 && mapManager != null)
            {
                var d = mapManager.GetPosition(destination);
                var level = new Vector3(d.X, transform.position.Y, d.Z);
                CameraManager.instance?.LookAtTwoPosition(transform.position, level, 0, 0.9f);
                yield return Waits.One;
                SoundManager.Instance?.Play(SoundManager.Instance.KeepMove);
                UIManager.instance?.UpdatePlayerPosUI(playerIndex, destination);
                // The ride along the snake's back or up the ladder.
                StartRide(mapManager.GetRide(currenPos));
                yield return rideWait;
                transform.position = level;
                currenPos = destination;
                isMoving = false;
                Dice.SoftPlayersStandingOnSamePosition(totalPlayerMove, destination);
                RaiseComplete();
                CameraManager.instance?.ResetCameraPos();
            }
            else
            {
                isMoving = false;
                CameraManager.instance?.ResetCameraPos();
                Dice.SoftPlayersStandingOnSamePosition(totalPlayerMove, currenPos);
                RaiseComplete();
                if (currenPos != totalSteps) UIManager.instance?.UpdatePlayerPosUI(playerIndex, currenPos);
                else
                {
                    isWinning = true;
                    UIManager.instance?.ShowGameOver(playerIndex);
                    yield return Waits.Half;
                    SoundManager.Instance?.Play(SoundManager.Instance.Win);
                    flag?.transform.TweenScale(0f, 0.5f).SetEase(Ease.InCirc);
                    UIManager.instance?.UpdatePlayerPosUI(playerIndex, totalSteps);
                }
            }
            if (once) yield break;
        }
    }

    /// <summary>
    /// Carries the pawn along the snake's back or up the ladder, turning with the curve, at the
    /// pace of <see cref="teleportTime"/> per unit of the way and slowing as it arrives.
    /// </summary>
    void StartRide(IReadOnlyList<Vector3> way)
    {
        float length = SlidePaths.Length(way);
        float duration = MathF.Max(0.2f, teleportTime * length);
        rideWay = way;
        rideBaseY = transform.position.Y;
        riding = true;
        if (way.Count > 1) Face(way[1] with { Y = rideBaseY }, moveTime);
        Tween.To(transform, RideStart, RideStep, 1f, duration)
            .SetEase(Ease.OutQuad)
            .OnKill(rideOver)
            .SetRecyclable();
    }

    // The ride's accessors and waits, made with the pawn: the first ride makes none of them.
    static readonly Func<object, float> RideStart = static _ => 0f;
    static readonly Action<object, float> RideStep = static (t, f) => ((Transform)t).GetComponent<playerMove>()!.RideAt(f);

    IReadOnlyList<Vector3> rideWay = [];
    float rideBaseY;
    bool riding;
    Action? rideOver;
    WaitWhile? rideWait;

    /// <summary>The pawn at fraction <paramref name="f"/> of its ride, facing along it.</summary>
    void RideAt(float f)
    {
        var way = rideWay;
        var p = SlidePaths.At(way, f);
        var ahead = SlidePaths.At(way, MathF.Min(1f, f + 0.02f));
        transform.position = new Vector3(p.X, rideBaseY + p.Y, p.Z);
        var dir = ahead - p;
        dir.Y = 0f;
        if (dir.LengthSquared() > 1e-6f) transform.rotation = Quat.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    /// <summary>Turns the pawn, about the vertical only, towards a point over <paramref name="seconds"/>.</summary>
    void Face(Vector3 target, float seconds)
    {
        var dir = target - transform.position;
        dir.Y = 0f;
        if (dir.LengthSquared() < 1e-6f) return;
        transform.TweenRotateQuaternion(Quat.LookRotation(Vector3.Normalize(dir), Vector3.UnitY), seconds).SetRecyclable();
    }
}
