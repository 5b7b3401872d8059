using BubbleDuel;
using Engine;

namespace TFan;

/// <summary>The fan's overlay: the banner at the bottom and the pause button.</summary>
public sealed class ElectricFanCanvas : Behaviour
{
    public const string PauseDialogPath = "Prefabs/SALPauseDialog";

    public Button? pauseButton;

    void Start()
    {
        TheAdsTitan.ShowBanner();
        pauseButton?.onClick.AddListener(OnPauseButton);
    }

    public void OnPauseButton()
    {
        TheContemplator.Log("Pausing The Game");
        if (Resources.Load(PauseDialogPath) is { } dialog) Instantiate(dialog);
    }
}
