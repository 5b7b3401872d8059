namespace BubbleDuel.Content.Dice;

/// <summary>
/// The material a die is "made of". Patterns are solid textures, evaluated at the point of the
/// rounded surface each texel covers, so grain and veins run on across the edges.
/// </summary>
public enum BodyPattern
{
    /// <summary>Moulded plastic: the body colour with a faint satin mottle.</summary>
    Plain,
    Marble,
    Wood,
    Galaxy,
    Lava,
    Ocean,
    BrushedMetal,
}
