namespace BubbleDuel.Content.Sounds;

/// <summary>
/// How one sheet of bubble wrap sounds. <paramref name="BubbleSize"/> (0.5..2): big bubbles burst
/// lower and fuller; <paramref name="Stiffness"/> (0..1) of the film: stiff film snaps sharper and
/// crackles more as it settles. <paramref name="Seed"/> keeps each sheet's pops its own.
/// </summary>
public sealed record CrunchStyle(double BubbleSize = 1, double Stiffness = 0.5, int Seed = 0)
{
    /// <summary>The style of a bubble-wrap board: every board has its own, the same every run.</summary>
    public static CrunchStyle ForBoard(int board)
    {
        var r = new SoundRandom(0xB0A7 + board);
        return new CrunchStyle(BubbleSize: r.Range(0.6, 1.6), Stiffness: r.Range(0.15, 0.9), Seed: board);
    }
}
