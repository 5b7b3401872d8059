using Engine;

namespace TSoapSlasher;

public sealed partial class SwordController
{
    /// <summary>Length of the ray that decides whether a press lands on the soap or the knife.</summary>
    public const float PickDistance = 30f;

    /// <summary>Distance in front of the camera at which the finger is carried into the world.</summary>
    public const float FingerDepth = 3f;

    public void PointerDown(Vector2 pos)
    {
        // A finger still down from before this knife existed is ignored until it is lifted.
        if (!activated) return;
        var cam = Camera.main;
        if (cam is null) return;
        bool hit = false;
        if (!pointerHeld) hit = Physics.Raycast(cam.ScreenPointToRay(pos), out _, PickDistance);
        var w = cam.ScreenToWorldPoint(new Vector3(pos, FingerDepth));
        if (pointerHeld) transform.position += new Vector3(w.X - lastHitPos.X, 0f, w.Z - lastHitPos.Z);
        if (hit) pointerHeld = true;
        lastHitPos = new Vector3(w.X, 0f, w.Z);
        knifeGoingDown = pos.Y < lastPos.Y;
        lastPos = pos;
    }
}
