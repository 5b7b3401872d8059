using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>What a shop icon needs to draw a skin without building a die: body, pips and the pattern's second colour.</summary>
public readonly record struct DiceIconColors(Color body, Color pips, Color accent, bool glowingPips);
