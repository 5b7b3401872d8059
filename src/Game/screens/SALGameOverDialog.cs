using Engine;

namespace BubbleDuel;

/// <summary>
/// The side scenes' game-over dialog: a result banner, then rematch and home; after a win against
/// the computer the fortune wheel runs first and gives the buttons back when it closes.
/// </summary>
public sealed class SALGameOverDialog : Behaviour
{
    public const string PrefabPath = "Prefabs/SALGameOverDialog";

    public Button? rematchButton, homeButton;
    public GameObject? buttons;
    public GameObject? player2Win, player1Win, youLose, youWin;
    public FortunateWheelController? fortunateWheelController;

    /// <summary>The dialog of the active scene, if one is up.</summary>
    public static SALGameOverDialog? current;

    int openedFrame;

    public static bool IsOpen => current != null;

    void Awake()
    {
        current = this;
        openedFrame = Time.frameCount;
    }

    void Start()
    {
        rematchButton?.onClick.AddListener(() =>
        {
            string scene = SceneManager.GetActiveScene().name;
            TheAdsTitan.ShowInterstitial(() => LoadingScreenController.Open(scene));
        });
        homeButton?.onClick.AddListener(() =>
            TheAdsTitan.ShowInterstitial(() => LoadingScreenController.Open(LoadingScreenController.MainSceneName)));
    }

    void Update()
    {
        if (Time.frameCount == openedFrame || buttons == null || !buttons.activeInHierarchy) return;
        if (Input.GetKeyDown(KeyCode.Return)) SideKeys.Press(rematchButton);
        else if (Input.GetKeyDown(KeyCode.Escape)) SideKeys.Press(homeButton);
    }

    void OnDestroy()
    {
        if (current == this) current = null;
    }

    public void UpdateCanvas(Player winner, bool twoPlayer)
    {
        player1Win?.SetActive(false);
        player2Win?.SetActive(false);
        youLose?.SetActive(false);
        youWin?.SetActive(false);
        buttons?.SetActive(false);
        if (twoPlayer)
        {
            if (winner == Player.PLAYER_1) player1Win?.SetActive(true);
            else if (winner == Player.PLAYER_2) player2Win?.SetActive(true);
            else return;
            buttons?.SetActive(true);
            return;
        }
        if (winner == Player.PLAYER_1)
        {
            youWin?.SetActive(true);
            if (fortunateWheelController == null) return;
            // Started straight in a side scene, the saved coins are not in yet: merge before paying.
            SideSceneProgress.EnsureLoaded();
            fortunateWheelController.gameObject.SetActive(true);
            fortunateWheelController.TurnOnTheWheel();
        }
        else if (winner == Player.PLAYER_2)
        {
            youLose?.SetActive(true);
            buttons?.SetActive(true);
        }
    }
}
