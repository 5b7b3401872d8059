using Engine;

namespace BubbleDuel;

/// <summary>
/// Turns a held finger (or mouse button) on the playing screen into pops: every 0.03 s it casts a
/// ray through the pressed point and hands a bubble it hits to the director. Sliding pops bubble
/// after bubble. After the board turns over it ignores the screen until the press is released.
/// </summary>
public sealed class TheWatcher : Behaviour
{
    public const float RayInterval = 0.03f;

    public static TheWatcher? instance;

    public bool waitingForNothing;
    public float coolDown = -1f;

    void Awake() => instance = this;

    void Update()
    {
        if (!TheTimeKeeper.gameInitialized) return;
        if (coolDown > 0f) coolDown -= Time.deltaTime;
        if (Input.touchCount > 0)
        {
            if (waitingForNothing) return;
            ClickOnScreen(Input.GetTouch(0).position);
        }
        else if (Input.GetMouseButton(0))
        {
            if (waitingForNothing) return;
            var m = Input.mousePosition;
            ClickOnScreen(new Vector2(m.X, m.Y));
        }
        else waitingForNothing = false;
    }

    public void ClickOnScreen(Vector2 position)
    {
        if (coolDown > 0f) return;
        var cam = Camera.main;
        if (cam is not null && Physics.Raycast(cam.ScreenPointToRay(position), out var hit))
        {
            var go = hit.collider.gameObject;
            if ((go.CompareTag(ClickableSphereController.Tag) || go.CompareTag(BoardsManager.BubbleTag))
                && GameModes.IsPlayingScreen(TheCollector.topScreen) && !TheCollector.adShowing)
                TheGrandMaster.AutoPop(go);
        }
        coolDown = RayInterval;
    }

    public void WaitForNothing() => waitingForNothing = true;
}
