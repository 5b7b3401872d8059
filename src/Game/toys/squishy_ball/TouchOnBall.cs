using BubbleDuel;
using Engine;

namespace SquishyBall;

/// <summary>
/// The squeeze: while the finger is held on the ball, the bumps near it swell and the farther ones
/// shrink, re-measured every <see cref="batchChangerSize"/> held frames, with the roll sound when
/// the finger has moved; off the ball, on release, every bump goes back to its normal size.
/// </summary>
/// <remarks>
/// Each bump eases to its new size over <see cref="changerSizeTime"/> seconds (in-out sine),
/// starting from the size it has, so a new target simply takes over from the last one. The
/// easing runs here over arrays made once, rather than as a new tween per bump per measure,
/// so a held finger costs no garbage however long it stays.
/// </remarks>
public sealed class TouchOnBall : Behaviour
{
    public Vector3 mousePos;
    public Transform? ballParent;
    public List<Transform> tinyBallsHolder = new();
    public float tinyBallsOriginalScale = 1f;
    public float tinyBallsMinScale = 0.55f;
    public float tinyBallsMaxScale = 1.55f;
    public float tinyBallsScaleWithEachDistance = 1.6f;
    public float changerSizeTime = 0.15f;
    public float maxDistance = 1.3f;
    public int batchChangerSize = 3;
    public int currenBatch;
    public ChangerBall? changerBall;

    float[] from = [], to = [], elapsed = [];
    int moving;
    bool wasHeld;

    void Start()
    {
        changerBall = FindObjectOfType<ChangerBall>();
        tinyBallsHolder.Clear();
        if (ballParent != null) Collect(ballParent);
        if (tinyBallsHolder.Count > 0) tinyBallsOriginalScale = tinyBallsHolder[0].localScale.X;
        int n = tinyBallsHolder.Count;
        from = new float[n];
        to = new float[n];
        elapsed = new float[n];
        for (int i = 0; i < n; i++)
        {
            from[i] = to[i] = tinyBallsOriginalScale;
            elapsed[i] = changerSizeTime;
        }
    }

    void Collect(Transform t)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            tinyBallsHolder.Add(child);
            Collect(child);
        }
    }

    void Update()
    {
        // A finger on a dialog or an ad over the ball is not squeezing it.
        var pointer = Vector2.Zero;
        bool held = !ToyInput.Blocked && PrimaryPointer(out pointer);
        if (held && (changerBall == null || !changerBall.activePurchaseBoard))
        {
            int before = currenBatch;
            currenBatch--;
            if (before < 2)
            {
                currenBatch = batchChangerSize;
                Squeeze(pointer);
            }
        }
        if (wasHeld && !held) ScaleAllTo(tinyBallsOriginalScale);
        wasHeld = held;
        Advance(Time.deltaTime);
    }

    /// <summary>The first finger still down, else the held mouse.</summary>
    static bool PrimaryPointer(out Vector2 pointer)
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var t = Input.GetTouch(i);
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            pointer = t.position;
            return true;
        }
        var m = Input.mousePosition;
        pointer = new Vector2(m.X, m.Y);
        return Input.GetMouseButton(0);
    }

    void Squeeze(Vector2 pointer)
    {
        var cam = Camera.main;
        if (cam == null) return;
        if (!Physics.Raycast(cam.ScreenPointToRay(pointer), out var hit))
        {
            ScaleAllTo(tinyBallsOriginalScale);
            return;
        }
        var p = hit.point;
        if (Vector3.Distance(p, mousePos) > 0.01f) AudioManager.instance?.PlayerOneSound(AudioManager.instance.roll);
        mousePos = p;
        for (int i = 0; i < tinyBallsHolder.Count; i++)
        {
            float d = Vector3.Distance(tinyBallsHolder[i].position, p);
            ScaleTo(i, ScaleAt(d));
        }
    }

    /// <summary>The size a bump at distance <paramref name="d"/> from the finger is asked to take.</summary>
    public float ScaleAt(float d) => d < maxDistance
        ? Math.Clamp((maxDistance - d) * tinyBallsScaleWithEachDistance, tinyBallsMinScale, tinyBallsMaxScale)
        : tinyBallsMinScale;

    void ScaleAllTo(float scale)
    {
        for (int i = 0; i < tinyBallsHolder.Count; i++) ScaleTo(i, scale);
    }

    /// <summary>Stops the bump's easing where it is and starts a new one from there.</summary>
    void ScaleTo(int i, float scale)
    {
        var t = tinyBallsHolder[i];
        if (t == null) return;
        float now = t.localScale.X;
        if (elapsed[i] >= changerSizeTime && now == scale) return;
        if (elapsed[i] >= changerSizeTime) moving++;
        from[i] = now;
        to[i] = scale;
        elapsed[i] = 0f;
    }

    void Advance(float dt)
    {
        if (moving == 0) return;
        for (int i = 0; i < tinyBallsHolder.Count; i++)
        {
            if (elapsed[i] >= changerSizeTime) continue;
            elapsed[i] = Math.Min(changerSizeTime, elapsed[i] + dt);
            float k = changerSizeTime > 0f ? Easing.Evaluate(Ease.InOutSine, elapsed[i] / changerSizeTime) : 1f;
            var t = tinyBallsHolder[i];
            if (t != null) t.localScale = new Vector3(from[i] + (to[i] - from[i]) * k);
            if (elapsed[i] >= changerSizeTime) moving--;
        }
    }

    /// <summary>Whether bump <paramref name="i"/> is still easing towards its size.</summary>
    public bool IsEasing(int i) => elapsed[i] < changerSizeTime;

    /// <summary>The size bump <paramref name="i"/> is easing towards.</summary>
    public float TargetOf(int i) => to[i];
}
