namespace BubbleDuel.Content.Sounds;

/// <summary>The gentlest filter there is (6 dB/octave): for taming brightness and blocking DC.</summary>
public sealed class OnePole
{
    double coefficient;
    double state;

    public OnePole(double cutoffHz) => SetCutoff(cutoffHz);

    public void SetCutoff(double hz)
    {
        hz = Math.Clamp(hz, 1, Synth.SampleRate * 0.45);
        coefficient = 1 - Math.Exp(-Synth.TwoPi * hz / Synth.SampleRate);
    }

    public double LowPass(double x)
    {
        state += coefficient * (x - state);
        return state;
    }

    public double HighPass(double x) => x - LowPass(x);
}
