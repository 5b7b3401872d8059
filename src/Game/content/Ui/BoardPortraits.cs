using BubbleDuel.Content.BubbleWrap;
using BubbleDuel.Content.Squishy;
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Pictures drawn from a board's own design, for the families the thumbnail camera cannot take
/// (a bubble-wrap sheet gets its bubbles only when it is laid out; a squishy toy is made when
/// it is first played): the tile shows the board it opens, in its colours and shape.
/// </summary>
public static class BoardPortraits
{
    public const int Size = 112;

    /// <summary>A bubble-wrap sheet: its film, and rows of its bubbles in their shape and colours.</summary>
    public static Sprite Wrap(WrapSpec spec)
    {
        var c = new IconCanvas(Size);
        var film = FilmLooks.For(spec.film)(0.5f, 0.5f, 0.4f);
        Func<Vector2, float> sheet = p => Sdf.Box(p, Vector2.Zero, new Vector2(0.86f, 0.74f), 0.1f);
        c.DropShadow(sheet).Fill(sheet, Color.Lerp(Color.white, film, 0.75f).WithAlpha(1f));
        const float step = 0.27f, radius = 0.1f;
        int row = 0;
        for (float y = -0.6f; y <= 0.61f; y += step * 0.85f, row++)
            for (float x = -0.72f + (row % 2 == 0 ? 0f : step * 0.5f); x <= 0.73f; x += step)
            {
                var at = new Vector2(x, y);
                var look = spec.look;
                var rim = look.rainbow ? Color.HSV((x + 1f) * 0.42f % 1f, 0.55f, 0.85f) : look.rim;
                var top = look.rainbow ? Color.Lerp(rim, Color.white, 0.45f) : look.top;
                Func<Vector2, float> bubble = p => Shape(spec.shape, p - at, radius);
                c.Fill(bubble, Color.Lerp(rim, Color.black, 0.15f));
                c.Shade(p => bubble(p) + 0.022f, Color.Lerp(top, Color.white, 0.35f), top);
                c.Fill(p => Sdf.Circle(p, at + new Vector2(-0.03f, 0.035f), 0.022f), new Color(1, 1, 1, 0.8f));
            }
        return c.ToSprite("wrap-" + spec.number);
    }

    static float Shape(WrapShape shape, Vector2 p, float r) => shape switch
    {
        WrapShape.Diamond => (MathF.Abs(p.X) + MathF.Abs(p.Y)) * 0.78f - r,
        WrapShape.Hexagon => MathF.Max(MathF.Abs(p.X) * 0.866f + MathF.Abs(p.Y) * 0.5f, MathF.Abs(p.Y)) - r * 0.95f,
        WrapShape.Heart => Sdf.Union(Sdf.Union(Sdf.Circle(p, new Vector2(-0.45f * r, 0.25f * r), 0.55f * r), Sdf.Circle(p, new Vector2(0.45f * r, 0.25f * r), 0.55f * r)),
            Sdf.Polygon(p, [new(-0.98f * r, 0.12f * r), new(0.98f * r, 0.12f * r), new(0f, -1.05f * r)])),
        WrapShape.Oval => Sdf.Circle(new Vector2(p.X * 0.8f, p.Y), Vector2.Zero, r * 0.9f),
        _ => Sdf.Circle(p, Vector2.Zero, r),
    };

    /// <summary>A squishy toy seen from the front: its outline, its colours and its face.</summary>
    public static Sprite Toy(ToyDesign design)
    {
        // The outline is the toy's cut through its middle, scaled to fill the tile.
        Func<Vector3, float> inside = q =>
        {
            float d = float.MaxValue;
            foreach (var part in design.parts) d = MathF.Min(d, part.shape.Distance(q));
            return d;
        };
        float reach = 0f;
        for (float y = -2f; y <= 2f; y += 0.1f)
            for (float x = -2f; x <= 2f; x += 0.1f)
                if (inside(new Vector3(x, y, 0f)) < 0f) reach = MathF.Max(reach, MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        float scale = (reach > 0f ? reach + 0.1f : 1.2f) / 0.86f;
        Vector3 World(Vector2 p) => new(p.X * scale, p.Y * scale, 0f);
        var front = new Vector3(0f, 0f, -1f);

        var c = new IconCanvas(Size);
        Func<Vector2, float> outline = p => inside(World(p)) / scale;
        c.DropShadow(outline);
        foreach (var part in design.parts)
        {
            var shape = part.shape;
            var paint = part.paint;
            Func<Vector2, float> silhouette = p => shape.Distance(World(p)) / scale;
            c.Paint(silhouette, p =>
            {
                var q = World(p);
                var colour = paint(q with { Z = -0.6f }, front);
                // A little light from above, as on the toy itself.
                return Color.Lerp(colour, Color.Lerp(colour, Color.black, 0.22f), Math.Clamp(0.5f - p.Y * 0.6f, 0f, 1f));
            });
        }
        foreach (var f in design.face)
        {
            var hit = design.body.SurfaceAlong(design.faceCentre, Vector3.Normalize(f.direction));
            var at = new Vector2(hit.X, hit.Y) / scale;
            float r = MathF.Max(0.02f, f.size * 0.5f / scale);
            switch (f.kind)
            {
                case FeatureKind.Blush:
                    c.Fill(p => Sdf.Circle(p, at, r), f.color.WithAlpha(0.45f));
                    break;
                case FeatureKind.Smile:
                case FeatureKind.CatMouth:
                    c.Fill(p => Sdf.Cut(Sdf.Ring(p, at + new Vector2(0f, r * 0.6f), r * 0.6f, 0.018f), Sdf.Box(p, at + new Vector2(0f, r), new Vector2(r, r * 0.9f), 0f)), f.color);
                    break;
                default:
                    c.Fill(p => Sdf.Circle(p, at, r * 0.8f), f.color);
                    if (f.kind == FeatureKind.Eye) c.Fill(p => Sdf.Circle(p, at + new Vector2(-r * 0.25f, r * 0.3f), r * 0.25f), Color.white);
                    break;
            }
        }
        return c.ToSprite("toy-" + design.number);
    }
}
