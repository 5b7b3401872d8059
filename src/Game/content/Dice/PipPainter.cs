namespace BubbleDuel.Content.Dice;

/// <summary>Signed distance (in die units, negative inside) from a face-plane point to the marks painted on that face.</summary>
internal static class PipPainter
{
    /// <summary>Radius of one pip of the face showing <paramref name="value"/>, in die units.</summary>
    public static float PipRadius(DiceSkin skin, float edge, int value) =>
        skin.pipRadius * edge * (value == 1 ? skin.onePipScale : 1f);

    public static float PipDistance(DiceSkin skin, float edge, int value, Vector2 st)
    {
        float radius = PipRadius(skin, edge, value);
        var shape = value == 1 ? skin.onePipShape : skin.pipShape;
        float spacing = skin.pipSpacing * edge;
        float best = float.MaxValue;
        foreach (var at in PipLayout.For(value))
        {
            var local = (st - at * spacing) / radius;
            best = MathF.Min(best, PipSdf.Distance(shape, local) * radius);
        }
        return best;
    }

    /// <summary>The thin frame round the flat of a face, for skins that have one.</summary>
    public static float FrameDistance(DieSurface surface, Vector2 st)
    {
        float inset = surface.flatHalf - 0.035f * surface.edge;
        float halfWidth = 0.011f * surface.edge;
        return MathF.Abs(PipSdf.RoundBox(st, inset, 0.07f * surface.edge)) - halfWidth;
    }
}
