using Engine;

namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// How a board's bubbles are coloured: clear plastic reads by its edges, so the wall is deeper in
/// colour and more opaque than the thin, clear top.
/// </summary>
public sealed record WrapLook(Color rim, Color top, float rimAlpha, float topAlpha, float gloss = 0.85f, bool rainbow = false)
{
    // Mid tones on purpose: the light lifts a dome's face by half again, and only colours that stay
    // below white keep the shading that shows its shape (and the creases of a popped one).
    public static WrapLook Clear => new(Color.Hex("#6f8aa3"), Color.Hex("#a9bccb"), 0.78f, 0.46f, gloss: 0.9f);
    public static WrapLook Pink => new(Color.Hex("#d0668c"), Color.Hex("#f0a5bd"), 0.8f, 0.42f);
    public static WrapLook Blue => new(Color.Hex("#4f84c8"), Color.Hex("#98bfe9"), 0.8f, 0.42f);
    public static WrapLook Mint => new(Color.Hex("#3fa07f"), Color.Hex("#8dd8ba"), 0.8f, 0.42f);
    public static WrapLook Lilac => new(Color.Hex("#8466c4"), Color.Hex("#c0abec"), 0.8f, 0.42f);
    public static WrapLook Lemon => new(Color.Hex("#c99b22"), Color.Hex("#efd575"), 0.8f, 0.45f);
    public static WrapLook Peach => new(Color.Hex("#d47a4c"), Color.Hex("#f3b48e"), 0.8f, 0.45f);
    public static WrapLook Frosted => new(Color.Hex("#8a98a8"), Color.Hex("#b9c4cf"), 0.92f, 0.78f, gloss: 0.5f);
    public static WrapLook Rainbow => new(Color.Hex("#9a9a9a"), Color.Hex("#d0d0d0"), 0.8f, 0.45f, rainbow: true);

    static readonly Color Shadow = new(0.32f, 0.24f, 0.22f);
    static readonly Vector2 GlintAt = new(-0.3f, 0.32f);

    /// <summary>Vertex colour at a share <paramref name="rho"/> of the way to the rim; beyond it, the shadow on the sheet.</summary>
    public Color ColorAt(float rho, float angle)
    {
        // Where the wall meets the sheet it reads darker, and a soft shadow fades out round it.
        if (rho > 1.0001f) return Shadow.WithAlpha(0f);
        if (rho > 0.9999f) return Color.Lerp(rim, Shadow, 0.55f).WithAlpha(0.62f);
        float t = MathF.Pow(Math.Clamp(rho, 0f, 1f), 2.2f);
        var c = Color.Lerp(top, rim, t).WithAlpha(topAlpha + (rimAlpha - topAlpha) * t);
        // A glint where the scene's light catches the dome (upper right on screen: the bubble is
        // turned about its vertical axis onto the sheet, so its own left).
        var p = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rho;
        float glint = MathF.Exp(-Vector2.DistanceSquared(p, GlintAt) / 0.06f) * gloss;
        return Color.Lerp(c, Color.white.WithAlpha(0.95f), 0.75f * glint);
    }

    /// <summary>The tint of the n-th bubble of a rainbow sheet: hues step by the golden ratio, so neighbours never match.</summary>
    public static Color RainbowTint(int n)
    {
        float hue = (n * 0.61803f) % 1f;
        return Color.HSV(hue, 0.6f, 1f);
    }
}
