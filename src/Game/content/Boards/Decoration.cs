using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>A moulded or attached detail on the front of a board, in the outline's design units.</summary>
public sealed record Decoration(DecorationKind kind, Vector2 at, float size, Color color);
