namespace BubbleDuel.Content.Boards;

/// <summary>A board worked out and modelled: what every copy of it shares.</summary>
public sealed record BoardTemplate(BoardDesign design, BoardPlan plan, BoardAssets assets);
