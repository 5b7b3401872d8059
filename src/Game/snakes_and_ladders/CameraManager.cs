using BubbleDuel.Content.SnakesAndLadders;
using Engine;

namespace SnakeAndLadders;

/// <summary>
/// The camera over the board: an overview that fits the whole board and the die below it on any
/// window shape, a swoop in to frame each move, and the way back.
/// </summary>
public sealed class CameraManager : Behaviour
{
    /// <summary>From the midpoint of a move to the close-up camera (before the lift that grows with the move).</summary>
    public Vector3 zoomOffset = new(0f, 14f, -10f);

    public Vector3 originalPos;

    public static CameraManager? instance;

    public const float OverviewPitch = 61.6f;
    public const float CloseUpPitch = 75f;

    /// <summary>The points the overview must show: the board's corners and the die's resting place.</summary>
    public Vector3[] mustSee = [];

    /// <summary>Fractions of the screen's height kept clear at the top and bottom for the panels and the hint.</summary>
    public float topMargin = 0.19f, bottomMargin = 0.1f;

    static CameraManager() => BubbleDuel.GameState.Reset += () => instance = null;

    void Awake()
    {
        instance = this;
        BubbleDuel.TheAdsTitan.ShowBanner();
        Physics.gravity = new Vector3(0f, -30f, 0f);
    }

    void Start()
    {
        FitOverview();
        originalPos = transform.position;
    }

    void OnDestroy()
    {
        if (instance == this) instance = null;
        Tween.Kill(transform);
    }

    public void LookAtTwoPosition(Vector3 pos1, Vector3 pos2, int stepsNumber, float timeMove)
    {
        Tween.Kill(transform);
        var target = (pos1 + pos2) * 0.5f + zoomOffset + new Vector3(0f, 6f * Math.Max(stepsNumber, 3), 0f);
        transform.TweenMove(target, timeMove).SetEase(Ease.OutCubic).SetRecyclable();
        transform.TweenRotate(new Vector3(CloseUpPitch, 0f, 0f), timeMove).SetEase(Ease.OutCubic).SetRecyclable();
    }

    public void ResetCameraPos()
    {
        Tween.Kill(transform);
        transform.TweenMove(originalPos, 0.5f).SetEase(Ease.OutQuad).SetRecyclable();
        transform.TweenRotate(new Vector3(OverviewPitch, 0f, 0f), 0.5f).SetEase(Ease.OutQuad).SetRecyclable();
    }

    /// <summary>
    /// Backs the camera off along its view until every point of <see cref="mustSee"/> is inside
    /// the screen between the margins, so a tall phone and a wide window both see the whole board.
    /// </summary>
    void FitOverview()
    {
        var cam = GetComponent<Camera>();
        if (cam is null || mustSee.Length == 0) return;
        transform.rotation = Quat.Euler(OverviewPitch, 0f, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, transform.rotation);
        var centre = Vector3.Zero;
        foreach (var p in mustSee) centre += p;
        centre /= mustSee.Length;
        float lo = 5f, hi = 400f;
        for (int i = 0; i < 40; i++)
        {
            float mid = (lo + hi) * 0.5f;
            transform.position = centre - forward * mid;
            if (AllVisible(cam)) hi = mid;
            else lo = mid;
        }
        transform.position = centre - forward * hi;
        // Centre the board between the margins: shift so the picture's middle sits in the free band.
        float band = (bottomMargin + (1f - topMargin)) * 0.5f - 0.5f;
        float spanY = 2f * hi * MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        var up = Vector3.Transform(Vector3.UnitY, transform.rotation);
        transform.position -= up * (band * spanY);
    }

    bool AllVisible(Camera cam)
    {
        float w = cam.pixelWidth, h = cam.pixelHeight;
        float usable = 1f - topMargin - bottomMargin;
        foreach (var p in mustSee)
        {
            var s = cam.WorldToScreenPoint(p);
            if (s.Z <= 0f) return false;
            // Measured against a band the size of the free space, centred, before the final shift.
            float y = (s.Y / h - 0.5f) / usable + 0.5f;
            if (s.X < w * 0.03f || s.X > w * 0.97f || y < 0f || y > 1f) return false;
        }
        return true;
    }
}
