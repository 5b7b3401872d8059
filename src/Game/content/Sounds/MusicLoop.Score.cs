namespace BubbleDuel.Content.Sounds;

public static partial class MusicLoop
{
    /// <summary>A chord held from <paramref name="Beat"/> for <paramref name="Beats"/>: pad voicing and bass root (MIDI notes).</summary>
    readonly record struct Chord(int Beat, int Beats, int[] Pad, int Bass);

    /// <summary>A melody note struck at an eighth-note position.</summary>
    readonly record struct Note(int Eighth, int Pitch);

    // Twelve bars in F major. The last bar (B flat over C) leans back into the first, which is
    // what makes the loop feel like it keeps going rather than starting again.
    static readonly Chord[] Chords =
    [
        new(0, 4, [53, 57, 60, 64], 41),   // Fmaj7
        new(4, 4, [52, 55, 57, 60], 45),   // Am7
        new(8, 4, [53, 57, 60, 64], 38),   // Dm9
        new(12, 4, [53, 57, 58, 62], 46),  // Bbmaj7
        new(16, 4, [53, 57, 60, 64], 41),  // Fmaj7
        new(20, 4, [52, 55, 57, 60], 45),  // Am7
        new(24, 4, [53, 57, 58, 62], 46),  // Bbmaj7
        new(28, 2, [53, 55, 60], 48),      // Csus4
        new(30, 2, [52, 55, 60], 48),      // C
        new(32, 4, [53, 57, 60, 62], 38),  // Dm7
        new(36, 4, [52, 55, 57, 60], 45),  // Am7
        new(40, 4, [53, 57, 58, 62], 46),  // Bbmaj7
        new(44, 4, [53, 58, 62], 48),      // Bb/C
    ];

    static readonly Note[] Melody =
    [
        new(0, 69), new(2, 72), new(3, 76), new(4, 74), new(6, 72),
        new(8, 76), new(11, 72), new(12, 69), new(14, 67),
        new(16, 69), new(18, 74), new(19, 76), new(20, 77), new(22, 76),
        new(24, 74), new(27, 69), new(28, 65),
        new(32, 69), new(34, 72), new(35, 76), new(36, 79), new(38, 76),
        new(40, 76), new(42, 74), new(43, 72), new(44, 69), new(46, 72),
        new(48, 74), new(50, 77), new(51, 76), new(52, 74), new(54, 72),
        new(56, 72), new(58, 77), new(60, 76), new(62, 67),
        new(64, 77), new(66, 76), new(67, 74), new(68, 69), new(70, 72),
        new(72, 76), new(74, 72), new(76, 67), new(78, 69),
        new(80, 74), new(81, 72), new(82, 74), new(84, 77), new(86, 74),
        new(88, 72), new(90, 74), new(92, 70), new(94, 67),
    ];
}
