namespace Engine;

/// <summary>Tweens of a transform's pose; each one's target is the transform.</summary>
/// <remarks>Rotations take the shorter way to the end rotation, whatever Euler angles name it.</remarks>
public static class TransformTweens
{
    static TweenSystem System => GameHost.Current.Tweens;

    static Tweener Move(Transform t, ValueAccess<Vector3> access, Vector3 to, float duration) =>
        Tween.Start(System.Reuse<Vector3Tweener, Vector3>(access, to, duration) ?? new Vector3Tweener(System, access, to, duration), t);

    static Tweener Axis(Transform t, ValueAccess<float> access, float to, float duration) =>
        Tween.Start(System.Reuse<FloatTweener, float>(access, to, duration) ?? new FloatTweener(System, access, to, duration), t);

    static Tweener Turn(Transform t, ValueAccess<Quaternion> access, Quaternion to, float duration) =>
        Tween.Start(System.Reuse<QuaternionTweener, Quaternion>(access, to, duration) ?? new QuaternionTweener(System, access, to, duration), t);

    static Tweener Jump(Transform t, ValueAccess<Vector3> access, Vector3 to, float jumpPower, int numJumps, float duration)
    {
        var tween = System.Reuse<JumpTweener, Vector3>(access, to, duration) ?? new JumpTweener(System, access, to, duration);
        return Tween.Start(tween.Shape(jumpPower, numJumps), t);
    }

    public static Tweener TweenMove(this Transform t, Vector3 to, float duration) => Move(t, TweenAccessors.Position(t), to, duration);

    public static Tweener TweenMoveX(this Transform t, float to, float duration) => Axis(t, TweenAccessors.PositionAxis(t, 0), to, duration);

    public static Tweener TweenMoveY(this Transform t, float to, float duration) => Axis(t, TweenAccessors.PositionAxis(t, 1), to, duration);

    public static Tweener TweenMoveZ(this Transform t, float to, float duration) => Axis(t, TweenAccessors.PositionAxis(t, 2), to, duration);

    public static Tweener TweenLocalMove(this Transform t, Vector3 to, float duration) => Move(t, TweenAccessors.LocalPosition(t), to, duration);

    public static Tweener TweenLocalMoveX(this Transform t, float to, float duration) => Axis(t, TweenAccessors.LocalPositionAxis(t, 0), to, duration);

    public static Tweener TweenLocalMoveY(this Transform t, float to, float duration) => Axis(t, TweenAccessors.LocalPositionAxis(t, 1), to, duration);

    public static Tweener TweenLocalMoveZ(this Transform t, float to, float duration) => Axis(t, TweenAccessors.LocalPositionAxis(t, 2), to, duration);

    /// <summary>To a world rotation given as Euler degrees; relative turns by them in the start's own axes.</summary>
    public static Tweener TweenRotate(this Transform t, Vector3 euler, float duration) =>
        t.TweenRotateQuaternion(Quat.Euler(euler), duration);

    public static Tweener TweenLocalRotate(this Transform t, Vector3 euler, float duration) =>
        Turn(t, TweenAccessors.LocalRotation(t), Quat.Euler(euler), duration);

    public static Tweener TweenRotateQuaternion(this Transform t, Quaternion to, float duration) =>
        Turn(t, TweenAccessors.Rotation(t), to, duration);

    /// <summary>Turns the forward axis towards a world point, seen from where the transform is when the tween starts.</summary>
    public static Tweener TweenLookAt(this Transform t, Vector3 worldTarget, float duration)
    {
        var tween = new QuaternionTweener(System, TweenAccessors.Rotation(t), Quaternion.Identity, duration)
        {
            endAtStartup = () =>
            {
                var dir = worldTarget - t.position;
                return dir.LengthSquared() < 1e-12f ? t.rotation : Quat.LookRotation(dir, Vector3.UnitY);
            },
        };
        return Tween.Start(tween, t);
    }

    /// <summary>The local scale.</summary>
    public static Tweener TweenScale(this Transform t, Vector3 to, float duration) => Move(t, TweenAccessors.LocalScale(t), to, duration);

    public static Tweener TweenScale(this Transform t, float uniform, float duration) =>
        t.TweenScale(new Vector3(uniform), duration);

    /// <summary>Kicks the local scale by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    /// <param name="vibrato">How many swings.</param>
    /// <param name="elasticity">0 never shrinks below the start, 1 swings as far back as forth.</param>
    public static Tweener TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var tween = PunchTweener.Make(System, TweenAccessors.LocalScale(t), punch, vibrato, elasticity, duration);
        return Tween.Start(tween, t).SetEase(Ease.Linear);
    }

    /// <summary>Shakes the local position by up to <paramref name="strength"/> and comes back to it.</summary>
    /// <param name="vibrato">Shakes per second.</param>
    /// <remarks>The shake is drawn from the engine's random source now, so a seed replays it.</remarks>
    public static Tweener TweenShakePosition(this Transform t, float duration, float strength, int vibrato = 10, bool fadeOut = true)
    {
        var tween = new ShakeTweener(System, TweenAccessors.LocalPosition(t), strength, vibrato, fadeOut, duration);
        return Tween.Start(tween, t).SetEase(Ease.Linear);
    }

    /// <summary>Moves to a world position in <paramref name="numJumps"/> hops of <paramref name="jumpPower"/> above the straight way.</summary>
    public static Tweener TweenJump(this Transform t, Vector3 endWorld, float jumpPower, int numJumps, float duration) =>
        Jump(t, TweenAccessors.Position(t), endWorld, jumpPower, numJumps, duration);

    public static Tweener TweenLocalJump(this Transform t, Vector3 endLocal, float jumpPower, int numJumps, float duration) =>
        Jump(t, TweenAccessors.LocalPosition(t), endLocal, jumpPower, numJumps, duration);
}
