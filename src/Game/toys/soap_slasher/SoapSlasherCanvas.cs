using BubbleDuel;
using BubbleDuel.Ads;
using Engine;

namespace TSoapSlasher;

/// <summary>
/// The soap slasher's overlay: the banner under the bar, the side scenes' pause button, and a
/// hint for a first-time player that fades away with the first cut.
/// </summary>
public sealed class SoapSlasherCanvas : Behaviour
{
    /// <summary>Opens the side scenes' pause dialog (its <see cref="SALPauseButton"/> does, and so does Esc).</summary>
    public Button? pauseButton;

    public Text? hint;

    public const float HintFadeSeconds = 0.6f;
    float fading = -1f;

    void Start()
    {
        TheAdsTitan.WakeUp();
        AdNetwork.ShowBanner(TheAdsTitan.BannerAdUnitId);
    }

    void Update()
    {
        if (hint is null || !hint.gameObject.activeSelf) return;
        if (fading < 0f)
        {
            if (SwordController.instance is { audioCount: > 0 }) fading = 0f;
            return;
        }
        fading += Time.deltaTime;
        hint.color = hint.color with { a = 1f - fading / HintFadeSeconds };
        if (fading >= HintFadeSeconds) hint.gameObject.SetActive(false);
    }
}
