using BubbleDuel;
using Engine;

namespace TFan;

/// <summary>
/// The fan's overlay: the banner at the bottom and the pause button (the side scenes' own, which
/// opens the pause dialog; this notes it in the developer log).
/// </summary>
public sealed class ElectricFanCanvas : Behaviour
{
    public Button? pauseButton;

    void Start()
    {
        TheAdsTitan.ShowBanner();
        pauseButton?.onClick.AddListener(OnPauseButton);
    }

    public void OnPauseButton() => TheContemplator.Log("Pausing The Game");
}
