namespace BubbleDuel.Content.Boards;

/// <summary>
/// The moulding of a board, in template units (the game scales a board by about 6): how wide and
/// thick the rim is, how tall the bubbles stand, how finely things are tessellated.
/// </summary>
public sealed record BoardStyle
{
    /// <summary>Width the outline is fitted to; tall shapes stop at <see cref="maxHeight"/> instead.</summary>
    public float width { get; init; } = 0.8f;

    public float maxHeight { get; init; } = 0.88f;

    /// <summary>From the outer edge to where the flat sheet begins.</summary>
    public float rimWidth { get; init; } = 0.045f;

    /// <summary>Full thickness of the raised rim (the sheet itself is thin).</summary>
    public float rimThickness { get; init; } = 0.042f;

    /// <summary>Dome height over its base radius.</summary>
    public float domeHeight { get; init; } = 0.62f;

    /// <summary>Free sheet between a bubble and the rim, over the bubble radius.</summary>
    public float edgeGap { get; init; } = 0.24f;

    /// <summary>Bubble radius over the grid pitch: 0.5 would make bubbles touch.</summary>
    public float packing { get; init; } = 0.445f;

    /// <summary>How many bubbles a board of this kind may have.</summary>
    public int minBubbles { get; init; } = 20;

    public int maxBubbles { get; init; } = 60;

    /// <summary>All triangles a board may draw at once (its model and one layout).</summary>
    public int triangleBudget { get; init; } = 7800;

    public static readonly BoardStyle PushBubble = new();

    public static readonly BoardStyle Dimple = new()
    {
        width = 0.56f,
        maxHeight = 0.62f,
        rimWidth = 0.04f,
        rimThickness = 0.046f,
        domeHeight = 0.58f,
        edgeGap = 0.2f,
        packing = 0.45f,
        minBubbles = 3,
        maxBubbles = 12,
    };
}
