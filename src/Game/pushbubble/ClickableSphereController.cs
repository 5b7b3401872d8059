using Engine;

namespace BubbleDuel;

/// <summary>
/// One push-bubble. It pops (turns its dome inside out) when its owner presses it, throws a pop
/// text, plays the pop sound and wobbles the board. In the toy the back side pushes it back.
/// </summary>
public sealed class ClickableSphereController : Behaviour
{
    public const string Tag = "Sphere";
    public const int FrontLayer = 0;
    public const int PressedInLayer = 6;

    public Player owner;
    public bool reversable;
    public bool popped;
    public float coolDown = -1f;
    public float poppedScale;
    public float unpoppedScale;
    public bool front = true;
    public Vector3 localScale;

    /// <summary>Pitch of this bubble's pop: bigger bubbles sound lower. Set by the board's builder.</summary>
    public float popPitch = 1f;

    void Start() => gameObject.tag = Tag;

    public void InitScale()
    {
        float y = transform.localScale.Y;
        if (popped)
        {
            poppedScale = y;
            unpoppedScale = -y;
        }
        else
        {
            poppedScale = -y;
            unpoppedScale = y;
        }
    }

    /// <summary>Layer 6 marks a bubble that is pressed in as seen from the side now facing the viewer.</summary>
    public void UpdateAppearance() => gameObject.layer = front != popped ? FrontLayer : PressedInLayer;

    public void SetFront(bool value)
    {
        front = value;
        UpdateAppearance();
    }

    /// <summary>Tries a press by <paramref name="popper"/>; true when the bubble changed state.</summary>
    public bool Pop(Player popper)
    {
        if (coolDown > 0f) return false;
        bool toy = TheCollector.gameMode == GameMode.JUST_PLAY_TOY;
        if (owner != Player.NEITHER && popper != owner && !toy) return Refuse();

        var board = TheCollector.boardsManager?.activeBoard?.GetComponent<BoardController>();
        if (!toy || board is null || board.front)
        {
            if (popped) return Refuse();
            popped = true;
        }
        else
        {
            if (!popped) return Refuse();
            popped = false;
        }
        coolDown = 0.5f;
        UpdateAppearance();

        var p = transform.position;
        if (TheCollector.popTextTemplate is not null) ThePooler.ShowPopText(new Vector3(p.X, p.Y + 0.15f, -1f));
        TheCollector.thor?.PlayPopSound(popPitch);
        board?.Tilt(p);
        return true;
    }

    bool Refuse()
    {
        coolDown = 0.5f;
        UpdateAppearance();
        return false;
    }

    void Update()
    {
        if (!TheTimeKeeper.gameInitialized) return;
        float target = popped ? poppedScale : unpoppedScale;
        localScale = transform.localScale;
        if (MathF.Abs(localScale.Y - target) > 0.01f)
        {
            localScale.Y += Time.deltaTime * (target - localScale.Y) * 4f;
            transform.localScale = localScale;
        }
        if (coolDown >= 0f) coolDown -= Time.deltaTime;
    }
}
