/*
 * Checks which pointer events an EventTrigger reports, in what order and with what data. Setup
 * makes a scene with one 600 unit square area and records each event of the requested types in a
 * list. The tests then move the pointer and compare that list with the expected sequence. One test
 * builds its own scene instead, to see a drag pass from a tile to the ScrollRect above it.
 */
namespace Engine.Tests.UI;

public class EventTriggerTests
{
    static readonly Vector2 P0 = new(540, 960);

    /// <summary>
    /// Record equality lets a whole sequence be compared at once, with the values as they were at
    /// the time of the call.
    /// </summary>
    sealed record Seen(EventTriggerType type, Vector2 position, Vector2 delta, Vector2 press, bool dragging);

    /// <summary>
    /// The scene is returned still open, so the caller has to dispose it.
    /// </summary>
    static (UiScene, List<Seen>) Setup(params EventTriggerType[] types)
    {
        var s = new UiScene();
        var area = s.Box("area", Vector2.Zero, new Vector2(600, 600));
        var trigger = area.gameObject.AddComponent<EventTrigger>();
        var seen = new List<Seen>();
        foreach (var t in types)
            trigger.AddListener(t, d => seen.Add(new Seen(t, d.position, d.delta, d.pressPosition, d.dragging)));
        return (s, seen);
    }

    [Fact]
    public void Drag_BeginsPastTheThreshold_WithPressPositionAndDeltas()
    {
        var (s, seen) = Setup(EventTriggerType.BeginDrag, EventTriggerType.Drag, EventTriggerType.EndDrag);
        using var _ = s;

        s.Press(P0);
        s.MoveTo(P0 + new Vector2(6, 0)); // under 10 px: still a press
        Assert.Empty(seen);
        s.MoveTo(P0 + new Vector2(30, 0));
        s.MoveTo(P0 + new Vector2(40, 5));
        s.Release();

        // The move that crosses the threshold sends both BeginDrag and Drag. Their delta is 30 - 6
        // = 24, measured from the previous move and not from the press, and dragging turns true
        // only after BeginDrag. The release adds no movement, so EndDrag has a zero delta.
        Assert.Equal(new[]
        {
            new Seen(EventTriggerType.BeginDrag, P0 + new Vector2(30, 0), new Vector2(24, 0), P0, false),
            new Seen(EventTriggerType.Drag, P0 + new Vector2(30, 0), new Vector2(24, 0), P0, true),
            new Seen(EventTriggerType.Drag, P0 + new Vector2(40, 5), new Vector2(10, 5), P0, true),
            new Seen(EventTriggerType.EndDrag, P0 + new Vector2(40, 5), Vector2.Zero, P0, true),
        }, seen);
    }

    [Fact]
    public void PressAndRelease_SendDownUpAndClick_InOrder()
    {
        // BeginDrag is listened for only so that a stray one would spoil the expected list.
        var (s, seen) = Setup(EventTriggerType.PointerDown, EventTriggerType.PointerUp, EventTriggerType.PointerClick, EventTriggerType.BeginDrag);
        using var _ = s;

        s.Tap(P0);

        Assert.Equal(new[] { EventTriggerType.PointerDown, EventTriggerType.PointerUp, EventTriggerType.PointerClick }, seen.Select(e => e.type));
    }

    [Fact]
    public void Trigger_WithoutDragEntries_LetsAScrollViewAboveTakeTheDrag()
    {
        using var s = new UiScene();
        var view = s.Box("view", Vector2.Zero, new Vector2(600, 600));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        // Without limits or inertia the content's position depends on the pointer's movement
        // alone, which allows an exact assert.
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
        scroll.inertia = false;
        var content = UiScene.Rect("content", view.transform, Vector2.Zero, new Vector2(600, 2000));
        scroll.content = content;
        var tile = s.Box("tile", Vector2.Zero, new Vector2(200, 200), content);
        int downs = 0;
        tile.gameObject.AddComponent<EventTrigger>().AddListener(EventTriggerType.PointerDown, _ => downs++);

        s.Press(P0);
        s.MoveTo(P0 + new Vector2(0, 12)); // the drag starts here; the view follows from this point on
        s.MoveTo(P0 + new Vector2(0, 112));
        s.Release();

        Assert.Equal(1, downs);
        // The content moves 112 - 12 = 100, since the stretch before the drag began is not made
        // up.
        Assert.Equal(100f, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void EnterAndExit_FollowThePointer_WithoutAPress()
    {
        var (s, seen) = Setup(EventTriggerType.PointerEnter, EventTriggerType.PointerExit);
        using var _ = s;

        s.MoveTo(new Vector2(10, 10));
        s.MoveTo(P0);
        // This move stays inside the area, so it must not add a second enter.
        s.MoveTo(P0 + new Vector2(10, 0));
        s.MoveTo(new Vector2(10, 10));

        Assert.Equal(new[] { EventTriggerType.PointerEnter, EventTriggerType.PointerExit }, seen.Select(e => e.type));
    }
}
