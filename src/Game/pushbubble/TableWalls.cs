using Engine;

namespace BubbleDuel;

/// <summary>
/// The invisible walls round the table the dice land on. They stand at the edges of the play
/// area, so a die comes to rest where no panel covers it, and follow the window when its shape
/// changes between turns.
/// </summary>
public sealed class TableWalls : Behaviour
{
    public const float Thickness = 2f;

    public static TableWalls? instance;

    public BoxCollider? left, right, top, bottom, floor;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Puts the walls' inner faces on the edges of <paramref name="area"/> (world units).</summary>
    public void Fit(Rect area)
    {
        float cx = area.center.X, cy = area.center.Y, w = area.width, h = area.height, t = Thickness;
        Place(left, new Vector2(area.xMin - t / 2f, cy), new Vector2(t, h + 2f * t));
        Place(right, new Vector2(area.xMax + t / 2f, cy), new Vector2(t, h + 2f * t));
        Place(bottom, new Vector2(cx, area.yMin - t / 2f), new Vector2(w + 2f * t, t));
        Place(top, new Vector2(cx, area.yMax + t / 2f), new Vector2(w + 2f * t, t));
        Place(floor, new Vector2(cx, cy), new Vector2(w + 2f * t, h + 2f * t));
    }

    static void Place(BoxCollider? wall, Vector2 centre, Vector2 size)
    {
        if (wall == null) return;
        var p = wall.transform.position;
        var want = new Vector3(centre.X, centre.Y, p.Z);
        // Unchanged walls stay untouched: moving a collider rebuilds its shape.
        if (Vector3.DistanceSquared(p, want) > 1e-8f) wall.transform.position = want;
        var s = new Vector3(size.X, size.Y, wall.size.Z);
        if (Vector3.DistanceSquared(wall.size, s) > 1e-8f) wall.size = s;
    }
}
