using Engine;

namespace BubbleDuel.Content.BubbleWrap;

/// <summary>The plastic sheet behind the bubbles.</summary>
public enum FilmKind
{
    Clear,
    Pink,
    Blue,
    Mint,
    Rainbow,
    Frosted,
}

/// <summary>Colours of each kind of sheet: thin in the middle, a little denser at its cut edge, with a soft diagonal sheen.</summary>
public static class FilmLooks
{
    public static Func<float, float, float, Color> For(FilmKind kind) => kind switch
    {
        FilmKind.Pink => Tinted(Color.Hex("#ffc4d6"), 0.4f),
        FilmKind.Blue => Tinted(Color.Hex("#bcdcff"), 0.4f),
        FilmKind.Mint => Tinted(Color.Hex("#bff2dc"), 0.4f),
        FilmKind.Frosted => Tinted(Color.Hex("#f6f8fb"), 0.6f),
        FilmKind.Rainbow => (u, v, edge) =>
        {
            var c = Color.HSV(((u * 0.6f + v * 0.4f) * 1.2f) % 1f, 0.32f, 1f);
            return Sheen(c, u, v, edge, 0.34f);
        },
        _ => Tinted(Color.Hex("#e3f0fb"), 0.34f),
    };

    static Func<float, float, float, Color> Tinted(Color tint, float alpha) => (u, v, edge) => Sheen(tint, u, v, edge, alpha);

    static Color Sheen(Color c, float u, float v, float edge, float alpha)
    {
        float band = MathF.Pow(MathF.Max(0f, MathF.Sin((u * 0.8f + v) * 7.5f)), 6f);
        var lit = Color.Lerp(c, Color.white, 0.55f * band);
        float a = alpha + 0.16f * band + 0.22f * MathF.Pow(edge, 6f);
        return lit.WithAlpha(Math.Clamp(a, 0f, 1f));
    }
}
