using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Pictures of boards for the level tiles. Until a rendered thumbnail exists, a tile shows a drawn
/// board in its family's look; the drawings are few variants, shared, made on first use.
/// </summary>
public static class BoardPictures
{
    const int Size = 112, Variants = 12;
    static readonly Dictionary<int, Sprite> drawn = new();
    static readonly Dictionary<int, Sprite> rendered = new();
    static readonly List<(int level, Image image)> shown = new();

    // A fresh game has pictured nothing yet (the drawings are the same for every game and stay).
    static BoardPictures() => GameState.Reset += () =>
    {
        lock (rendered) rendered.Clear();
        failed.Clear();
        shown.Clear();
    };

    /// <summary>Whether a board's rendered picture exists.</summary>
    public static bool IsRendered(int level)
    {
        lock (rendered) return rendered.ContainsKey(level);
    }

    /// <summary>The best picture there is of a level: its rendered thumbnail, else a drawing.</summary>
    public static Sprite For(int level)
    {
        lock (rendered)
            if (rendered.TryGetValue(level, out var r)) return r;
        return Drawn(level);
    }

    /// <summary>An image that shows a level's picture; it gets the rendered thumbnail when that is made.</summary>
    public static void Bind(int level, Image image)
    {
        image.sprite = For(level);
        // Tiles of an unloaded scene are gone: holding them would keep the whole scene reachable,
        // scene after scene. A scene binds its tiles in the frame it is built, so one pass in each
        // frame that binds lets go of everything the previous scene left.
        int frame = GameHost.HasCurrent ? Time.frameCount : -1;
        if (frame != prunedInFrame)
        {
            prunedInFrame = frame;
            shown.RemoveAll(s => s.image == null);
        }
        shown.Add((level, image));
    }

    static int prunedInFrame = int.MinValue;

    /// <summary>The first bound level that is on screen and not rendered yet, other than <paramref name="besides"/>, or -1.</summary>
    public static int NextToRender(ReadOnlySpan<int> besides = default)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i].image == null) shown.RemoveAt(i);
        for (int i = 0; i < shown.Count; i++)
        {
            var (level, image) = shown[i];
            if (!image.isActiveAndEnabled || besides.Contains(level) || !NearTheScreen(image)) continue;
            lock (rendered)
                if (rendered.ContainsKey(level) || failed.Contains(level)) continue;
            return level;
        }
        return -1;
    }

    static readonly HashSet<int> failed = new();

    /// <summary>
    /// Whether a tile is on the screen or within half a screen of it: boards are pictured as the
    /// list brings them near, not every tile of every list at once (each picture stays uploaded).
    /// </summary>
    static bool NearTheScreen(Image image)
    {
        var r = image.rectTransform.ScreenRect;
        float h = Screen.height, margin = h * 0.5f;
        return r.yMax >= -margin && r.yMin <= h + margin && r.xMax >= 0f && r.xMin <= Screen.width;
    }

    /// <summary>A thumbnail was made (or could not be): every bound image of the level shows the result.</summary>
    public static void Rendered(int level, Texture2D? picture)
    {
        if (picture is null)
        {
            failed.Add(level);
            return;
        }
        var sprite = Sprite.Create(picture);
        // Worked out and uploaded in the frame that made it, not in the first that shows its tile.
        InterfacePictures.Prepare(sprite);
        lock (rendered) rendered[level] = sprite;
        foreach (var (l, image) in shown)
            if (l == level && image != null) image.sprite = sprite;
    }

    static Sprite Drawn(int level)
    {
        var family = LevelTable.FamilyOf(Math.Max(0, level));
        // Sheets and toys are drawn from their own designs; other boards share a few drawings
        // until their rendered pictures arrive.
        var wrap = family == BoardFamily.BubbleWrap ? WrapSpecOf(level) : null;
        var toy = family == BoardFamily.Squishy ? ToyOf(level) : null;
        int key = wrap is not null || toy is not null ? -1 - level : (int)family * Variants + Math.Abs(level) % Variants;
        lock (drawn)
            if (drawn.TryGetValue(key, out var s)) return s;
        // Drawn outside the lock, so several can be drawn at once; a race only draws one twice.
        var made = wrap is not null ? BoardPortraits.Wrap(wrap) : toy is not null ? BoardPortraits.Toy(toy) : Draw(family, Math.Abs(level) % Variants);
        lock (drawn) return drawn.TryAdd(key, made) ? made : drawn[key];
    }

    /// <summary>Draws every family's pictures in parallel (before the first screen needs them).</summary>
    public static void DrawAll()
    {
        // The first level of each family; twelve levels in a row cover its twelve drawings.
        int[] firsts = [0, 100, 200, 400];
        Parallel.For(0, firsts.Length * Variants, i => Drawn(firsts[i / Variants] + i % Variants));
    }

    static BubbleWrap.WrapSpec? WrapSpecOf(int level)
    {
        foreach (var spec in BubbleWrap.BubbleWrapCatalog.Boards)
            if (spec.level == level) return spec;
        return null;
    }

    static Squishy.ToyDesign? ToyOf(int level)
    {
        foreach (var design in Squishy.SquishyCatalog.Toys)
            if (design.level == level) return design;
        return null;
    }

    static Sprite Draw(BoardFamily family, int variant)
    {
        float hue = (variant * 0.618034f + (int)family * 0.13f) % 1f;
        var slab = Color.HSV(hue, 0.5f, 0.98f);
        var mine = Color.HSV((hue + 0.08f) % 1f, 0.62f, 1f);
        var theirs = Color.HSV((hue + 0.5f) % 1f, 0.55f, 1f);
        var c = new IconCanvas(Size);
        Func<Vector2, float> outline = (variant % 3) switch
        {
            0 => p => Sdf.Circle(p, Vector2.Zero, 0.88f),
            1 => p => Sdf.Box(p, Vector2.Zero, new Vector2(0.84f), 0.3f),
            _ => p => Sdf.Union(Sdf.Circle(p, new Vector2(-0.4f, 0.3f), 0.48f),
                Sdf.Union(Sdf.Circle(p, new Vector2(0.4f, 0.3f), 0.48f), Sdf.Polygon(p, [new(-0.84f, 0.18f), new(0.84f, 0.18f), new(0, -0.9f)]))),
        };
        switch (family)
        {
            case BoardFamily.BubbleWrap:
                c.DropShadow(p => Sdf.Box(p, Vector2.Zero, new Vector2(0.86f, 0.74f), 0.1f))
                 .Fill(p => Sdf.Box(p, Vector2.Zero, new Vector2(0.86f, 0.74f), 0.1f), Color.Hex("#e8f7ff"));
                Grid(c, p => Sdf.Box(p, Vector2.Zero, new Vector2(0.8f, 0.68f), 0.08f), 0.26f, 0.1f, _ => UiColors.Light(slab, 0.55f), UiColors.Deep(slab));
                break;
            case BoardFamily.Dimple:
                c.DropShadow(outline).Shade(outline, UiColors.Light(slab, 0.2f), UiColors.Deep(slab));
                Grid(c, outline, 0.3f, 0.09f, _ => UiColors.Deep(slab), null);
                break;
            case BoardFamily.Squishy:
                c.DropShadow(outline).Shade(outline, UiColors.Light(slab, 0.45f), slab);
                c.Fill(p => Sdf.Circle(p, new Vector2(-0.25f, 0.05f), 0.08f), UiColors.Ink)
                 .Fill(p => Sdf.Circle(p, new Vector2(0.25f, 0.05f), 0.08f), UiColors.Ink);
                break;
            default:
                c.DropShadow(outline).Shade(outline, UiColors.Light(slab, 0.2f), UiColors.Deep(slab));
                Grid(c, outline, 0.27f, 0.11f, p => p.Y > 0 ? theirs : mine, null);
                break;
        }
        return c.ToSprite($"board-{family}-{variant}");
    }

    /// <summary>Rows of bubbles wherever they fit inside <paramref name="inside"/>.</summary>
    static void Grid(IconCanvas c, Func<Vector2, float> inside, float step, float radius, Func<Vector2, Color> colour, Color? rim)
    {
        for (float y = -0.9f; y <= 0.9f; y += step)
            for (float x = -0.9f; x <= 0.9f; x += step)
            {
                var at = new Vector2(x + (MathF.Round(y / step) % 2 == 0 ? 0 : step * 0.5f), y);
                if (inside(at) > -radius * 1.1f) continue;
                var col = colour(at);
                if (rim is { } r) c.Fill(p => Sdf.Ring(p, at, radius, 0.025f), r);
                c.Shade(p => Sdf.Circle(p, at, radius), UiColors.Light(col, 0.45f), col);
            }
    }
}
