using BubbleDuel;
using Engine;

namespace TFan;

/// <summary>
/// The fan's blades: "on" asks for full speed, "off" for none, and the blades speed up or run
/// down towards it at a steady <see cref="acceleration"/>. The hum's volume follows the speed.
/// </summary>
/// <remarks>
/// There is no clamp at the target: once there the speed hovers within one frame's step of it.
/// Full speed is reached 4.8 s after switching on, and the blades stop 4.8 s after switching off.
/// </remarks>
public sealed class FanController : Behaviour
{
    public AudioSource? clickSound;
    public AudioSource? fanSound;

    /// <summary>The fan of the running scene.</summary>
    public static FanController? instance;

    public float speed;
    public float maxSpeed = 2400f;
    public float destSpeed;
    public float acceleration = 500f;
    public float z;
    public float volume;

    /// <summary>Above this the fan counts as on.</summary>
    public const float OnThreshold = 100f;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void Start()
    {
        z = transform.localEulerAngles.Z;
        if (fanSound != null)
        {
            fanSound.volume = 0f;
            if (!fanSound.isPlaying) fanSound.Play();
        }
    }

    public static void FanOn()
    {
        var fan = instance;
        if (fan == null || fan.destSpeed > OnThreshold) return;
        fan.destSpeed = fan.maxSpeed;
        fan.Clicked();
    }

    public static void FanOff()
    {
        var fan = instance;
        if (fan == null || fan.destSpeed < OnThreshold) return;
        fan.destSpeed = 0f;
        fan.Clicked();
    }

    void Clicked()
    {
        if (TheCollector.vibrationOn) Handheld.Vibrate();
        if (TheCollector.soundOn && clickSound != null) clickSound.Play();
    }

    void Update() => Step(Time.deltaTime);

    public void Step(float dt)
    {
        speed += TheConverter.Unitize(destSpeed - speed) * acceleration * dt;
        z = (z - speed * dt) % 360f;
        transform.localRotation = Quat.Euler(0f, 0f, z);
        if (fanSound == null) return;
        if (TheCollector.soundOn)
        {
            float target = speed / maxSpeed;
            if (MathF.Abs(volume - target) > 0.02f)
            {
                volume = target;
                fanSound.volume = target;
            }
        }
        // The motor's note climbs as it spins up; an ad on screen silences the game.
        fanSound.pitch = 0.7f + 0.3f * Math.Clamp(speed / maxSpeed, 0f, 1f);
        fanSound.mute = TheCollector.adShowing;
    }
}
