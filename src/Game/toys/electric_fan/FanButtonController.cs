using BubbleDuel;
using Engine;

namespace TFan;

/// <summary>
/// The fan head: a pointer on the base's "fanOn" or "fanOff" button switches the fan and shows
/// that button pressed in; a pointer held on the left or right third of the screen (away from the
/// top and bottom quarters) swings the head that way, 40 degrees a second up to 20 degrees; let
/// go and it drifts back, 5 % of the way each frame.
/// </summary>
public sealed class FanButtonController : Behaviour
{
    public const string OnName = "fanOn";
    public const string OffName = "fanOff";
    public const float RayLength = 30f;
    public const float SwingSpeed = 40f;
    public const float PressedZ = 0.09f;
    public const float RaisedZ = 0.07f;

    public float minY = -20f;
    public float maxY = 20f;
    public float d;
    public float y;
    public GameObject? fanOn;
    public GameObject? fanOff;

    void Update()
    {
        // Behind a dialog or an ad the fan is left as it is and the head drifts back.
        if (ToyInput.Blocked) d = 0f;
        else if (Input.touchCount > 0) Handle(Input.GetTouch(0).position);
        else if (Input.GetMouseButton(0))
        {
            var m = Input.mousePosition;
            Handle(new Vector2(m.X, m.Y));
        }
        else d = 0f;
        Swing(Time.deltaTime);
    }

    /// <summary>What a pointer at <paramref name="pixel"/> does this frame.</summary>
    public void Handle(Vector2 pixel)
    {
        var cam = Camera.main;
        if (cam == null) return;
        if (Physics.Raycast(cam.ScreenPointToRay(pixel), out var hit, RayLength))
        {
            var name = hit.collider.name;
            if (name == OnName)
            {
                FanController.FanOn();
                Press(fanOn, fanOff);
            }
            else if (name == OffName)
            {
                FanController.FanOff();
                Press(fanOff, fanOn);
            }
            return;
        }
        float h = Screen.height, w = Screen.width;
        if (pixel.Y > h * 0.25f && pixel.Y < h * 0.75f)
            d = pixel.X < w / 3f ? -1f : pixel.X > w * 2f / 3f ? 1f : 0f;
    }

    static void Press(GameObject? down, GameObject? up)
    {
        SetZ(down, PressedZ);
        SetZ(up, RaisedZ);
    }

    static void SetZ(GameObject? button, float z)
    {
        if (button == null) return;
        var p = button.transform.localPosition;
        button.transform.localPosition = new Vector3(p.X, p.Y, z);
    }

    public void Swing(float dt)
    {
        if (d != 0f) y = Math.Clamp(y - SwingSpeed * d * dt, minY, maxY);
        else if (MathF.Abs(y) > 0.1f) y *= 0.95f;
        else return;
        transform.localRotation = Quat.Euler(0f, y + 180f, 0f);
    }
}
