using Engine;

namespace Boxing;

/// <summary>
/// Taps on the punching target: every tap that lands makes the punch sound and a hit effect where
/// it landed; at most once per reload time the target swings with the animation of the part that
/// was hit (upper or lower half; left, centre or right column).
/// </summary>
public sealed class Punch : Behaviour
{
    public bool isEffectDisplayInFront;
    public Animator? boxAnim;
    public float punchReloadTime = 0.45f;
    public float lastTimePunch = -5f;
    public Prefab? punchEffect;
    public GameObject? centerBox;
    public float centerArea = 0.5f;

    /// <summary>Depth of the plane in front of the target used when <see cref="isEffectDisplayInFront"/> is set.</summary>
    public const float FrontPlaneZ = -2.2f;

    /// <summary>Taps that landed and swings started (tests and the benchmark read them).</summary>
    public int hits { get; private set; }

    public int swings { get; private set; }

    readonly PunchEffectPool effects = new();

    void Update()
    {
        if (!PrimaryPointerWentDown(out var pointer) || BubbleDuel.SALPauseDialog.IsOpen) return;
        var cam = Camera.main;
        if (cam is null || !Physics.Raycast(cam.ScreenPointToRay(pointer), out var hit)) return;
        hits++;
        if (AudioManager.instance != null) AudioManager.instance.Play(AudioManager.instance.punch);
        var h = hit.point;
        float now = Time.timeSinceLevelLoad;
        if (now > lastTimePunch + punchReloadTime && boxAnim != null && centerBox != null)
        {
            lastTimePunch = now;
            swings++;
            boxAnim.Play(AreaFor(h, centerBox.transform.position, centerArea));
        }
        if (punchEffect is not null) effects.Spawn(punchEffect, isEffectDisplayInFront ? new Vector3(h.X, h.Y, FrontPlaneZ) : h);
    }

    /// <summary>The swing for a hit at <paramref name="h"/> on a target centred at <paramref name="c"/>.</summary>
    public static string AreaFor(Vector3 h, Vector3 c, float centerArea)
    {
        bool up = h.Y > c.Y;
        if (h.X < c.X - centerArea / 2) return up ? "UpLeft" : "DownLeft";
        if (h.X > c.X + centerArea / 2) return up ? "UpRight" : "DownRight";
        return up ? "UpCenter" : "DownCenter";
    }

    /// <summary>The frame the primary pointer (the mouse or the first finger) went down, and where.</summary>
    static bool PrimaryPointerWentDown(out Vector2 at)
    {
        if (Input.GetMouseButtonDown(0))
        {
            at = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
            return true;
        }
        if (Input.touchCount > 0 && Input.GetTouch(0) is { phase: TouchPhase.Began, fingerId: not InputState.MouseFingerId } t)
        {
            at = t.position;
            return true;
        }
        at = default;
        return false;
    }
}
