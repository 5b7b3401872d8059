using Engine;

namespace BubbleDuel.Ads;

/// <summary>One of the collection's own games as an ad: the game, a line about it and its colours.</summary>
public sealed record HouseAd(SideGame game, string tagline, Color top, Color bottom, Color accent)
{
    /// <summary>The game's name, exactly as the more-games panel writes it.</summary>
    public string title => game.title;
}
