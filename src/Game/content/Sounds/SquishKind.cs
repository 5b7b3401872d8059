namespace BubbleDuel.Content.Sounds;

/// <summary>The three materials of the squishy toys, each with its own squish.</summary>
public enum SquishKind
{
    /// <summary>Slime: wet squelches and little bubbles.</summary>
    Gooey,

    /// <summary>Rubber: soft squeaks as it rubs against itself.</summary>
    Rubbery,

    /// <summary>Foam: a breathy rush of air through cells, with a fine crackle.</summary>
    Foamy,
}
