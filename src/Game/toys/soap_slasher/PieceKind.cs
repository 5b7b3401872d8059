namespace TSoapSlasher;

/// <summary>The three soap pieces a bar is made of.</summary>
public enum PieceKind
{
    cube,
    edge,
    corner,
}
