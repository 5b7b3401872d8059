using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Content.Toys;

public static partial class BallSkins
{
    /// <summary>Skin <paramref name="skin"/>'s colour in direction <paramref name="d"/> from the ball's centre.</summary>
    public static Color ColorAt(int skin, Vector3 d)
    {
        var h = Color.Hex;
        switch (skin)
        {
            case 0: // Bubblegum: pink with paler flecks
                return Color.Lerp(h("#ff7eb6"), h("#ffc2dc"), Smooth(0.62f, 0.7f, Noise3.Value(d * 9f)));
            case 1: // Sky: blue with soft clouds
                return Color.Lerp(h("#5bb8ff"), h("#ffffff"), Smooth(0.5f, 0.68f, Fbm(d * 2.6f)));
            case 2: // Lemon: yellow, darker pores
                return Color.Lerp(h("#ffe14d"), h("#f2b705"), 0.8f * Smooth(0.55f, 0.75f, Noise3.Value(d * 22f)) + 0.2f * Fbm(d * 3f));
            case 3: // Watermelon: dark and light green stripes running pole to pole
            {
                float lon = MathF.Atan2(d.Z, d.X);
                float stripe = 0.5f + 0.5f * MathF.Sin(lon * 8f + 2.5f * (Fbm(d * 3f) - 0.5f) * 2f);
                return Color.Lerp(h("#2f8f3a"), h("#9be36b"), Smooth(0.35f, 0.65f, stripe));
            }
            case 4: // Galaxy: night blue and violet clouds, stars
            {
                var c = Color.Lerp(h("#120d3a"), h("#7a2fd0"), Smooth(0.45f, 0.8f, Fbm(d * 2.2f)));
                c = Color.Lerp(c, h("#ff5fc8"), 0.5f * Smooth(0.62f, 0.85f, Fbm(d * 4f + new Vector3(9f))));
                float star = Noise3.Cell((int)MathF.Floor(d.X * 40f), (int)MathF.Floor(d.Y * 40f), (int)MathF.Floor(d.Z * 40f), 3);
                return star > 0.96f ? Color.white : c;
            }
            case 5: // Rainbow bands by latitude
            {
                float hue = (d.Y * 0.5f + 0.5f) * 0.85f;
                return Color.HSV(hue, 0.75f, 1f);
            }
            case 6: // Tiger: orange with warped black stripes
            {
                float stripe = MathF.Sin(d.Y * 14f + 3f * Fbm(d * 2.5f));
                var c = Color.Lerp(h("#ff8a1f"), h("#ffc56b"), Smooth(0.4f, 0.9f, Fbm(d * 3f)));
                return Color.Lerp(c, h("#1e1410"), Smooth(0.55f, 0.75f, stripe));
            }
            case 7: // Mint chip: mint cream with chocolate chips
            {
                float chip = Noise3.Value(d * 11f);
                return Color.Lerp(h("#a8f0d1"), h("#4a2c1a"), Smooth(0.72f, 0.76f, chip));
            }
            case 8: // Lava: dark rock with glowing cracks
            {
                float crack = Noise3.Ridge(d * 3f, 4);
                var c = Color.Lerp(h("#2a0f0a"), h("#5b1d0f"), Fbm(d * 5f));
                return Color.Lerp(c, h("#ffb01f"), Smooth(0.82f, 0.95f, crack));
            }
            case 9: // Earth: sea and land, ice at the poles
            {
                float land = Fbm(d * 1.8f + new Vector3(3f, 1f, 7f), 5);
                var c = land > 0.53f ? Color.Lerp(h("#3f9d3b"), h("#d8c27a"), Smooth(0.6f, 0.7f, land)) : Color.Lerp(h("#1f5fbf"), h("#3aa0e8"), land / 0.53f);
                return MathF.Abs(d.Y) > 0.86f ? Color.white : c;
            }
            case 10: // Zebra
            {
                float stripe = MathF.Sin((d.X * 2f + d.Y) * 9f + 4f * Fbm(d * 2f));
                return stripe > 0.1f ? h("#1b1b1f") : h("#f7f7f2");
            }
            case 11: // Polka: white with dots of three colours
            {
                var c = h("#fffaf0");
                float best = 9f;
                int which = 0;
                for (int i = 0; i < 48; i++)
                {
                    float a = Vector3.Distance(d, BallModel.Direction(i, 48));
                    if (a < best) { best = a; which = i % 3; }
                }
                var dot = which == 0 ? h("#ff5d8f") : which == 1 ? h("#3fa9ff") : h("#ffc83a");
                return Color.Lerp(dot, c, Smooth(0.13f, 0.15f, best));
            }
            case 12: // Marble: white with grey veins
            {
                float vein = Noise3.Ridge(d * 2.5f + new Vector3(1f), 5);
                return Color.Lerp(h("#f4f2ef"), h("#6f6a78"), Smooth(0.86f, 0.98f, vein) * 0.8f);
            }
            case 13: // Candy: pink and white swirl round the poles
            {
                float lon = MathF.Atan2(d.Z, d.X);
                float swirl = MathF.Sin(lon * 3f + d.Y * 9f);
                return swirl > 0f ? h("#ff4f8b") : h("#fff0f6");
            }
            case 14: // Leopard: tan with dark rosettes
            {
                float spot = Noise3.Value(d * 7f);
                var c = Color.Lerp(h("#e8b35c"), h("#f6d28e"), Fbm(d * 3f));
                float ring = 1f - MathF.Abs(spot - 0.7f) / 0.06f;
                return Color.Lerp(Color.Lerp(c, h("#b06f2a"), Smooth(0.72f, 0.76f, spot)), h("#2b1a0e"), Math.Clamp(ring, 0f, 1f));
            }
            case 15: // Ocean: waves of blues with foam
            {
                float wave = MathF.Sin(d.Y * 18f + 5f * Fbm(d * 2f));
                var c = Color.Lerp(h("#0b4f8a"), h("#2bb5d8"), 0.5f + 0.5f * wave);
                return Color.Lerp(c, Color.white, Smooth(0.9f, 0.98f, wave));
            }
            case 16: // Peach: warm gradient with a blush
                return Color.Lerp(Color.Lerp(h("#ffd1a1"), h("#ff8a7a"), Smooth(-0.6f, 0.9f, d.X)), h("#ffe9c9"), 0.3f * Fbm(d * 4f));
            case 17: // Camo: blobs of greens and browns
            {
                float a = Fbm(d * 2.4f), b = Fbm(d * 2.4f + new Vector3(5f, 2f, 8f));
                var c = h("#6b8f3a");
                if (a > 0.55f) c = h("#3c5a25");
                if (b > 0.58f) c = h("#8a6a3b");
                if (a < 0.4f && b < 0.45f) c = h("#b7b07a");
                return c;
            }
            default: // Gold: warm metal with glitter
            {
                var c = Color.Lerp(h("#c98a16"), h("#ffe08a"), Fbm(d * 4f));
                float glint = Noise3.Cell((int)MathF.Floor(d.X * 60f), (int)MathF.Floor(d.Y * 60f), (int)MathF.Floor(d.Z * 60f), 7);
                return glint > 0.93f ? h("#fff7d6") : c;
            }
        }
    }
}
