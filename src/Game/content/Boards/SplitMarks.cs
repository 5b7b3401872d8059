using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Shows a duel board's split: a ring round the foot of every bubble in its owner's colour (the
/// colours of the players' panels; white where a bubble counts for both) and a dashed seam across
/// the board between the halves. Rainbow boards do not say whose bubble is whose; these do.
/// They belong to the duel: the toy layout lies in the same place and goes unmarked.
/// </summary>
/// <remarks>
/// Painted once per board into a picture on a single quad just in front of the board's face: two
/// triangles, whatever the number of bubbles, and shared by every copy of the board.
/// </remarks>
public static class SplitMarks
{
    public const string Name = "Split Marks";

    /// <summary>Ring width and seam thickness as shares of the bubble's radius; dash and gap likewise.</summary>
    const float RingWidth = 0.17f, SeamThickness = 0.28f, Dash = 1.1f, Gap = 0.7f;

    /// <summary>How far in front of the board's face the marks lie, in the template's units.</summary>
    const float Lift = 0.002f;

    /// <summary>Picture pixels per template unit: about one per screen pixel on a 1920-high screen.</summary>
    const float PixelsPerUnit = 1100f;

    static readonly Color Shared = Color.white;
    static readonly Color Seam = new(1f, 1f, 1f, 0.95f);
    static readonly Dictionary<BoardPlan, (Mesh quad, Material material)> made = new();

    /// <summary>
    /// Adds the marks of the plan's duel layout under <paramref name="board"/> (its space: x mirrored,
    /// the front towards +z), hidden. They are painted the first time a duel shows them, so boards
    /// made for other uses (the toy, the list's thumbnails) never pay for the picture.
    /// </summary>
    public static GameObject? Add(Transform board, BoardPlan plan)
    {
        if (plan.bubbles.Count == 0) return null;
        var go = new GameObject(Name, board) { layer = Physics.IgnoreRaycastLayer };
        go.SetActive(false);
        go.AddComponent<SplitMarksView>().plan = plan;
        return go;
    }

    /// <summary>The quad and picture of a plan's marks, painted once and shared by every copy of the board.</summary>
    internal static (Mesh quad, Material material) LookOf(BoardPlan plan)
    {
        lock (made)
        {
            if (!made.TryGetValue(plan, out var look)) made[plan] = look = Make(plan.bubbles);
            return look;
        }
    }

    static (Mesh, Material) Make(IReadOnlyList<BubbleSite> sites)
    {
        float r = 0f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        float topOfBottom = float.MinValue, bottomOfTop = float.MaxValue;
        foreach (var s in sites)
        {
            var c = Local(s.center);
            float reach = s.radius * (1.1f + RingWidth);
            min = Vector2.Min(min, c - new Vector2(reach));
            max = Vector2.Max(max, c + new Vector2(reach));
            if (s.owner == Player.PLAYER_1) topOfBottom = MathF.Max(topOfBottom, c.Y + s.radius);
            if (s.owner == Player.PLAYER_2) bottomOfTop = MathF.Min(bottomOfTop, c.Y - s.radius);
            r = MathF.Max(r, s.radius);
        }
        min -= new Vector2(r * 0.6f);
        max += new Vector2(r * 0.6f);
        int w = Math.Clamp((int)MathF.Ceiling((max.X - min.X) * PixelsPerUnit), 16, 1024);
        int h = Math.Clamp((int)MathF.Ceiling((max.Y - min.Y) * PixelsPerUnit), 16, 1024);
        var picture = new Painter(w, h, min, max);
        foreach (var s in sites)
        {
            var colour = s.owner switch { Player.PLAYER_1 => UiColors.Player1, Player.PLAYER_2 => UiColors.Player2, _ => Shared };
            picture.Ring(Local(s.center), s.radius * (1.04f + RingWidth * 0.5f), s.radius * RingWidth * 0.5f, colour);
        }
        if (topOfBottom > float.MinValue && bottomOfTop < float.MaxValue)
            picture.Dashes((topOfBottom + bottomOfTop) * 0.5f, min.X + r * 0.3f, max.X - r * 0.3f, SeamThickness * r * 0.5f, Dash * r, Gap * r, Seam);
        var texture = picture.ToTexture(Name);

        var mesh = Cover(picture, min, max);
        var material = new Material("Unlit") { name = Name, mainTexture = texture, unlit = true, transparent = true };
        return (mesh.ToMesh(Name), material);
    }

    /// <summary>Texels per side of the cells the picture is cut into.</summary>
    const int Cell = 16;

    /// <summary>
    /// How far (texels) paint reaches into a cell beside it once filtered: bilinear taps of the
    /// smaller mipmap levels the marks are seen at spread a texel over a few of the full picture's.
    /// </summary>
    const int Reach = 8;

    /// <summary>
    /// Rectangles over the painted cells, a run of cells along a row at a time, mapped exactly as
    /// the whole picture would be: every pixel they leave out would only have blended a clear texel.
    /// </summary>
    static MeshBuilder Cover(Painter picture, Vector2 min, Vector2 max)
    {
        int cols = (picture.Width + Cell - 1) / Cell, rows = (picture.Height + Cell - 1) / Cell;
        var mesh = new MeshBuilder();
        var front = Vector3.UnitZ;
        for (int row = 0; row < rows; row++)
        {
            int col = 0;
            while (col < cols)
            {
                if (!picture.AnyPaint(col * Cell - Reach, row * Cell - Reach, (col + 1) * Cell + Reach, (row + 1) * Cell + Reach)) { col++; continue; }
                int end = col + 1;
                while (end < cols && picture.AnyPaint(end * Cell - Reach, row * Cell - Reach, (end + 1) * Cell + Reach, (row + 1) * Cell + Reach)) end++;
                float u0 = (float)(col * Cell) / picture.Width, u1 = MathF.Min(1f, (float)(end * Cell) / picture.Width);
                float v0 = (float)(row * Cell) / picture.Height, v1 = MathF.Min(1f, (float)((row + 1) * Cell) / picture.Height);
                Vector3 At(float u, float v) => new(min.X + (max.X - min.X) * u, min.Y + (max.Y - min.Y) * v, Lift);
                int a = mesh.AddVertex(At(u0, v0), front, new Vector2(u0, v0), Color.white);
                int b = mesh.AddVertex(At(u1, v0), front, new Vector2(u1, v0), Color.white);
                int c = mesh.AddVertex(At(u1, v1), front, new Vector2(u1, v1), Color.white);
                int d = mesh.AddVertex(At(u0, v1), front, new Vector2(u0, v1), Color.white);
                mesh.AddTriangleFacing(a, b, c, front);
                mesh.AddTriangleFacing(a, c, d, front);
                col = end;
            }
        }
        return mesh;
    }

    static Vector2 Local(Vector2 centre)
    {
        var p = BoardAssets.ToLocal(centre);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Anti-aliased rings and bars on a clear picture, painted only where each one lies.</summary>
    sealed class Painter(int width, int height, Vector2 min, Vector2 max)
    {
        readonly Color[] pixels = new Color[width * height];
        readonly float perUnit = width / (max.X - min.X);

        public int Width => width;

        public int Height => height;

        /// <summary>Whether any texel in [x0, x1) x [y0, y1), clipped to the picture, holds paint.</summary>
        public bool AnyPaint(int x0, int y0, int x1, int y1)
        {
            x0 = Math.Max(0, x0);
            y0 = Math.Max(0, y0);
            x1 = Math.Min(width, x1);
            y1 = Math.Min(height, y1);
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                    if (pixels[y * width + x].a > 0f) return true;
            return false;
        }

        public void Ring(Vector2 centre, float radius, float halfWidth, Color colour) =>
            Paint(centre - new Vector2(radius + halfWidth), centre + new Vector2(radius + halfWidth),
                p => MathF.Abs(Vector2.Distance(p, centre) - radius) - halfWidth, colour);

        public void Dashes(float y, float from, float to, float halfThickness, float dash, float gap, Color colour)
        {
            for (float x = from; x < to; x += dash + gap)
            {
                float x0 = x, x1 = MathF.Min(to, x + dash), cx = (x0 + x1) * 0.5f, hx = (x1 - x0) * 0.5f;
                Paint(new Vector2(x0, y - halfThickness), new Vector2(x1, y + halfThickness),
                    p => MathF.Max(MathF.Abs(p.X - cx) - hx, MathF.Abs(p.Y - y) - halfThickness), colour);
            }
        }

        void Paint(Vector2 lo, Vector2 hi, Func<Vector2, float> shape, Color colour)
        {
            int x0 = Math.Max(0, (int)((lo.X - min.X) * perUnit) - 2), x1 = Math.Min(width - 1, (int)((hi.X - min.X) * perUnit) + 2);
            int y0 = Math.Max(0, (int)((lo.Y - min.Y) * perUnit) - 2), y1 = Math.Min(height - 1, (int)((hi.Y - min.Y) * perUnit) + 2);
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    var p = min + new Vector2((x + 0.5f) / perUnit, (y + 0.5f) / perUnit);
                    float cover = Math.Clamp(0.5f - shape(p) * perUnit, 0f, 1f) * colour.a;
                    if (cover <= 0f) continue;
                    ref var px = ref pixels[y * width + x];
                    var rgb = px.a <= 0f ? colour : Color.Lerp(px, colour, cover);
                    px = rgb with { a = px.a + cover * (1f - px.a) };
                }
        }

        public Texture2D ToTexture(string name)
        {
            var texture = new Texture2D(width, height, name);
            for (int i = 0; i < pixels.Length; i++) texture.pixels[i] = Texture2D.Pack(pixels[i].a > 0f ? pixels[i] : new Color(1f, 1f, 1f, 0f));
            texture.Apply();
            return texture;
        }
    }
}
