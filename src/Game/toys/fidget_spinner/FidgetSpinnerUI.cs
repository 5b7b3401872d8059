using BubbleDuel;
using Engine;

namespace FidgetSpinner;

/// <summary>
/// The spinner's overlay: the banner at the bottom and a speed readout that counts the turns a
/// minute as the spinner runs down. (Its pause button is the side scenes' own.)
/// </summary>
public sealed class FidgetSpinnerUI : Behaviour
{
    /// <summary>Turns a minute at the top speed: 1500 degrees a second.</summary>
    public const int MaxRpm = (int)(SpinningController.MaxSpeed / 6f);

    static readonly string[] RpmTexts = Enumerable.Range(0, MaxRpm + 1).Select(r => r + " rpm").ToArray();

    public Text? speedText;
    public SpinningController? spinner;
    int shownRpm = -1;

    void Start() => TheAdsTitan.ShowBanner();

    void Update()
    {
        if (spinner == null || speedText == null) return;
        int rpm = Math.Clamp((int)MathF.Round(MathF.Abs(spinner.v) / 6f), 0, MaxRpm);
        if (rpm == shownRpm) return;
        shownRpm = rpm;
        speedText.text = RpmTexts[rpm];
    }
}
