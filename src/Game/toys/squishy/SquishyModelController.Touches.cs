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

    internal bool HitsToy(Vector2 pointer, out Vector3 point)
    {
        point = default;
        var cam = Camera.main;
        if (cam is null) return false;
        var ray = cam.ScreenPointToRay(new Vector3(pointer.X, pointer.Y, 0f));
        // The collider stands still in the toy's rest pose: a collider turning with the toy would
        // move every one of its triangles in the physics world each frame. The ray is carried from
        // the turned toy into the collider's frame, and the hit back, which finds the same point.
        var frame = toyCollider != null ? toyCollider : transform;
        var from = frame.TransformPoint(transform.InverseTransformPoint(ray.origin));
        var ahead = frame.TransformPoint(transform.InverseTransformPoint(ray.origin + ray.direction));
        var direction = ahead - from;
        if (direction.LengthSquared() < 1e-12f) return false;
        float stretch = direction.Length();
        if (!Physics.Raycast(new Ray(from, direction / stretch), out var hit, RayLength * stretch, ToyLayerMask)) return false;
        var t = hit.collider.transform;
        if (t != frame && !t.IsChildOf(transform)) return false;
        point = transform.TransformPoint(frame.InverseTransformPoint(hit.point));
        return true;
    }
}
