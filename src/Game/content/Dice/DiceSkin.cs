using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// One dice skin as the artist declares it. Sizes are fractions of the die's edge, so a skin reads
/// the same whatever the die is scaled to.
/// </summary>
/// <remarks>
/// Pips must stay on the flat part of a face: <see cref="pipSpacing"/> + <see cref="pipRadius"/>
/// (times <see cref="onePipScale"/> for the one) must be below 0.5 − <see cref="rounding"/>.
/// </remarks>
public sealed record DiceSkin(string name, int count)
{
    public Color body { get; init; } = Color.white;

    /// <summary>Second colour of the pattern: veins, late wood, cracks, nebula, caustics.</summary>
    public Color accent { get; init; } = Color.gray;

    public BodyPattern pattern { get; init; } = BodyPattern.Plain;

    public Color pips { get; init; } = Color.black;

    public PipShape pipShape { get; init; } = PipShape.Round;

    /// <summary>The lone pip of the one is often drawn bigger or in another shape.</summary>
    public PipShape onePipShape { get; init; } = PipShape.Round;

    public float onePipScale { get; init; } = 1f;

    public float pipRadius { get; init; } = 0.092f;

    /// <summary>Distance from a face's centre to the outer rows of pips.</summary>
    public float pipSpacing { get; init; } = 0.27f;

    /// <summary>Radius of the rounded edges and corners of the visible die (the collider stays a box).</summary>
    public float rounding { get; init; } = 0.1f;

    public float glossiness { get; init; } = 0.4f;

    public float rim { get; init; }

    /// <summary>Pips that light up: drawn a second time, unlit, with a soft halo.</summary>
    public bool glowingPips { get; init; }

    /// <summary>A thin line round the flat of every face in the pip colour (glowing when the pips glow).</summary>
    public bool faceFrame { get; init; }
}
