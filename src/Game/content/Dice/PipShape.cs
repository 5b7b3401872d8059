namespace BubbleDuel.Content.Dice;

/// <summary>The outline of a pip as it is painted onto a face.</summary>
public enum PipShape
{
    Round,
    Square,
    Diamond,
    Star,
    Heart,
}
