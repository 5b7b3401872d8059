using Engine;

namespace BubbleDuel;

/// <summary>
/// The side scenes' mode picker: two people on this machine, or against the computer, or home.
/// Choosing removes the canvas and tells the scene through <see cref="modeChosen"/>.
/// </summary>
public sealed class SALChooseModeCanvas : Behaviour
{
    public Button? vsHumanButton, vsComputerButton, homeButton;
    public Text? consumablesText;

    /// <summary>
    /// Set by the scene: called with true for two people, false for a game against the computer.
    /// A scene without a mode to set leaves it empty and choosing only removes the canvas.
    /// </summary>
    public Action<bool>? modeChosen;

    public const float NotchTopY = -140f;

    bool chosen;

    /// <summary>The canvas of the active scene while the mode is not chosen yet.</summary>
    public static SALChooseModeCanvas? current;

    public static bool IsOpen => current != null;

    static SALChooseModeCanvas() => GameState.Reset += () => current = null;

    void Awake() => current = this;

    void OnDestroy()
    {
        if (current == this) current = null;
    }

    /// <summary>Esc is this screen's way back, as its home button (no pause dialog over a game not begun).</summary>
    void Update()
    {
        if (!chosen && !TheCollector.adShowing && Input.GetKeyDown(KeyCode.Escape)) SideKeys.Press(homeButton);
    }

    void Start()
    {
        vsHumanButton?.onClick.AddListener(() => Choose(true));
        vsComputerButton?.onClick.AddListener(() => Choose(false));
        homeButton?.onClick.AddListener(() => LoadingScreenController.Open(LoadingScreenController.MainSceneName));
        if (TheConverter.HasANotch())
        {
            Notch.MoveTo(consumablesText != null ? consumablesText.transform.parent : null, NotchTopY);
            Notch.MoveTo(homeButton != null ? homeButton.transform : null, NotchTopY);
        }
        SideSceneProgress.EnsureLoaded();
        if (consumablesText != null) consumablesText.text = TheCollector.coins.ToString();
    }

    void Choose(bool twoPeople)
    {
        // A second press in the same frame (click and key) must not choose twice.
        if (chosen) return;
        chosen = true;
        modeChosen?.Invoke(twoPeople);
        Destroy(gameObject);
    }
}
