namespace BubbleDuel.Content.Sounds;

/// <summary>
/// The recipe of one silicone pop. <paramref name="BodyHz"/> is the thump the dome settles on after
/// starting <paramref name="Drop"/> higher (1 = an octave) and falling with time constant
/// <paramref name="DropTime"/>; <paramref name="Decay"/> is how long the thump rings.
/// <paramref name="Hollow"/> adds the cupped overtone that turns a thump into a "pok",
/// <paramref name="Snap"/> the band of noise at <paramref name="SnapHz"/> as the membrane flips,
/// <paramref name="Click"/> the tiny airy tick on top. <paramref name="Attack"/> softens the onset.
/// </summary>
public sealed record PopShape(
    double BodyHz = 240,
    double Drop = 0.9,
    double DropTime = 0.012,
    double Decay = 0.05,
    double Hollow = 0.3,
    double Snap = 0.35,
    double SnapHz = 1300,
    double Click = 0.18,
    double Attack = 0.0008,
    double Brightness = 9000,
    double Peak = 0.85);
