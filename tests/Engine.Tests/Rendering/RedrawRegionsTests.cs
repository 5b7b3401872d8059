/*
 * Checks how RedrawRegions reduces changed rectangles to a few areas to redraw, and whether
 * ViewVolume and Viewport put world points at the pixels the camera itself reports. The region
 * tests reset an instance to View, add rectangles in order, then read Everything and Regions.
 * Fixed cases pin exact results, while a seeded random run checks the general rules: a bounded
 * count, no overlap and full coverage. The projection test shares none of that state; it builds a
 * headless host, loads an empty scene and compares two routes to the same pixel.
 */
using Engine;
using Engine.RaylibBackend;

namespace Engine.Tests.Rendering;

/// <summary>The changed rectangles a frame redraws, and where a mesh's box lands on screen.</summary>
public class RedrawRegionsTests
{
    /// <summary>
    /// The area is 518,400 pixels. The clipping cases, the grid of far-apart rectangles and the
    /// share that triggers a full redraw all depend on this size, so changing it changes what they
    /// should expect.
    /// </summary>
    static readonly PixelRect View = new(0, 0, 540, 960);

    /// <summary>
    /// Reset comes before the first Add because it supplies the view that rectangles are clipped
    /// to.
    /// </summary>
    static RedrawRegions After(params PixelRect[] added)
    {
        var r = new RedrawRegions();
        r.Reset(View);
        foreach (var a in added) r.Add(a);
        return r;
    }

    /// <summary>Rectangles written flat, four numbers each: x0, y0, x1, y1.</summary>
    public static TheoryData<string, int[], int[]> Cases => new()
    {
        { "apart stay apart", [10, 10, 40, 40, 100, 100, 140, 140], [10, 10, 40, 40, 100, 100, 140, 140] },
        { "overlapping merge", [10, 10, 40, 40, 30, 30, 60, 60], [10, 10, 60, 60] },
        { "one across two is cut to the part between them", [0, 0, 20, 20, 100, 0, 120, 20, 10, 0, 110, 5], [0, 0, 20, 20, 20, 0, 100, 5, 100, 0, 120, 20] },
        { "a small one over a big one's edge adds only what sticks out", [100, 100, 300, 500, 290, 200, 340, 230], [100, 100, 300, 500, 300, 200, 340, 230] },
        { "one inside another adds nothing", [100, 100, 300, 500, 150, 150, 200, 200], [100, 100, 300, 500] },
        { "close neighbours cost less together than apart", [10, 10, 40, 40, 45, 10, 70, 40], [10, 10, 70, 40] },
        { "clipped to the view", [-50, -50, 10, 10, 530, 950, 600, 1000], [0, 0, 10, 10, 530, 950, 540, 960] },
        { "outside the view is nothing", [600, 0, 700, 10, 0, -20, 10, -1], [] },
        { "empty is nothing", [10, 10, 10, 50], [] },
    };

    /// <summary>
    /// Integer division sets the count, so eight numbers give two rectangles and leftovers short of
    /// four would be dropped silently.
    /// </summary>
    static PixelRect[] Rects(int[] flat) =>
        Enumerable.Range(0, flat.Length / 4).Select(i => new PixelRect(flat[4 * i], flat[4 * i + 1], flat[4 * i + 2], flat[4 * i + 3])).ToArray();

    /// <summary>
    /// Merging is not decided by pixel count alone: the close neighbours cover 900 + 750 = 1,650
    /// pixels, yet are expected as one rectangle of 60 x 30 = 1,800.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Regions_MergeWhatOverlaps_AndKeepTheRestApart(string why, int[] added, int[] expected)
    {
        var r = After(Rects(added));
        Assert.False(r.Everything, why);
        // Both sides are sorted by left edge, then top, so the order in which regions are stored
        // is free to change.
        Assert.Equal(Rects(expected).OrderBy(e => e.X0).ThenBy(e => e.Y0), r.Regions.ToArray().OrderBy(e => e.X0).ThenBy(e => e.Y0));
    }

    [Fact]
    public void OneMoreThanTheLimit_MergesTheCheapestPair()
    {
        // As many far apart as may be kept, then one more 190 pixels above one of them: those two
        // are the cheapest union.
        var spread = new List<PixelRect>();
        // Three columns 250 apart and rows 450 apart keep up to nine of these inside the view, the
        // last at (500, 900). A higher limit would push some outside, where they add nothing.
        for (int i = 0; i < RedrawRegions.MaxRegions; i++)
            spread.Add(new PixelRect(i % 3 * 250, i / 3 * 450, i % 3 * 250 + 10, i / 3 * 450 + 10));
        // Joining the new rectangle to the one at (250, 0) makes 10 x 210 = 2,100 pixels. The next
        // best unions, such as with the one at (250, 450) or between two neighbours in a row, take
        // 2,600.
        var r = After([.. spread, new PixelRect(250, 200, 260, 210)]);
        Assert.Equal(RedrawRegions.MaxRegions, r.Regions.Length);
        Assert.Contains(new PixelRect(250, 0, 260, 210), r.Regions.ToArray());
    }

    [Fact]
    public void MostOfTheView_RedrawsEverything()
    {
        // 540 x 600 is 62.5% of the view and 540 x 500 about 52%, so the switch to a full redraw
        // must lie between those shares.
        Assert.True(After(new PixelRect(0, 0, 540, 600)).Everything);
        Assert.False(After(new PixelRect(0, 0, 540, 500)).Everything);
        var r = After(new PixelRect(0, 0, 540, 500));
        r.RedrawEverything();
        Assert.True(r.Everything);
    }

    /// <summary>Whatever comes in, no changed pixel may be left out and no pixel drawn twice.</summary>
    [Fact]
    public void RandomChanges_AreAllCovered_ByFewDisjointRectangles()
    {
        var random = new System.Random(5);
        for (int round = 0; round < 300; round++)
        {
            var added = new List<PixelRect>();
            var r = new RedrawRegions();
            r.Reset(View);
            int n = random.Next(1, 12);
            for (int i = 0; i < n; i++)
            {
                // The ranges reach past every edge of the view and sizes may be zero, so clipped,
                // outside and empty rectangles all turn up.
                int x = random.Next(-40, 560), y = random.Next(-40, 980);
                var a = new PixelRect(x, y, x + random.Next(0, 120), y + random.Next(0, 120));
                added.Add(a);
                r.Add(a);
            }
            // A full redraw covers each change already, so there are no separate regions to check.
            if (r.Everything) continue;
            var regions = r.Regions.ToArray();
            Assert.True(regions.Length <= RedrawRegions.MaxRegions, $"round {round}: {regions.Length} regions");
            for (int i = 0; i < regions.Length; i++)
                for (int j = i + 1; j < regions.Length; j++)
                    Assert.False(regions[i].Overlaps(regions[j]), $"round {round}: {regions[i]} overlaps {regions[j]}");
            foreach (var a in added)
            {
                var inView = a.Intersect(View);
                // Adding up the overlaps is a valid coverage test only because the regions were
                // just shown to be disjoint; otherwise a pixel counted twice could hide a missing
                // one.
                long covered = regions.Sum(g => g.Intersect(inView).Area);
                Assert.True(covered == inView.Area, $"round {round}: {a} is not wholly redrawn");
            }
        }
    }

    public static TheoryData<bool, float, float, float, float> Cameras => new()
    {
        // orthographic, rect x, rect y, rect width, rect height
        { false, 0f, 0f, 1f, 1f },
        { true, 0f, 0f, 1f, 1f },
        { false, 0.13f, 0.27f, 0.61f, 0.5f },
        { true, 0.25f, 0.1f, 0.5f, 0.33f },
    };

    /// <summary>The renderer's screen boxes must agree with the engine's own camera math.</summary>
    [Theory]
    [MemberData(nameof(Cameras))]
    public void ProjectedPoints_LandWhereTheCameraSaysTheyDo(bool orthographic, float x, float y, float w, float h)
    {
        var platform = new HeadlessPlatform(540, 960);
        using var host = new GameHost(new HostOptions { Platform = platform });
        SceneRegistry.Register("RedrawRegionsTests", _ => { });
        host.LoadFirstScene("RedrawRegionsTests");
        var go = new GameObject("cam");
        go.transform.position = new Vector3(0.4f, 6f, -9f);
        go.transform.rotation = Quat.LookRotation(new Vector3(-0.2f, -6f, 9f));
        var cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.orthographicSize = 4f;
        cam.fieldOfView = 50f;
        cam.rect = new Rect(x, y, w, h);
        host.Frame(1f / 60f);

        var view = new ViewVolume(cam, cam.transform.position, cam.transform.rotation);
        var port = new Viewport(cam, platform.ScreenWidth, platform.ScreenHeight);
        var random = new System.Random(3);
        for (int i = 0; i < 200; i++)
        {
            // The eye is at (0.4, 6, -9) looking down towards the origin, so this box of points
            // lies wholly in front of it and each projection must succeed, in perspective too.
            var p = new Vector3(random.NextSingle() * 8f - 4f, random.NextSingle() * 2f - 1f, random.NextSingle() * 8f - 4f);
            Assert.True(view.TryProject(p, out float nx, out float ny));
            var expected = cam.WorldToScreenPoint(p);
            // The two routes may round differently, so a hundredth of a pixel is allowed.
            Assert.InRange(port.PixelX(nx) - expected.X, -1e-2f, 1e-2f);
            Assert.InRange(port.PixelY(ny) - expected.Y, -1e-2f, 1e-2f);
        }
        // Behind the eye a perspective view has no screen place for a point.
        Assert.Equal(orthographic, view.TryProject(cam.transform.position - cam.transform.forward, out _, out _));
    }
}
