namespace Engine.Tests.UI;

/// <summary>
/// What the painter draws unblended must be opaque wherever the window samples it, and what it
/// cuts off a picture must be clear there: checked against the sprite's own texels, sampled as a
/// GPU does (a box-filtered mipmap chain, bilinear lookups, the texture repeating), at the levels
/// a window of that height picks.
/// </summary>
public class OpaqueCellsTests
{
    static (RecordingSink sink, UiRenderer renderer) Draw(int screenHeight, Sprite sprite, ImageType type, Vector2 size)
    {
        var s = new UiScene(screenHeight * 9 / 16, screenHeight);
        var image = s.Box("image", Vector2.Zero, size);
        image.sprite = sprite;
        image.type = type;
        var sink = new RecordingSink();
        var renderer = new UiRenderer();
        s.Frame();
        renderer.Render(s.host, sink);
        s.Dispose();
        return (sink, renderer);
    }

    public static TheoryData<string, int, int> Panels => new()
    {
        { "rounded", 1920, 300 }, { "rounded", 960, 300 }, { "rounded", 480, 300 },
        { "gradient", 960, 360 }, { "gradient", 1920, 120 }, { "pill", 960, 92 },
    };

    static Sprite Panel(string kind) => kind switch
    {
        "rounded" => SpriteFactory.RoundedRect(40),
        "gradient" => SpriteFactory.GradientRoundedRect(44, Color.white, new Color(0.8f, 0.7f, 0.9f)),
        _ => SpriteFactory.Pill(),
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void OpaquePieces_SampleOpaqueEverywhere(string kind, int screenHeight, int height)
    {
        var sprite = Panel(kind);
        var (sink, _) = Draw(screenHeight, sprite, ImageType.Sliced, new Vector2(320, height));
        float pixelsPerUnit = screenHeight / 1920f;

        var opaque = sink.meshes.Where((_, i) => sink.opaque[i]).SelectMany(m => m).ToArray();
        Assert.NotEmpty(opaque);
        var mips = new Mips(sprite.texture);
        for (int q = 0; q < opaque.Length; q += 4)
        {
            var quad = opaque.AsSpan(q, 4);
            int level = mips.LevelFor(quad, pixelsPerUnit);
            foreach (var uv in Grid(quad))
                for (int l = Math.Max(0, level - 1); l <= level; l++)
                    Assert.True(mips.Alpha(l, uv) >= 254.5f / 255f, $"{kind}: piece at uv {uv} samples alpha {mips.Alpha(l, uv)} on level {l}");
        }
    }

    [Theory]
    [InlineData(1920, 300)]
    [InlineData(960, 300)]
    [InlineData(960, 120)]
    public void TrimmedPicture_LeavesOutOnlyClearCorners(int screenHeight, int size)
    {
        var sprite = SpriteFactory.Circle(256);
        var (sink, renderer) = Draw(screenHeight, sprite, ImageType.Simple, new Vector2(size, size));

        var drawn = Assert.Single(sink.meshes);
        Assert.Equal(3, drawn.Length / 4); // an octagon
        const double screen = 1080.0 * 1920;
        double square = (double)size * size / screen;
        // A disc leaves about a fifth of its square clear; a blurrier level lets less of it go.
        Assert.InRange(renderer.blendedScreens, square * 0.78, square);
        // Points of the square outside the octagon sample nothing but clear texels.
        var mips = new Mips(sprite.texture);
        float pixelsPerUnit = screenHeight / 1920f;
        int level = (int)MathF.Ceiling(MathF.Log2(MathF.Max(1f, sprite.texture.width / (size * pixelsPerUnit))));
        float cut = Cut(drawn);
        for (int i = 0; i <= 40; i++)
            for (int j = 0; j <= 40; j++)
            {
                var uv = new Vector2(i / 40f, j / 40f);
                float fromCorner = MathF.Min(uv.X, 1 - uv.X) + MathF.Min(uv.Y, 1 - uv.Y);
                if (fromCorner >= cut) continue;
                for (int l = Math.Max(0, level - 1); l <= level; l++)
                    Assert.Equal(0f, mips.Alpha(l, uv));
            }
    }

    /// <summary>How far in (in texture coordinates, both ways added) the octagon cuts its first corner.</summary>
    static float Cut(UiVertex[] v) => v.Select(p => p.uv).Where(uv => uv.Y == 0).Min(uv => uv.X);

    static IEnumerable<Vector2> Grid(ReadOnlySpan<UiVertex> quad)
    {
        float u0 = float.MaxValue, u1 = float.MinValue, v0 = float.MaxValue, v1 = float.MinValue;
        foreach (var p in quad)
        {
            u0 = MathF.Min(u0, p.uv.X);
            u1 = MathF.Max(u1, p.uv.X);
            v0 = MathF.Min(v0, p.uv.Y);
            v1 = MathF.Max(v1, p.uv.Y);
        }
        var points = new List<Vector2>();
        for (int i = 0; i <= 8; i++)
            for (int j = 0; j <= 8; j++)
                points.Add(new Vector2(u0 + (u1 - u0) * i / 8, v0 + (v1 - v0) * j / 8));
        return points;
    }

    /// <summary>A texture's alpha as a GPU samples it: levels halved by a box filter, bilinear, repeating.</summary>
    sealed class Mips
    {
        readonly List<(float[] a, int w, int h)> levels = new();

        public Mips(Texture2D t)
        {
            var a = t.pixels.Select(p => (p >> 24) / 255f).ToArray();
            int w = t.width, h = t.height;
            levels.Add((a, w, h));
            while (w > 1 || h > 1)
            {
                int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
                var next = new float[nw * nh];
                for (int y = 0; y < nh; y++)
                    for (int x = 0; x < nw; x++)
                    {
                        // An odd size folds its last texel into the last box.
                        int x0 = x * w / nw, x1 = (x + 1) * w / nw, y0 = y * h / nh, y1 = (y + 1) * h / nh;
                        float sum = 0;
                        for (int yy = y0; yy < y1; yy++)
                            for (int xx = x0; xx < x1; xx++) sum += a[yy * w + xx];
                        next[y * nw + x] = sum / ((x1 - x0) * (y1 - y0));
                    }
                (a, w, h) = (next, nw, nh);
                levels.Add((a, w, h));
            }
        }

        public int LevelFor(ReadOnlySpan<UiVertex> quad, float pixelsPerUnit)
        {
            var (a0, w, h) = levels[0];
            float most = 0;
            for (int k = 0; k < 4; k++)
            {
                var p = quad[k];
                var n = quad[(k + 1) % 4];
                float units = Vector2.Distance(p.position, n.position) * pixelsPerUnit;
                if (units <= 0) continue;
                most = MathF.Max(most, MathF.Max(MathF.Abs(n.uv.X - p.uv.X) * w, MathF.Abs(n.uv.Y - p.uv.Y) * h) / units);
            }
            return most <= 1 ? 0 : (int)MathF.Ceiling(MathF.Log2(most));
        }

        public float Alpha(int level, Vector2 uv)
        {
            var (a, w, h) = levels[Math.Min(level, levels.Count - 1)];
            float x = uv.X * w - 0.5f, y = uv.Y * h - 0.5f;
            int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
            float fx = x - x0, fy = y - y0;
            float At(int i, int j) => a[((j % h) + h) % h * w + ((i % w) + w) % w];
            return (At(x0, y0) * (1 - fx) + At(x0 + 1, y0) * fx) * (1 - fy) + (At(x0, y0 + 1) * (1 - fx) + At(x0 + 1, y0 + 1) * fx) * fy;
        }
    }
}
