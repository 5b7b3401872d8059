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

    /// <summary>Dims the dice images of colours that sit this game out.</summary>
    public void ShowColoursInPlay(int colours)
    {
        for (int i = 0; i < dicesUI.Length; i++)
            if (dicesUI[i].transform.parent is { } holder) holder.gameObject.SetActive(i < colours);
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
