namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// One bubble-wrap board, declared in a line: its number ("L" + number, level number − 1), the
/// bubbles' footprint and look, the sheet behind them, and the dice size.
/// </summary>
/// <param name="size">Bubble radius as a share of the room a bubble has between its neighbours.</param>
/// <param name="height">Dome height as a share of the footprint's radius.</param>
/// <param name="fullness">Above 2 the dome is fuller than a sphere cap, with a steeper wall.</param>
public sealed record WrapSpec(
    int number,
    WrapShape shape,
    WrapLook look,
    FilmKind film,
    float size = 0.9f,
    float height = 0.46f,
    float fullness = 2.4f,
    float diceScale = 4.5f)
{
    public int level => number - 1;

    public string path => BubbleWrapCatalog.PathPrefix + number;
}
