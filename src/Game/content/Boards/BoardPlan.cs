using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Everything about a board that is worked out before any mesh is made: its outline at size, the
/// rim and sheet outlines, the bubbles with their colours and owners, patches and details. All
/// in board units as seen from the front: x to the right, y up, centred on the board.
/// </summary>
public sealed class BoardPlan
{
    const int TraceResolution = 150;
    const float TraceExtent = 1.6f;

    BoardPlan(BoardDesign design) => this.design = design;

    public BoardDesign design { get; }

    /// <summary>The board's edge, densely sampled, counter-clockwise.</summary>
    public Vector2[] outline { get; private set; } = [];

    /// <summary>The edge with points only where it bends: what the rim mesh follows.</summary>
    public Vector2[] rimOutline { get; private set; } = [];

    /// <summary>Per rim point, the share of the rim's full width that fits there (1 almost everywhere).</summary>
    public float[] rimWidths { get; private set; } = [];

    /// <summary>The edge of the flat sheet between the bubbles; it runs on a little under the rim.</summary>
    public Vector2[] sheetOutline { get; private set; } = [];

    /// <summary>Distance inwards from the board's edge, sampled (exact up to a little past the rim).</summary>
    internal DistanceGrid edgeDistance { get; private set; } = null!;

    /// <summary>How far under the rim the sheet begins, over the rim's width.</summary>
    const float SheetReach = 0.85f;

    public List<BubbleSite> bubbles { get; private set; } = new();

    public float splitY { get; private set; }

    public Vector2 min { get; private set; }
    public Vector2 max { get; private set; }
    public Vector2 size => max - min;

    /// <summary>Board units per design unit.</summary>
    public float scale { get; private set; }

    public List<(Shape2 region, Color color)> patches { get; } = new();

    public List<Decoration> decorations { get; } = new();

    public SchemeContext scheme { get; private set; } = null!;

    public static BoardPlan Make(BoardDesign design)
    {
        var plan = new BoardPlan(design);
        plan.Shape();
        plan.Fill();
        return plan;
    }

    void Shape()
    {
        var style = design.style;
        var traced = ContourTracer.Trace(design.outline.body, new Vector2(-TraceExtent), new Vector2(TraceExtent), TraceResolution);
        if (traced.Length < 8) throw new InvalidOperationException($"{design}: the outline traced to nothing");
        var dense = PolygonResampler.Relax(PolygonResampler.Even(traced, 720), 3);
        var (lo, hi) = Polygon2.Bounds(dense);
        var centre = (lo + hi) * 0.5f;
        scale = MathF.Min(style.width / (hi.X - lo.X), style.maxHeight / (hi.Y - lo.Y));
        outline = dense.Select(p => (p - centre) * scale).ToArray();
        (min, max) = Polygon2.Bounds(outline);
        rimOutline = PolygonResampler.ByCurvature(outline, 10f, 0.07f);
        edgeDistance = new DistanceGrid(rimOutline, 96, 0.02f, reach: FitRegion.MaxRoom + style.rimWidth);
        rimWidths = RimWidths(style.rimWidth);
        // The sheet reaches a little under the rim's inner slope, so the two always overlap.
        float sheetDepth = style.rimWidth * SheetReach;
        var sheetShape = new Shape2(p => sheetDepth - edgeDistance.Sample(p));
        var sheetTrace = ContourTracer.Trace(sheetShape, min - new Vector2(0.02f), max + new Vector2(0.02f), 120);
        // Its edge hides under the rim's slope, so it can be coarse.
        sheetOutline = PolygonResampler.ByCurvature(PolygonResampler.Relax(sheetTrace, 2), 16f, 0.08f);

        var body = design.outline.body;
        toBoard = p => (p - centre) * scale;
        Shape2 ToBoard(Shape2 s) => new(q => s.Distance(q / scale + centre) * scale);
        foreach (var patch in design.outline.Patches) patches.Add((ToBoard(patch.region), patch.color));
        keepOuts.AddRange(design.outline.Patches.Where(p => p.keepsBubblesOut).Select(p => ToBoard(p.region)));
        foreach (var d in design.outline.Decorations) decorations.Add(d with { at = toBoard(d.at), size = d.size * scale });
    }

    /// <summary>
    /// How much of the rim's full width fits at each rim point: where the outline is narrower than
    /// two rims (a stem, a leaf tip) the rim is squeezed so its two sides meet in the middle.
    /// </summary>
    float[] RimWidths(float rim)
    {
        var edge = edgeDistance;
        var normals = Polygon2.VertexNormals(rimOutline);
        var widths = new float[rimOutline.Length];
        for (int i = 0; i < widths.Length; i++)
        {
            // Walk inwards until the distance to the edge stops growing: the middle of the part.
            float last = 0f, reach = rim;
            for (int k = 1; k <= 16; k++)
            {
                float t = rim * k / 16f;
                float d = edge.Sample(rimOutline[i] - normals[i] * t);
                if (d < last + rim / 64f) { reach = t - rim / 16f; break; }
                last = d;
            }
            widths[i] = Math.Clamp(reach / rim, 0.05f, 1f);
        }
        return widths;
    }

    Func<Vector2, Vector2> toBoard = p => p;
    readonly List<Shape2> keepOuts = new();

    void Fill()
    {
        var circles = decorations.Where(d => d.kind != DecorationKind.Keyring).Select(d => (d.at, d.size * 1.25f)).ToList();
        var region = new FitRegion(rimOutline, edgeDistance, design.style.rimWidth, keepOuts, circles);
        bubbles = LayoutFitter.Fit(design.layout, region, design.style, toBoard, scale);
        if (!DuelSplit.TryAssign(bubbles, out float split)) throw new InvalidOperationException($"{design}: the bubbles cannot be split fairly");
        splitY = split;
        scheme = new SchemeContext(min, max, bubbles, splitY);
        foreach (var b in bubbles) b.color = design.scheme.Bubble(scheme, b);
        // A bubble standing in a painted patch (a ladybird's spot, a penguin's belly) is that colour.
        foreach (var b in bubbles)
            foreach (var (painted, color) in patches)
                if (painted.Distance(b.center) < 0f) b.color = color;
    }

    /// <summary>The slab's painted colour at a board point: the scheme, unless a patch covers it.</summary>
    public Color SlabColor(Vector2 p)
    {
        var c = design.scheme.Slab(scheme, p);
        foreach (var (region, color) in patches)
        {
            float d = region.Distance(p);
            if (d < 0.004f) c = Color.Lerp(color, c, Math.Clamp(d / 0.004f * 0.5f + 0.5f, 0f, 1f));
        }
        return c;
    }
}
