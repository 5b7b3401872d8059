/*
 * Builds the geometry and colours of one ladder, which LayoutModels appends to its layout's ladder
 * mesh. Build takes the line between the two square centres, lifts and lengthens it, then lays a
 * tube along each side for the rails and short tubes across for the rungs. Foot and top must
 * differ, since the direction between them is normalised.
 */
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// A wooden ladder in one mesh: two round rails from the foot square to the top square and rungs
/// between them at an even step, the wood shaded with a faint grain so it does not read as plastic.
/// </summary>
public static class LadderModel
{
    public static readonly Color[] Woods =
    [
        Color.Hex("#c9772e"), Color.Hex("#b5642a"), Color.Hex("#d68a3c"), Color.Hex("#a85a26"),
    ];

    const float S = BoardGeometry.SquareSize;

    public static MeshBuilder Build(int foot, int top, Color wood)
    {
        var a = BoardGeometry.Centre(foot);
        var b = BoardGeometry.Centre(top);
        var dir = Vector3.Normalize(b - a);
        // Both centres have y = 0, so this quarter turn of dir in the board plane is also of unit
        // length.
        var side = new Vector3(-dir.Z, 0f, dir.X);
        float halfWidth = S * 0.22f, railRadius = S * 0.06f, rungRadius = S * 0.04f;
        var up = Vector3.UnitY * SlidePaths.RailHeight;
        var start = a - dir * (S * 0.25f) + up;
        var end = b + dir * (S * 0.25f) + up;
        float length = Vector3.Distance(start, end);
        var mb = new MeshBuilder();
        var dark = UiColorsDeep(wood);
        foreach (float s in new[] { -1f, 1f })
        {
            var rail = Segment(start + side * (s * halfWidth), end + side * (s * halfWidth), Math.Max(2, (int)(length / S) + 1));
            mb.Append(Tube.Build(rail, _ => railRadius, 8, (f, ang) =>
            {
                float grain = 0.5f + 0.5f * MathF.Sin(f * length * 2.3f + ang * 2f + s);
                return Color.Lerp(wood, dark, grain * 0.35f);
            }));
        }
        // This counts gaps, and the loop skips both ends: from square 4 to 25 the length is about
        // 8.2, giving 8 gaps and 7 rungs.
        int rungs = Math.Max(2, (int)MathF.Round(length / (S * 0.33f)));
        for (int k = 1; k < rungs; k++)
        {
            var centre = Vector3.Lerp(start, end, k / (float)rungs);
            Vector3[] rung = [centre - side * halfWidth, centre + side * halfWidth];
            mb.Append(Tube.Build(rung, _ => rungRadius, 6, (f, _) => Color.Lerp(Color.Lerp(wood, Color.white, 0.15f), dark, 0.2f * f)));
        }
        return mb;
    }

    static Color UiColorsDeep(Color c) => new(c.r * 0.62f, c.g * 0.55f, c.b * 0.5f, c.a);

    static Vector3[] Segment(Vector3 a, Vector3 b, int points)
    {
        // Needs at least 2 points, as the step divides by points - 1; Build's Math.Max ensures it.
        var list = new Vector3[points];
        for (int i = 0; i < points; i++) list[i] = Vector3.Lerp(a, b, i / (points - 1f));
        return list;
    }
}
