using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>Level tiles and the scrolling lists that hold them.</summary>
public static class LevelTiles
{
    /// <summary>A vertical scroll view filling <paramref name="parent"/>; returns its content, laid out as a grid.</summary>
    public static RectTransform VerticalGrid(Transform parent, string name, Vector2 cell, Vector2 spacing, int columns)
    {
        var list = UiKit.Fill(parent, name);
        var scroll = list.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        // One notch of the wheel, one row of tiles.
        scroll.scrollSensitivity = cell.Y + spacing.Y;
        var viewport = Viewport(UiKit.Fill(list, "Viewport"));
        var content = new GameObject("Content", viewport, isUi: true);
        var rt = (RectTransform)content.transform;
        // Anchored across the top edge with its pivot there, the content takes the viewport's
        // width and grows downward, so the first row stays at the top. The height of 100 lasts
        // until the size fitter replaces it.
        rt.anchorMin = new Vector2(0, 1);
        rt.anchorMax = new Vector2(1, 1);
        rt.pivot = new Vector2(0.5f, 1);
        rt.sizeDelta = new Vector2(0, 100);
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = spacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        grid.padding = new RectOffset { top = 24, bottom = 40 };
        // Twelve home tiles in three columns make four rows: 24 + 4 × 360 + 3 × 26 + 40 = 1582
        // units high. Without the fitter the content would stay 100 high and the list could not
        // scroll through its rows.
        content.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.viewport = viewport;
        scroll.content = rt;
        return rt;
    }

    /// <summary>A horizontal strip; the list object holds viewport then content, as the mini lists expect.</summary>
    public static RectTransform Strip(RectTransform list, float tileSize)
    {
        var scroll = list.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        var viewport = Viewport(UiKit.Fill(list, "Viewport", 16, 0, 16, 0));
        var content = new GameObject("Content", viewport, isUi: true);
        var rt = (RectTransform)content.transform;
        // The grid's arrangement turned sideways: full viewport height, pinned to the left edge,
        // growing to the right as tiles are added.
        rt.anchorMin = new Vector2(0, 0);
        rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = new Vector2(100, 0);
        var row = content.AddComponent<HorizontalLayoutGroup>();
        // Set before the scroll step below reads it; with tiles of 180 the step is 198.
        row.spacing = 18;
        // One notch of the wheel, one tile.
        scroll.scrollSensitivity = tileSize + row.spacing;
        row.childAlignment = TextAnchor.MiddleLeft;
        row.padding = new RectOffset { left = 10, right = 10 };
        content.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.viewport = viewport;
        scroll.content = rt;
        return rt;
    }

    /// <summary>Clips a list to its viewport, and lets a drag anywhere in it (between tiles too) scroll.</summary>
    static RectTransform Viewport(RectTransform viewport)
    {
        viewport.gameObject.AddComponent<RectMask2D>();
        // A clear image is still a raycast target, which gives the gaps between tiles something to
        // hit. Removing it because it is invisible would stop drags that start there.
        var hit = viewport.gameObject.AddComponent<Image>();
        hit.sprite = SpriteFactory.White;
        hit.color = Color.clear;
        return viewport;
    }

    /// <summary>A home tile: card, the board's picture as first child, and its number.</summary>
    public static void HomeTile(Transform content, int level, Vector2 size)
    {
        // Names and labels count from one while the level index counts from zero, so level 0 reads
        // "1".
        var tile = Card(content, "Level " + (level + 1), size, 40);
        // The picture is square and sized from the width alone: a 320 wide tile gets 270. It must
        // be added before the number to remain the first child.
        BoardPictures.Bind(level, UiKit.Picture(tile, "Picture", BoardPictures.For(level), UiKit.Center, new Vector2(0, 16), new Vector2(size.X - 50, size.X - 50)));
        var number = UiKit.Rect(tile, "Number", UiKit.TopLeft, new Vector2(52, -40), new Vector2(78, 58));
        UiKit.Sliced(number.gameObject, SpriteFactory.Pill(), UiColors.Purple);
        UiKit.Label(number, (level + 1).ToString(), 36, Color.white, bold: true);
        // Stores the table index, not the number printed on the tile.
        tile.gameObject.AddComponent<HomeItemController>().whatLevelIam = level;
    }

    /// <summary>
    /// Paints the picture of every level that has a tile, in parallel. Sheets and toys each have a
    /// portrait of their own, a dozen milliseconds apiece: painted on the main thread they held the
    /// first frame back by a third of a second.
    /// </summary>
    public static void PaintPictures()
    {
        var table = LevelTable.CreateDefault();
        var levels = new List<int>();
        // From the last level down, so that this meets the shared drawings (painted from each
        // family's first level up) rather than painting the same ones at the same time.
        for (int level = table.Length - 1; level >= 0; level--)
            if (table[level] != LevelTable.NoBoard) levels.Add(level);
        Parallel.ForEach(levels, level => BoardPictures.For(level));
    }

    public static void MiniTile(Transform content, int level, float size)
    {
        var tile = Card(content, "Mini " + (level + 1), new Vector2(size, size), 30);
        BoardPictures.Bind(level, UiKit.Picture(tile, "Picture", BoardPictures.For(level), UiKit.Center, Vector2.Zero, new Vector2(size - 24, size - 24)));
        tile.gameObject.AddComponent<MiniItemController>().whatLevelIam = level;
    }

    /// <summary>
    /// The zero position is a placeholder that the parent's layout group overrides. The background
    /// must accept raycasts, since it is the surface that receives the button's clicks.
    /// </summary>
    static RectTransform Card(Transform content, string name, Vector2 size, int radius)
    {
        var tile = UiKit.Rect(content, name, UiKit.Center, Vector2.Zero, size);
        var image = UiKit.Sliced(tile.gameObject, SpriteFactory.GradientRoundedRect(radius, Color.white, UiColors.PaperShade), Color.white, raycast: true);
        var button = tile.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return tile;
    }
}
