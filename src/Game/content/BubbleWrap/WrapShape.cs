namespace BubbleDuel.Content.BubbleWrap;

/// <summary>The footprint of a bubble on the sheet.</summary>
public enum WrapShape
{
    Round,
    /// <summary>A soft square standing on its corner, so its sides face the neighbouring rows.</summary>
    Diamond,
    Hexagon,
    Heart,
    /// <summary>A little wider than tall, like the long cells of packing wrap.</summary>
    Oval,
}
