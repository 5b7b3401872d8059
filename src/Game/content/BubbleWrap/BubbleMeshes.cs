using Engine;

namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// The three shapes of a board's bubble, in units of its footprint (largest radius 1), rising
/// along +z: the whole dome and two crumples it can collapse into. The crumples are sampled only
/// straight below the dome's own vertices, so they share the dome's grid: a finer mesh would show
/// nothing more and only make the projection's collider dearer to build.
/// </summary>
public static class BubbleMeshes
{
    /// <summary>Segments and rings of the whole bubble: about 180 triangles, 50 of them on a toy sheet.</summary>
    public const int DomeSegments = 16, DomeRings = 5;

    /// <summary>How far the soft shadow round a bubble reaches, as a share of its footprint.</summary>
    public const float ShadowReach = 1.18f;


    /// <summary>The whole bubble: a full, smooth dome whose wall meets the sheet steeply.</summary>
    public static Mesh Dome(WrapOutline outline, WrapLook look, float height, float fullness, int segments = DomeSegments)
    {
        // One more ring lies flat on the sheet round the rim: the bubble's soft contact shadow.
        float[] rings = [.. PolarGrid.Rings(DomeRings), ShadowReach];
        return PolarGrid.Build("bubble", outline, segments, rings,
            (rho, _) => DomeHeight(rho, height, fullness),
            (rho, a) => look.ColorAt(rho, a));
    }

    public static float DomeHeight(float rho, float height, float fullness) =>
        rho >= 1f ? 0f : height * MathF.Pow(1f - MathF.Pow(rho, fullness), 1f / fullness);

    /// <summary>
    /// The first popped shape: the dome caved in to a low, wrinkled cap whose creases run out
    /// from the middle like a crushed paper cup's, a little higher on one side.
    /// </summary>
    public static Mesh StarCrumple(WrapOutline outline, float height, int seed, int segments = DomeSegments)
    {
        float lean = seed % 7 * 0.9f;
        return Crumple("popped star", outline, segments, (rho, a) =>
        {
            // The middle caves in; what is left of the dome stands as a lopsided ring.
            float belly = 0.34f * MathF.Sin(MathF.PI * MathF.Pow(Math.Clamp(rho, 0f, 1f), 0.8f)) * (1f + 0.6f * MathF.Cos(a - lean));
            float creases = 0.38f * Ridge(a * 3f + rho * 2.2f + seed * 0.37f) * Band(rho);
            float grain = 0.12f * Noise(rho, a, seed) * Band(rho);
            return height * MathF.Max(0.02f, belly + creases + grain) * Cap(rho, soft: true);
        });
    }

    /// <summary>
    /// The second popped shape: one side burst and lies flat, the other stays half puffed with a
    /// few broad folds, and a dimple marks where the finger went in.
    /// </summary>
    public static Mesh SideCrumple(WrapOutline outline, float height, int seed, int segments = DomeSegments)
    {
        float side = 1.3f + seed % 5 * 1.1f;
        return Crumple("popped side", outline, segments, (rho, a) =>
        {
            float half = 0.5f + 0.5f * MathF.Tanh(2.2f * MathF.Cos(a - side));
            float puff = (0.12f + 0.42f * half) * Cap(rho);
            float folds = 0.32f * Ridge(a * 2f - rho * 3.1f + seed * 0.61f) * Band(rho) * (0.4f + half);
            float dimple = -0.3f * MathF.Exp(-rho * rho * 7f);
            float grain = 0.12f * Noise(rho, a, seed + 17) * Band(rho);
            return height * MathF.Max(0.02f, puff + folds + dimple + grain) * Cap(rho, soft: true);
        });
    }

    static Mesh Crumple(string name, WrapOutline outline, int segments, Func<float, float, float> height) =>
        PolarGrid.Build(name, outline, segments, PolarGrid.Rings(DomeRings), height, (_, _) => Color.white);

    /// <summary>A soft cap falling to nothing at the rim; the soft one stays flat for the last few per cent.</summary>
    static float Cap(float rho, bool soft = false)
    {
        if (!soft) return MathF.Max(0f, 1f - rho * rho);
        float t = Math.Clamp((0.97f - rho) / 0.25f, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Creases fade out at the middle and at the rim, where the plastic is held.</summary>
    static float Band(float rho) => MathF.Sin(MathF.PI * Math.Clamp(rho, 0f, 1f)) * (0.6f + 0.4f * rho);

    /// <summary>Sharp ridges and broad valleys, −0.5..0.5.</summary>
    static float Ridge(float x) => 0.5f - MathF.Abs(MathF.Sin(x));

    static float Noise(float rho, float a, int seed) =>
        WrapNoise.At(rho * MathF.Cos(a) * 3.1f + 5f, rho * MathF.Sin(a) * 3.1f + 5f, seed);
}
