/*
 * Turns a skin number into a texture for the ball or a shaded preview sprite. Texture and
 * PreviewOf read lazy arrays, so Paint or Preview runs on the first request for a skin and later
 * requests get the same object. Both painters turn a pixel into a unit direction and ask ColorAt
 * for its colour; Smooth and Fbm serve the patterns there.
 */
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// The squishy ball's 19 skins, each a pattern over the directions of the sphere (so it has no
/// seam and no pinched poles), sampled into a texture for the ball and painted onto a lit little
/// ball for its preview.
/// </summary>
public static partial class BallSkins
{
    /// <summary>
    /// A new skin needs this raised, a name added and a case in ColorAt; without the case it falls
    /// to the default and comes out gold.
    /// </summary>
    public const int Count = 19;
    const int Width = 256, Height = 128, PreviewSize = 128;

    public static readonly string[] Names =
    [
        "Bubblegum", "Sky", "Lemon", "Watermelon", "Galaxy", "Rainbow", "Tiger", "Mint Chip", "Lava", "Earth",
        "Zebra", "Polka", "Marble", "Candy", "Leopard", "Ocean", "Peach", "Camo", "Gold",
    ];

    static readonly Lazy<Texture2D>[] textures = Enumerable.Range(0, Count).Select(i => new Lazy<Texture2D>(() => Paint(i))).ToArray();
    static readonly Lazy<Sprite>[] previews = Enumerable.Range(0, Count).Select(i => new Lazy<Sprite>(() => Preview(i))).ToArray();

    public static Texture2D Texture(int skin) => textures[skin].Value;

    public static Sprite PreviewOf(int skin) => previews[skin].Value;

    static Texture2D Paint(int skin)
    {
        var t = new Texture2D(Width, Height, "ball skin " + Names[skin]);
        for (int y = 0; y < Height; y++)
        {
            // Samples at pixel centres: rows 0 and 127 lie at about -89.3 and 89.3 degrees, so no
            // row collapses onto a pole.
            float lat = ((y + 0.5f) / Height - 0.5f) * MathF.PI;
            for (int x = 0; x < Width; x++)
            {
                float lon = (x + 0.5f) / Width * 2f * MathF.PI;
                var d = new Vector3(MathF.Cos(lon) * MathF.Cos(lat), MathF.Sin(lat), MathF.Sin(lon) * MathF.Cos(lat));
                t.SetPixel(x, y, ColorAt(skin, d));
            }
        }
        t.Apply();
        return t;
    }

    /// <summary>The skin on a little lit ball covered in bumps, on a clear ground.</summary>
    static Sprite Preview(int skin)
    {
        const int s = PreviewSize;
        var t = new Texture2D(s, s, "ball preview " + Names[skin]) { mipmaps = false };
        var light = Vector3.Normalize(new Vector3(-0.45f, 0.6f, 0.66f));
        var turn = Quaternion.CreateFromYawPitchRoll(0.6f, 0.35f, 0f);
        var bumps = new Vector3[BallModel.BumpCount];
        for (int i = 0; i < bumps.Length; i++) bumps[i] = BallModel.Direction(i, bumps.Length);
        for (int y = 0; y < s; y++)
        for (int x = 0; x < s; x++)
        {
            var p = new Vector2((x + 0.5f) / s * 2f - 1f, (y + 0.5f) / s * 2f - 1f) / 0.9f;
            float r2 = p.LengthSquared();
            // The ball's radius is 0.9 * 64 = 57.6 pixels and s * 0.45 is the same 57.6, so this
            // is the distance inside the rim in pixels, clamped to 1: a soft edge one pixel wide.
            float cover = Math.Clamp((1f - MathF.Sqrt(r2)) * s * 0.45f, 0f, 1f);
            if (cover <= 0f)
            {
                t.SetPixel(x, y, Color.clear);
                continue;
            }
            var n = new Vector3(p.X, p.Y, MathF.Sqrt(MathF.Max(0f, 1f - r2)));
            // n stays in view space for the lighting, while d is the same point in the ball's own
            // turned frame, where the bumps and the pattern are looked up.
            var d = Vector3.Transform(n, turn);
            // Bumps: the nearest one's dome bends the normal towards its own centre's side.
            float best = -1f;
            var nearest = Vector3.UnitY;
            foreach (var b in bumps)
            {
                float c = Vector3.Dot(b, d);
                if (c > best) { best = c; nearest = b; }
            }
            // Angle to the nearest bump's centre, in bump radii: 0 gives a dome of 1, 0.5 gives
            // 0.75, and 1 or more gives 0.
            float gap = MathF.Acos(Math.Clamp(best, -1f, 1f)) / (BallModel.BumpRadius / BallModel.CoreRadius);
            float dome = MathF.Max(0f, 1f - gap * gap);
            var bent = Vector3.Normalize(n + (n - Vector3.Transform(nearest, Quaternion.Inverse(turn))) * (1.6f * (1f - dome)));
            float lambert = MathF.Max(0f, Vector3.Dot(bent, light));
            float specular = MathF.Pow(MathF.Max(0f, Vector3.Dot(Vector3.Normalize(light + Vector3.UnitZ), bent)), 30f) * 0.35f;
            float shade = 0.42f + 0.7f * lambert - 0.18f * (1f - dome);
            var c0 = ColorAt(skin, d);
            var c1 = new Color(Math.Min(1f, c0.r * shade + specular), Math.Min(1f, c0.g * shade + specular), Math.Min(1f, c0.b * shade + specular), cover);
            t.SetPixel(x, y, c1);
        }
        t.Apply();
        return Sprite.Create(t);
    }

    static float Sq(float x) => x * x;

    /// <summary>
    /// Eases from 0 at a to 1 at b and is flat beyond; a and b must differ. Smooth(0.62, 0.7, 0.64)
    /// has t = 0.25 and gives about 0.16.
    /// </summary>
    static float Smooth(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    static float Fbm(Vector3 p, int octaves = 4) => Noise3.Fbm(p, octaves);
}
