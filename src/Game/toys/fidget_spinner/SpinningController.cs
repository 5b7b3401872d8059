using BubbleDuel;
using Engine;

namespace FidgetSpinner;

/// <summary>
/// Turns the spinner under the finger: while a pointer is down the spinner follows its angle round
/// the spinner's centre exactly; let go and it keeps the last speed, slowing down evenly by
/// <see cref="a"/> degrees per second every second. The hum is silent under the finger and below
/// one turn a second, and grows louder with speed above it.
/// </summary>
/// <remarks>
/// The spin is counted in seconds (speed, slow-down), the finger in frames: every frame with a
/// pointer down measures the angle it moved since the last frame, and that angle over the frame
/// time becomes the speed, so a flick leaves the spinner at the flick's own speed (at most
/// <see cref="MaxSpeed"/>).
/// </remarks>
public sealed class SpinningController : Behaviour
{
    public const float MaxSpeed = 1500f;
    public const float HumThreshold = 360f;
    public const int FrameRate = 90;

    public Vector2 center;
    public AudioSource? audioSource;
    public bool touching;
    public Vector2 lastPos;
    public float x;
    public float v;
    public float a = 10f;
    public float volume;

    int measuredWidth, measuredHeight;

    void Start()
    {
        Application.targetFrameRate = FrameRate;
        MeasureCenter();
        audioSource = GetComponent<AudioSource>();
        if (audioSource != null)
        {
            audioSource.volume = 0f;
            if (!audioSource.isPlaying) audioSource.Play();
        }
    }

    /// <summary>The hub on screen; measured again when the window changes size (a desktop window can).</summary>
    void MeasureCenter()
    {
        var cam = Camera.main;
        if (cam == null) return;
        var p = cam.WorldToScreenPoint(transform.position);
        center = new Vector2(p.X, p.Y);
        measuredWidth = Screen.width;
        measuredHeight = Screen.height;
    }

    void Update()
    {
        if (Screen.width != measuredWidth || Screen.height != measuredHeight) MeasureCenter();
        // Behind a dialog or an ad the spinner is left to spin on its own.
        if (ToyInput.Blocked) PointerUp();
        else if (FirstFingerDown(out var finger)) PointerDown(finger);
        else if (Input.GetMouseButton(0))
        {
            var m = Input.mousePosition;
            PointerDown(new Vector2(m.X, m.Y));
        }
        else PointerUp();
        Step(Time.deltaTime);
    }

    /// <summary>
    /// The first finger still on the glass. A finger reported in the frame it lifts is not down any
    /// more: counting it would measure no movement in that frame and stop every flick dead.
    /// </summary>
    static bool FirstFingerDown(out Vector2 position)
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var t = Input.GetTouch(i);
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            position = t.position;
            return true;
        }
        position = default;
        return false;
    }

    /// <summary>The first call of a press only records the pointer; later calls turn the spinner with it.</summary>
    public void PointerDown(Vector2 pos)
    {
        if (!touching)
        {
            lastPos = pos;
            touching = true;
            return;
        }
        float d = SignedAngle(lastPos - center, pos - center);
        float dt = Time.deltaTime;
        // A frame of no length measures no speed (and must not make one of 0 / 0).
        if (dt > 0f) v = Math.Clamp(-d / dt, -MaxSpeed, MaxSpeed);
        x = Wrap(x - d);
        lastPos = pos;
    }

    public void PointerUp() => touching = false;

    /// <summary>The free spin, the pose and the hum for one frame of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        if (!touching)
        {
            float step = TheConverter.Unitize(0f - v) * a * dt;
            if (v * (v + step) >= 0f) v += step;
            else v = 0f;
            x = Wrap(x + v * dt);
        }
        transform.rotation = Quat.Euler(x, 90f, -90f);
        UpdateSound();
    }

    /// <summary>Silent under the finger and below a turn a second; above it from about 0.62 up, louder the faster.</summary>
    public static float HumVolume(float speed, bool touching, bool soundOn)
    {
        float s = MathF.Abs(speed);
        if (!soundOn || touching || s <= HumThreshold) return 0f;
        return (s - 100f) / 1200f + 0.4f;
    }

    void UpdateSound()
    {
        float target = HumVolume(v, touching, TheCollector.soundOn);
        if (MathF.Abs(volume - target) > 0.02f)
        {
            volume = target;
            if (audioSource != null) audioSource.volume = target;
        }
        if (audioSource == null) return;
        // The bearing sings higher as it goes faster; an ad on screen silences the game.
        audioSource.pitch = 0.8f + 0.45f * MathF.Min(1f, MathF.Abs(v) / MaxSpeed);
        audioSource.mute = TheCollector.adShowing;
    }

    /// <summary>Degrees from <paramref name="from"/> to <paramref name="to"/>, counter-clockwise positive, in −180..180.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float cross = from.X * to.Y - from.Y * to.X;
        float dot = Vector2.Dot(from, to);
        return MathF.Atan2(cross, dot) * (180f / MathF.PI);
    }

    /// <summary>Keeps the angle small over a long spin; a whole turn more or less is the same pose.</summary>
    static float Wrap(float degrees) => degrees % 360f;
}
