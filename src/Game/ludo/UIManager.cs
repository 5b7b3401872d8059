using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// The scene's screen furniture: each colour's last throw, the next-turn button, the hint that it
/// is the human's turn to throw, and the game-over dialog of the side scenes.
/// </summary>
public sealed class UIManager : Behaviour
{
    public static UIManager? instance;
    public Sprite[] diceFaces = [];
    public Image[] dicesUI = [];
    public GameObject? winningPanel;
    public Button? nextTurnButton;
    public Text? winningText;
    public GameObject? playerTurnArow;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Turn <paramref name="currenPlayer"/> (1..4) shows face <paramref name="score"/> (0..5).</summary>
    public void SetResultUI(int currenPlayer, int score)
    {
        int i = currenPlayer - 1;
        if ((uint)i >= (uint)dicesUI.Length || (uint)score >= (uint)diceFaces.Length) return;
        dicesUI[i].sprite = diceFaces[score];
        dicesUI[i].color = Color.white;
    }

    public void ResetDicesUI()
    {
        foreach (var image in dicesUI)
        {
            image.sprite = null;
            image.color = Color.clear;
        }
    }

    /// <summary>Takes the cards (and their shadows) of colours that sit this game out off the screen.</summary>
    public void ShowColoursInPlay(int colours)
    {
        for (int i = 0; i < dicesUI.Length; i++)
        {
            if (dicesUI[i].transform.parent is not { } card) continue;
            card.gameObject.SetActive(i < colours);
            if (card.parent?.Find(card.name + " Shadow") is { } shadow) shadow.gameObject.SetActive(i < colours);
        }
    }

    /// <summary>Each colour's card tint: its own pale colour while it is that colour's turn.</summary>
    public Color[] turnTints = [];

    /// <summary>Lifts the card of the colour whose turn it is (1..4), so the turn reads at a glance.</summary>
    public void ShowTurn(int turn)
    {
        for (int i = 0; i < dicesUI.Length; i++)
        {
            if (dicesUI[i].transform.parent is not { } card) continue;
            bool now = i == turn - 1;
            card.localScale = new Vector3(now ? 1.08f : 1f);
            if (card.GetComponent<Image>() is { } back) back.color = now && i < turnTints.Length ? turnTints[i] : new Color(1f, 1f, 1f, 0.92f);
        }
    }

    public void activeNextTurnButton(bool active) => nextTurnButton?.gameObject.SetActive(active);

    public void ActiveplayerTurnArow(bool value) => playerTurnArow?.SetActive(value);

    /// <summary>Opens the game-over dialog: a win (with the wheel) when Red won, else a loss.</summary>
    public void ShowWinPanel(string text)
    {
        var winner = text == "Red" ? Player.PLAYER_1 : Player.PLAYER_2;
        Content.Ui.SideSceneUi.ShowGameOver(winner, twoPlayer: false);
    }
}
