using Engine;

namespace BubbleDuel;

public sealed partial class SquishyModelController
{
    const float SamePointerSquared = 400f;

    readonly List<Vector2> touches = new(4);

    /// <summary>
    /// This frame's distinct pointer positions in pixels: the touches in input order, then the held
    /// mouse, each dropped when it is within 20 pixels of one already listed. Empty off the
    /// playing screens and while an ad shows. The list is reused from frame to frame.
    /// </summary>
    public List<Vector2> GetTouches()
    {
        touches.Clear();
        if (!GameModes.IsPlayingScreen(TheCollector.topScreen) || TheCollector.adShowing) return touches;
        for (int i = 0; i < Input.touchCount; i++) AddDistinct(Input.GetTouch(i).position);
        if (Input.GetMouseButton(0))
        {
            var m = Input.mousePosition;
            AddDistinct(new Vector2(m.X, m.Y));
        }
        return touches;
    }

    void AddDistinct(Vector2 p)
    {
        for (int i = 0; i < touches.Count; i++)
            if (Vector2.DistanceSquared(touches[i], p) < SamePointerSquared) return;
        touches.Add(p);
    }

    static bool AnyInButtonStrip(List<Vector2> list)
    {
        float limit = ButtonStrip * TheConverter.psHeight;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Y < limit) return true;
        return false;
    }

    bool HitsToy(Vector2 pointer, out Vector3 point)
    {
        point = default;
        var cam = Camera.main;
        if (cam is null) return false;
        if (!Physics.Raycast(cam.ScreenPointToRay(new Vector3(pointer.X, pointer.Y, 0f)), out var hit, RayLength, ToyLayerMask)) return false;
        var t = hit.collider.transform;
        if (t != transform && !t.IsChildOf(transform)) return false;
        point = hit.point;
        return true;
    }
}
