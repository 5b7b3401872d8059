namespace BubbleDuel.Content.Sounds;

/// <summary>
/// How a reverb sounds: <paramref name="Size"/> scales the delay lines (0.2 a box, 1 a hall),
/// <paramref name="Decay"/> is the comb feedback (0..1, longer tails towards 1),
/// <paramref name="Damping"/> darkens the tail, <paramref name="Wet"/> is the level of the tail
/// mixed in beside the dry sound.
/// </summary>
public sealed record Room(double Size, double Decay, double Damping, double Wet)
{
    /// <summary>Just enough space around a close, dry effect to stop it sounding like a beep.</summary>
    public static Room Small { get; } = new(Size: 0.3, Decay: 0.55, Damping: 0.5, Wet: 0.12);

    /// <summary>A living room: for jingles and impacts.</summary>
    public static Room Medium { get; } = new(Size: 0.6, Decay: 0.72, Damping: 0.45, Wet: 0.2);

    /// <summary>A soft, long tail for the music.</summary>
    public static Room Hall { get; } = new(Size: 1.0, Decay: 0.86, Damping: 0.55, Wet: 0.28);
}
