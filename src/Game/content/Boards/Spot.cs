namespace BubbleDuel.Content.Boards;

/// <summary>A hand-placed bubble in the outline's design units.</summary>
public readonly record struct Spot(float x, float y, float radius);
