using Engine;

namespace battleship;

/// <summary>
/// The camera: the scene's gravity, its stations (the near grid while the fleet is placed, the
/// whole table in the battle), the shakes of hits and sinkings, and the optional slow flight.
/// </summary>
/// <remarks>
/// <see cref="cam"/> is the rig that travels between stations; the camera itself is its child,
/// and only the child shakes, so a shake never fights a move.
/// </remarks>
public sealed class CameraManager : Behaviour
{
    public CameraShake shakeAnim = new(0.35f, 0.12f, 28);
    public CameraShake hardShakeAnim = new(0.8f, 0.3f, 24);
    public Transform? cam;
    public Transform? pos1;
    public Transform? pos2;
    public Transform? pos3;

    /// <summary>The transform that shakes: the camera under the rig.</summary>
    public Transform? shaker;

    /// <summary>Seconds a move between two stations takes.</summary>
    public const float StationMove = 1.6f;

    void Awake() => Physics.gravity = new Vector3(0f, -9.81f, 0f);

    public void ShakeByExplode() => Shake(shakeAnim);

    public void HardShakeByExplode() => Shake(hardShakeAnim);

    void Shake(CameraShake preset)
    {
        if (shaker is null) return;
        Tween.Kill(shaker);
        shaker.localPosition = Vector3.Zero;
        shaker.TweenShakePosition(preset.duration, preset.strength, preset.vibrato);
    }

    /// <summary>Glides the rig to a station's pose.</summary>
    public void MoveTo(Transform? station, float seconds = StationMove)
    {
        if (cam is null || station is null) return;
        Tween.Kill(cam);
        cam.TweenMove(station.position, seconds).SetEase(Ease.InOutSine).SetRecyclable();
        cam.TweenRotateQuaternion(station.rotation, seconds).SetEase(Ease.InOutSine).SetRecyclable();
    }

    /// <summary>
    /// The slow flight: to <see cref="pos1"/> and level, then a long drift to <see cref="pos3"/>
    /// that ends with a half turn to look back over the table.
    /// </summary>
    public void CameraTransformToScene1()
    {
        if (cam is null || pos1 is null) return;
        Tween.Kill(cam);
        cam.TweenRotate(Vector3.Zero, 2.2f).SetEase(Ease.InOutSine);
        cam.TweenMove(pos1.position, 2f).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            if (pos3 is null) return;
            cam.TweenMove(pos3.position, 20f).SetDelay(1.5f).SetEase(Ease.InOutSine);
            cam.TweenLocalRotate(new Vector3(0f, 180f, 0f), 1.5f).SetDelay(18.5f).SetEase(Ease.InOutSine);
        });
    }
}
