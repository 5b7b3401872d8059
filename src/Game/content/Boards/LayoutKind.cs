namespace BubbleDuel.Content.Boards;

public enum LayoutKind
{
    /// <summary>Rows offset by half a bubble, the tightest packing.</summary>
    Hex,

    /// <summary>Straight rows and columns.</summary>
    Square,

    /// <summary>A bubble in the middle and rings of six, twelve, eighteen … around it.</summary>
    Rings,

    /// <summary>Bubbles placed by hand (dimple fidgets).</summary>
    Spots,
}
