using System.Runtime.CompilerServices;
using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Paints a board's silicone: the colour scheme (or a patch) at every texel, a soft crease and lip
/// round every bubble's socket, and a little shade where the sheet runs under the rim. The
/// texture is mapped flat over the board's square, front and back alike.
/// </summary>
static class SlabTexture
{
    /// <summary>How far out from its centre, over its radius, a bubble's socket shading reaches.</summary>
    const float SocketReach = 1.45f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Texture2D Paint(BoardPlan plan, int resolution)
    {
        var (origin, extent) = Square(plan);
        float texel = extent / resolution;
        var (nearest, shade) = Sockets(plan, origin, texel, resolution);
        var style = plan.design.style;
        var edge = plan.edgeDistance;
        // Texels this far outside the board are only ever read by their neighbours' bilinear
        // blend, so they copy the texel beside them.
        float offBoard = -3f * texel;
        var patches = plan.patches.Select(pt => (grid: new ShapeGrid(pt.region, origin, extent, 64), color: pt.color.ToVector4())).ToArray();
        var painter = plan.design.scheme.Painter(plan.scheme);
        var bubbles = plan.bubbles;
        float aoWidth = style.rimWidth * 0.3f;

        var tex = new Texture2D(resolution, resolution, $"{plan.design.path} slab");
        var pixels = tex.pixels;
        for (int j = 0; j < resolution; j++)
            for (int i = 0; i < resolution; i++)
            {
                int k = j * resolution + i;
                var p = origin + new Vector2((i + 0.5f) * texel, (j + 0.5f) * texel);
                float fromEdge = edge.Sample(p);
                if (fromEdge < offBoard && i > 0)
                {
                    pixels[k] = pixels[k - 1];
                    continue;
                }
                var c = painter(p, bubbles[nearest[k]]).ToVector4();
                foreach (var (grid, color) in patches)
                {
                    float d = grid.Sample(p);
                    if (d < texel) c = Vector4.Lerp(color, c, Math.Clamp(d / texel * 0.5f + 0.5f, 0f, 1f));
                }
                float inside = fromEdge - style.rimWidth;
                float s = shade[k] * (inside > 0f && inside < 5f * aoWidth ? 1f - 0.14f * MathF.Exp(-inside / aoWidth) : 1f);
                pixels[k] = Pack(c * s);
            }
        tex.Apply();
        return tex;
    }

    /// <summary>The square of the board the texture covers: its lower-left corner and side.</summary>
    public static (Vector2 origin, float extent) Square(BoardPlan plan)
    {
        float extent = MathF.Max(plan.size.X, plan.size.Y) * 1.04f;
        var centre = (plan.min + plan.max) * 0.5f;
        return (centre - new Vector2(extent * 0.5f), extent);
    }

    /// <summary>
    /// For every texel of the board: which bubble is nearest (for schemes that colour by bubble),
    /// and near a bubble the socket's shading, a dark crease at the base and a faint raised lip
    /// beyond it. Texels off the board get the first bubble.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (int[] nearest, float[] shade) Sockets(BoardPlan plan, Vector2 origin, float texel, int resolution)
    {
        var nearest = new int[resolution * resolution];
        var best = new float[resolution * resolution];
        var shade = new float[resolution * resolution];
        Array.Fill(nearest, -1);
        Array.Fill(best, float.MaxValue);
        Array.Fill(shade, 1f);
        float spacing = Spacing(plan.bubbles) * 0.75f;
        foreach (var b in plan.bubbles)
        {
            // Among the bubbles every texel is this close to its nearest one; the rim and the
            // patches beyond are reached by passing the nearest bubble on from texel to texel.
            float reach = MathF.Max(b.radius * SocketReach, spacing);
            int i0 = Math.Max(0, (int)((b.center.X - reach - origin.X) / texel)), i1 = Math.Min(resolution - 1, (int)((b.center.X + reach - origin.X) / texel));
            int j0 = Math.Max(0, (int)((b.center.Y - reach - origin.Y) / texel)), j1 = Math.Min(resolution - 1, (int)((b.center.Y + reach - origin.Y) / texel));
            for (int j = j0; j <= j1; j++)
                for (int i = i0; i <= i1; i++)
                {
                    int k = j * resolution + i;
                    var p = origin + new Vector2((i + 0.5f) * texel, (j + 0.5f) * texel);
                    float d2 = Vector2.DistanceSquared(p, b.center);
                    if (d2 < best[k]) { best[k] = d2; nearest[k] = b.index; }
                    float s = MathF.Sqrt(d2) / b.radius - 1f;
                    if (s < SocketReach - 1f) shade[k] *= Socket(s);
                }
        }
        Propagate(plan.bubbles, nearest, best, origin, texel, resolution);
        for (int k = 0; k < nearest.Length; k++)
            if (nearest[k] < 0) nearest[k] = 0;
        return (nearest, shade);
    }

    /// <summary>
    /// Two sweeps (down, then back up) in which every texel adopts a neighbour's nearest bubble
    /// when that one is closer: a cheap, nearly exact nearest-bubble map where the splat did not reach.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Propagate(IReadOnlyList<BubbleSite> bubbles, int[] nearest, float[] best, Vector2 origin, float texel, int n)
    {
        ReadOnlySpan<int> forward = [-1, 0, 0, -1, -1, -1, 1, -1];
        ReadOnlySpan<int> backward = [1, 0, 0, 1, 1, 1, -1, 1];
        for (int pass = 0; pass < 2; pass++)
        {
            var offsets = pass == 0 ? forward : backward;
            for (int jj = 0; jj < n; jj++)
            {
                int j = pass == 0 ? jj : n - 1 - jj;
                for (int ii = 0; ii < n; ii++)
                {
                    int i = pass == 0 ? ii : n - 1 - ii;
                    int k = j * n + i;
                    var p = origin + new Vector2((i + 0.5f) * texel, (j + 0.5f) * texel);
                    for (int o = 0; o < offsets.Length; o += 2)
                    {
                        int ni = i + offsets[o], nj = j + offsets[o + 1];
                        if (ni < 0 || nj < 0 || ni >= n || nj >= n) continue;
                        int candidate = nearest[nj * n + ni];
                        if (candidate < 0 || candidate == nearest[k]) continue;
                        float d2 = Vector2.DistanceSquared(p, bubbles[candidate].center);
                        if (d2 < best[k]) { best[k] = d2; nearest[k] = candidate; }
                    }
                }
            }
        }
    }

    static uint Pack(Vector4 c)
    {
        static uint B(float v) => (uint)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
        return B(c.X) | B(c.Y) << 8 | B(c.Z) << 16 | 255u << 24;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Socket(float s)
    {
        if (s < 0f) return 0.8f;
        float crease = 0.2f * MathF.Exp(-(s / 0.09f) * (s / 0.09f));
        float lip = 0.07f * MathF.Exp(-((s - 0.2f) / 0.07f) * ((s - 0.2f) / 0.07f));
        return 1f - crease + lip;
    }

    /// <summary>The largest distance from a bubble to its nearest neighbour.</summary>
    static float Spacing(IReadOnlyList<BubbleSite> bubbles)
    {
        float worst = 0f;
        foreach (var a in bubbles)
        {
            float nearestOther = float.MaxValue;
            foreach (var b in bubbles)
                if (b != a) nearestOther = MathF.Min(nearestOther, Vector2.DistanceSquared(a.center, b.center));
            if (nearestOther < float.MaxValue) worst = MathF.Max(worst, nearestOther);
        }
        return MathF.Sqrt(worst);
    }
}
