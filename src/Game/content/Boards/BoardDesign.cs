namespace BubbleDuel.Content.Boards;

/// <summary>
/// One board template as declared in the catalogue: what it looks like and how it plays.
/// <see cref="number"/> is the number in its resource path ("Prefabs/Boards/L" + number), the
/// level index plus one.
/// </summary>
public sealed record BoardDesign(
    int number,
    BoardFamily family,
    Outline outline,
    ColorScheme scheme,
    BubbleLayout layout,
    float diceScale = 4.5f)
{
    public string path => BoardCatalog.PathPrefix + number;

    public int levelIndex => number - 1;

    public BoardStyle style => family == BoardFamily.Dimple ? BoardStyle.Dimple : BoardStyle.PushBubble;

    /// <summary>What makes a board itself: two boards may not share all three.</summary>
    public string identity => $"{outline.name} | {scheme.name} | {layout}";

    public override string ToString() => $"L{number} {identity}";
}
