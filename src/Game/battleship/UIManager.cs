using BubbleDuel;
using Engine;

namespace battleship;

/// <summary>
/// The screen furniture of the battle: both health bars, both rows of bomb icons, the hint to
/// throw, the planes that cross the screen with each bomb, the pause button and the game-over dialog.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    /// <summary>Cells in a fleet: the health bars are scaled for it.</summary>
    public const int FleetCells = 17;

    public const float PlaneFlight = 1f;

    public Button? pauseButton;
    public GameObject? playerWinUI;
    public GameObject? enemyWinUI;
    public GameObject? bombsUI;
    public GameObject[] playerBombCount = [];
    public GameObject[] enemyBombCount = [];
    public GameObject? diceArrow;
    public GameObject? yourTurnText;
    public GameObject? winButton;
    public GameObject? loseButton;
    public Transform? plane1;
    public Transform? start1;
    public Transform? finish1;
    public Transform? plane2;
    public Transform? start2;
    public Transform? finish2;
    public Image? playerHealBar;
    public Image? enemyHealBar;
    public int playerHeal = FleetCells;
    public int enemyHeal = FleetCells;

    /// <summary>The game-over dialog once it is open.</summary>
    public GameObject? gameOverDialog { get; private set; }

    /// <remarks>The pause button carries the side scenes' <see cref="SALPauseButton"/>, which opens "Prefabs/SALPauseDialog" on a tap or Esc.</remarks>
    void Start() => TheAdsTitan.ShowBanner();

    public void PlayerShipHitBomb()
    {
        playerHeal -= 1;
        float fill = Math.Max(0, playerHeal) / (float)FleetCells;
        if (playerHealBar is not null) playerHealBar.fillAmount = fill;
        TheContemplator.Log("player Heart: ", fill);
    }

    public void EnemyShipHitBomb()
    {
        enemyHeal -= 1;
        float fill = Math.Max(0, enemyHeal) / (float)FleetCells;
        if (enemyHealBar is not null) enemyHealBar.fillAmount = fill;
        TheContemplator.Log("enemy Heart: ", fill);
    }

    public void ShowBombUI(bool value) => bombsUI?.SetActive(value);

    /// <summary>Shows the first <paramref name="number"/> of the human's icons; a full row hides the computer's.</summary>
    public void FillPlayerBomb(int number) => Fill(playerBombCount, enemyBombCount, number, firstAlways: false);

    /// <summary>The same for the computer; its first icon shows whatever the number.</summary>
    public void FillEnemyBomb(int number) => Fill(enemyBombCount, playerBombCount, number, firstAlways: true);

    static void Fill(GameObject[] own, GameObject[] other, int number, bool firstAlways)
    {
        for (int i = 0; i < own.Length; i++) own[i].SetActive(i < number);
        if (firstAlways && own.Length > 0) own[0].SetActive(true);
        if (number >= own.Length)
            foreach (var icon in other) icon.SetActive(false);
    }

    public void PlayerDropABomb() => HideLast(playerBombCount);

    public void EnemyDropABomb() => HideLast(enemyBombCount);

    static void HideLast(GameObject[] row)
    {
        for (int i = row.Length - 1; i >= 0; i--)
        {
            if (!row[i].activeSelf) continue;
            row[i].SetActive(false);
            return;
        }
    }

    public void ShowDiceArrow(bool value)
    {
        diceArrow?.SetActive(value);
        yourTurnText?.SetActive(value);
    }

    public void StartPlayerPlane2D() => Fly(plane1, start1, finish1);

    public void StartEnemyPlane2D() => Fly(plane2, start2, finish2);

    static void Fly(Transform? plane, Transform? from, Transform? to)
    {
        if (plane is null || from is null || to is null) return;
        Tween.Kill(plane);
        plane.position = from.position;
        plane.TweenMove(to.position, PlaneFlight).SetRecyclable();
    }

    /// <summary>Back to the app's first scene, through the loading scene as every way between scenes goes.</summary>
    public void LoadScene() => LoadingScreenController.Open(GameContent.FirstScene);
}
