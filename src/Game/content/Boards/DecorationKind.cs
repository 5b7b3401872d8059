namespace BubbleDuel.Content.Boards;

public enum DecorationKind
{
    /// <summary>A glossy black bead with a white glint.</summary>
    Eye,

    /// <summary>A small glossy bead of any colour: a nose, a button, a seed.</summary>
    Bead,

    /// <summary>A metal key ring through the top of a keychain fidget.</summary>
    Keyring,
}
