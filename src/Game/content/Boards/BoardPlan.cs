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

    BoardPlan(BoardSpec spec) => this.spec = spec;

    public BoardSpec spec { get; }

    /// <summary>The board's edge, densely sampled, counter-clockwise.</summary>
    public Vector2[] outline { get; private set; } = [];

    /// <summary>The edge with points only where it bends: what the rim mesh follows.</summary>
    public Vector2[] rimOutline { get; private set; } = [];

    /// <summary>Where the rim meets the flat sheet (the rim outline moved inwards).</summary>
    public Vector2[] sheetOutline { get; private set; } = [];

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

    public static BoardPlan Make(BoardSpec spec)
    {
        var plan = new BoardPlan(spec);
        plan.Shape();
        plan.Fill();
        return plan;
    }

    void Shape()
    {
        var style = spec.style;
        var traced = ContourTracer.Trace(spec.outline.body, new Vector2(-TraceExtent), new Vector2(TraceExtent), TraceResolution);
        if (traced.Length < 8) throw new InvalidOperationException($"{spec}: the outline traced to nothing");
        var dense = PolygonResampler.Relax(PolygonResampler.Even(traced, 720), 3);
        var (lo, hi) = Polygon2.Bounds(dense);
        var centre = (lo + hi) * 0.5f;
        scale = MathF.Min(style.width / (hi.X - lo.X), style.maxHeight / (hi.Y - lo.Y));
        outline = dense.Select(p => (p - centre) * scale).ToArray();
        (min, max) = Polygon2.Bounds(outline);
        rimOutline = PolygonResampler.ByCurvature(outline, 8f, 0.06f);
        sheetOutline = PolygonOffset.Smooth(rimOutline, Polygon2.VertexNormals(rimOutline), -style.rimWidth);

        var body = spec.outline.body;
        toBoard = p => (p - centre) * scale;
        Shape2 ToBoard(Shape2 s) => new(q => s.Distance(q / scale + centre) * scale);
        foreach (var patch in spec.outline.Patches) patches.Add((ToBoard(patch.region), patch.color));
        keepOuts.AddRange(spec.outline.Patches.Where(p => p.keepsBubblesOut).Select(p => ToBoard(p.region)));
        foreach (var d in spec.outline.Decorations) decorations.Add(d with { at = toBoard(d.at), size = d.size * scale });
    }

    Func<Vector2, Vector2> toBoard = p => p;
    readonly List<Shape2> keepOuts = new();

    void Fill()
    {
        var circles = decorations.Where(d => d.kind != DecorationKind.Keyring).Select(d => (d.at, d.size * 1.25f)).ToList();
        var region = new FitRegion(sheetOutline, keepOuts, circles);
        bubbles = LayoutFitter.Fit(spec.layout, region, spec.style, toBoard, scale);
        if (!DuelSplit.TryAssign(bubbles, out float split)) throw new InvalidOperationException($"{spec}: the bubbles cannot be split fairly");
        splitY = split;
        scheme = new SchemeContext(min, max, bubbles, splitY);
        foreach (var b in bubbles) b.color = spec.scheme.Bubble(scheme, b);
        // A bubble standing in a painted patch (a ladybird's spot, a penguin's belly) is that colour.
        foreach (var b in bubbles)
            foreach (var (painted, color) in patches)
                if (painted.Distance(b.center) < 0f) b.color = color;
    }

    /// <summary>The slab's painted colour at a board point: the scheme, unless a patch covers it.</summary>
    public Color SlabColor(Vector2 p)
    {
        var c = spec.scheme.Slab(scheme, p);
        foreach (var (region, color) in patches)
        {
            float d = region.Distance(p);
            if (d < 0.004f) c = Color.Lerp(color, c, Math.Clamp(d / 0.004f * 0.5f + 0.5f, 0f, 1f));
        }
        return c;
    }
}
