using Engine;

namespace BubbleDuel;

/// <summary>
/// The root of a push-bubble or dimple board: wobbles towards every press and, in the toy, turns
/// the board over so the popped bubbles can be pushed back from behind.
/// </summary>
public sealed class BoardController : Behaviour
{
    public Vector3 diceScale = new(4.5f, 4.5f, 4.5f);

    /// <summary>The rings and seam that show a duel's split (shown in the duel modes only).</summary>
    public GameObject? duelMarks;
    public bool FLIPPING;
    public float currentRotation = 180f;
    public float destinationRotation = 180f;
    public bool front = true;
    public float tiltingX, tiltingY;
    public float destinationTiltingX, destinationTiltingY;
    public bool flippingWaiting;

    public void Flip(float delay)
    {
        if (flippingWaiting) return;
        flippingWaiting = true;
        TheTimeKeeper.Schedule(() =>
        {
            FLIPPING = true;
            front = !front;
            destinationRotation = 180f - destinationRotation;
            if (TheCollector.gameMode == GameMode.JUST_PLAY_TOY && transform.childCount > 0)
            {
                var toyLayout = transform.GetChild(0);
                for (int i = 0; i < toyLayout.childCount; i++)
                {
                    var child = toyLayout.GetChild(i);
                    if (!child.CompareTag(ClickableSphereController.Tag)) continue;
                    child.GetComponent<ClickableSphereController>()?.SetFront(front);
                }
            }
            TheWatcher.instance?.WaitForNothing();
            flippingWaiting = false;
        }, delay);
    }

    public void Tilt(Vector3 position)
    {
        var b = transform.position;
        destinationTiltingY += position.X < b.X ? 7f : -7f;
        if (front) destinationTiltingX += position.Y < b.Y ? 7f : -7f;
        else destinationTiltingX += position.Y < b.Y ? -7f : 7f;
        destinationTiltingX = Math.Clamp(destinationTiltingX, -7f, 7f);
        destinationTiltingY = Math.Clamp(destinationTiltingY, -7f, 7f);
    }

    void Update()
    {
        if (FLIPPING)
        {
            // A fixed fraction per frame: the turn-over's feel is tuned per frame, not per second.
            currentRotation += (destinationRotation - currentRotation) * 0.1f;
            transform.rotation = Quat.Euler(0f, currentRotation, 0f);
            if (MathF.Abs(destinationRotation - currentRotation) < 0.1f)
            {
                currentRotation = destinationRotation;
                FLIPPING = false;
                TheCollector.playingCanvasController?.UpdateCanvas();
            }
        }
        if (MathF.Abs(tiltingX - destinationTiltingX) > 0.2f || MathF.Abs(tiltingY - destinationTiltingY) > 0.2f)
        {
            float dt = Time.deltaTime;
            tiltingX += (destinationTiltingX - tiltingX) * dt * 8f;
            if (MathF.Abs(tiltingX - destinationTiltingX) <= 0.2f)
            {
                tiltingX = destinationTiltingX;
                destinationTiltingX = 0f;
            }
            tiltingY += (destinationTiltingY - tiltingY) * dt * 8f;
            if (MathF.Abs(tiltingY - destinationTiltingY) <= 0.2f)
            {
                tiltingY = destinationTiltingY;
                destinationTiltingY = 0f;
            }
            transform.rotation = Quat.Euler(tiltingX, currentRotation + tiltingY, 0f);
        }
    }
}
