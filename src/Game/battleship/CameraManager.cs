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

    // The offsets of the longer shake, made before play rather than at the first hit.
    void Start() => shakeOffsets = new Vector3[Math.Max(Shakes(shakeAnim), Shakes(hardShakeAnim)) + 2];

    static int Shakes(CameraShake preset) => Math.Max(1, (int)MathF.Round(Math.Max(preset.vibrato, 1) * preset.duration));

    public void ShakeByExplode() => Shake(shakeAnim);

    public void HardShakeByExplode() => Shake(hardShakeAnim);

    /// <summary>
    /// Runs the camera through random offsets, fading, and back to rest. The offsets live here,
    /// redrawn for every shake into the same array, and one recyclable tween walks them, so a
    /// shake makes no garbage however often the bombs hit.
    /// </summary>
    void Shake(CameraShake preset)
    {
        if (shaker is null) return;
        Tween.Kill(shaker);
        Tween.Kill(this);
        shaker.localPosition = Vector3.Zero;
        int shakes = Shakes(preset);
        if (shakeOffsets.Length < shakes + 2) shakeOffsets = new Vector3[shakes + 2];
        shakeSegments = shakes + 1; // the first and the last offsets stay at rest
        shakeOffsets[0] = shakeOffsets[shakes + 1] = Vector3.Zero;
        for (int i = 1; i <= shakes; i++)
        {
            float fade = 1f - (i - 1f) / shakes;
            shakeOffsets[i] = Random.onUnitSphere * (preset.strength * fade);
        }
        shakeAt = 0f;
        Tween.To(this, static o => ((CameraManager)o).shakeAt, static (o, v) => ((CameraManager)o).ShakeTo(v), 1f, preset.duration)
            .SetEase(Ease.Linear).SetRecyclable();
    }

    Vector3[] shakeOffsets = [];
    int shakeSegments;
    float shakeAt;

    /// <summary>The shake <paramref name="at"/> (0 to 1) of the way through its offsets.</summary>
    void ShakeTo(float at)
    {
        shakeAt = at;
        if (shaker is null) return;
        float f = Math.Clamp(at, 0f, 1f) * shakeSegments;
        int i = Math.Min((int)f, shakeSegments - 1);
        float t = f - i;
        shaker.localPosition = shakeOffsets[i] * (1f - t) + shakeOffsets[i + 1] * t;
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
