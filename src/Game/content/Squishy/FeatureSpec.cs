using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>
/// A face feature on a toy: it sits where the ray from the toy's face centre along
/// <paramref name="direction"/> meets the body, <paramref name="size"/> across.
/// </summary>
public sealed record FeatureSpec(FeatureKind kind, Vector3 direction, float size, Color color)
{
    public static FeatureSpec Eye(float x, float y, float size = 0.2f) => new(FeatureKind.Eye, new(x, y, -1f), size, Color.Hex("#2a1f26"));

    public static FeatureSpec HappyEye(float x, float y, float size = 0.22f) => new(FeatureKind.HappyEye, new(x, y, -1f), size, Color.Hex("#3a2a30"));

    public static FeatureSpec Blush(float x, float y, float size = 0.28f, string hex = "#ff7f9c") => new(FeatureKind.Blush, new(x, y, -1f), size, Color.Hex(hex));

    public static FeatureSpec Smile(float x, float y, float size = 0.22f) => new(FeatureKind.Smile, new(x, y, -1f), size, Color.Hex("#4a2b2f"));

    public static FeatureSpec CatMouth(float x, float y, float size = 0.22f) => new(FeatureKind.CatMouth, new(x, y, -1f), size, Color.Hex("#4a2b2f"));

    public static FeatureSpec OhMouth(float x, float y, float size = 0.1f) => new(FeatureKind.OhMouth, new(x, y, -1f), size, Color.Hex("#8c3a4a"));

    public static FeatureSpec Nose(float x, float y, float size = 0.1f, string hex = "#f08aa0") => new(FeatureKind.Nose, new(x, y, -1f), size, Color.Hex(hex));

    public static FeatureSpec Dot(float x, float y, float size = 0.04f, string hex = "#5a4048") => new(FeatureKind.Dot, new(x, y, -1f), size, Color.Hex(hex));

    /// <summary>A pair, mirrored left and right.</summary>
    public static FeatureSpec[] Pair(Func<float, float, FeatureSpec> make, float x, float y) => [make(-x, y), make(x, y)];
}
