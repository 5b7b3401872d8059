/*
 * Checks that the front sheet of each board design leaves its bubbles' holes open. For each bubble
 * the test takes nine points in the slab's local plane and tries them against the front triangles;
 * the first hit records that bubble and jumps to the next one, so the list names each covered
 * bubble once and must end empty.
 */
using BubbleDuel.Content.Boards;
using BubbleDuel.Tests.Boards;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class SheetHoleTests
{
    static bool Inside(Vector2 p, Vector3 a, Vector3 b, Vector3 c)
    {
        static float Side(Vector2 p, Vector3 a, Vector3 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        // Each value tells which side of an edge p is on. Mixed signs mean outside, whichever way
        // the triangle winds, and a zero counts as neither, so a point on an edge is inside.
        return !(neg && pos);
    }

    [Theory]
    [MemberData(nameof(BoardCases.Numbers), MemberType = typeof(BoardCases))]
    public void TheSheet_LeavesEveryBubblesHoleOpen(int number)
    {
        using var host = new GameHost();
        var t = BoardTemplates.Get(BoardCases.Design(number));
        var slab = t.assets.slab;
        var v = slab.vertices;
        var tri = slab.triangles;
        var covered = new List<string>();
        foreach (var site in t.plan.bubbles)
        {
            var c3 = BoardAssets.ToLocal(site.center);
            // The middle of the hole and points half way to its edge: a popped dome is seen through them.
            for (int k = 0; k < 9; k++)
            {
                // k = 0 is the centre; the other eight step by about 45° round a circle of 0.6
                // times the radius.
                var p = new Vector2(c3.X, c3.Y) + (k == 0 ? Vector2.Zero : new Vector2(MathF.Cos(k * 0.785f), MathF.Sin(k * 0.785f)) * site.radius * 0.6f);
                for (int i = 0; i < tri.Length; i += 3)
                {
                    var a = v[tri[i]];
                    if (a.Z < 0.001f || MathF.Abs(v[tri[i + 1]].Z - a.Z) > 1e-5f) continue; // the front sheet only
                    if (Inside(p, a, v[tri[i + 1]], v[tri[i + 2]])) { covered.Add($"bubble {site.index} at {p}"); goto next; }
                }
            }
        next:;
        }
        Assert.Empty(covered);
    }
}
