using Engine;

namespace BubbleDuel;

/// <summary>One of the three playing screens (0 two players, 1 against the computer, 2 the toy).</summary>
public sealed partial class PlayingCanvasController : Behaviour
{
    public RectTransform? rPauseButton, player1Area, player2Area;
    public Button? bPauseButton;
    public Text? player1Label, player2Label;
    public Image? player1Progress, player2Progress;
    public Image? player1Pending, player2Pending;
    public GameObject? player1Arrow, player2Arrow;
    public ScreenType whichCanvasIsIt;
    public Text? consumablesText;
    public Text? playToyScore;

    /// <summary>The round badges behind the pop counters; they come and go with their labels.</summary>
    public GameObject? player1Badge, player2Badge;

    /// <summary>Vertical position of the coin counter on a notched screen.</summary>
    public const float NotchCoinsY = -120f;

    void Start()
    {
        switch ((int)whichCanvasIsIt)
        {
            case 2: TheCollector.playingCanvasJustPlayToyController = this; break;
            case 1: TheCollector.playingCanvasVsComputerController = this; break;
            default: TheCollector.playingCanvasVsHumanController = this; break;
        }
        bPauseButton?.onClick.AddListener(() => TheGrandMaster.ShowPauseScreen(false));
        if (TheConverter.HasANotch() && consumablesText != null && consumablesText.transform.parent is RectTransform pill)
            pill.anchoredPosition = pill.anchoredPosition with { Y = NotchCoinsY };
    }
}
