using Engine;

namespace BubbleDuel.Ads;

/// <summary>One of the collection's own games as an ad: its name, a line about it and its colours.</summary>
public sealed record HouseAd(string title, string tagline, string initial, Color top, Color bottom, Color accent);
