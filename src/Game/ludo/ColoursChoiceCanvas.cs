using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// Opens the scene: how many colours play (Red and one, two or three computer colours), or home.
/// Keys 2, 3 and 4 choose as well. Play starts once a choice is made.
/// </summary>
public sealed class ColoursChoiceCanvas : Behaviour
{
    public Button? twoButton, threeButton, fourButton, homeButton;
    public Text? consumablesText;
    public TurnManager? turnManager;

    void Start()
    {
        twoButton?.onClick.AddListener(() => Choose(2));
        threeButton?.onClick.AddListener(() => Choose(3));
        fourButton?.onClick.AddListener(() => Choose(4));
        homeButton?.onClick.AddListener(() => LoadingScreenController.Open(LoadingScreenController.MainSceneName));
        if (TheConverter.HasANotch())
        {
            Notch.MoveTo(consumablesText != null ? consumablesText.transform.parent : null, SALChooseModeCanvas.NotchTopY);
            Notch.MoveTo(homeButton != null ? homeButton.transform : null, SALChooseModeCanvas.NotchTopY);
        }
        SideSceneProgress.EnsureLoaded();
        if (consumablesText != null) consumablesText.text = TheCollector.coins.ToString();
    }

    void Update()
    {
        if (SALPauseDialog.IsOpen) return;
        if (Input.GetKeyDown(KeyCode.Alpha2)) Choose(2);
        else if (Input.GetKeyDown(KeyCode.Alpha3)) Choose(3);
        else if (Input.GetKeyDown(KeyCode.Alpha4)) Choose(4);
    }

    public void Choose(int colours)
    {
        if (turnManager is null || turnManager.started) return;
        turnManager.Begin(colours);
        Destroy(gameObject);
    }
}
