using Engine;

namespace BubbleDuel.Tests.Boards;

/// <summary>A tap is a ray from the camera through the finger: it must land on the bubble under it.</summary>
public class BoardRaycastTests
{
    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void RayThroughEachBubble_HitsThatBubble_RaisedOrPoppedInBothLayouts(int number)
    {
        using var host = new GameHost();
        var cam = BoardCases.MakeCamera();
        var board = BoardCases.Place(number);
        var layouts = new[] { board.transform.GetChild(0).gameObject, board.transform.GetChild(1).gameObject };

        foreach (var shown in layouts)
        {
            // The manager shows one layout at a time; both lie in the same places.
            foreach (var l in layouts) l.SetActive(l == shown);
            var bubbles = BoardCases.Bubbles(shown.transform);
            AssertEachIsHit(cam, bubbles);

            // Popping mirrors a dome into the board; the bubble must still take the next press.
            for (int i = 0; i < bubbles.Count; i += 2)
            {
                var s = bubbles[i].transform.localScale;
                bubbles[i].transform.localScale = s with { Y = -s.Y };
            }
            AssertEachIsHit(cam, bubbles);
        }
    }

    static void AssertEachIsHit(Camera cam, List<GameObject> bubbles)
    {
        foreach (var bubble in bubbles)
        {
            var screen = cam.WorldToScreenPoint(bubble.transform.position);
            var ray = cam.ScreenPointToRay(screen);
            Assert.True(Physics.Raycast(ray, out var hit, 100f), $"{bubble.name}: the ray hit nothing");
            Assert.Same(bubble, hit.collider.gameObject);
        }
    }
}
