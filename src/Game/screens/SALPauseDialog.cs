using Engine;

namespace BubbleDuel;

/// <summary>
/// The side scenes' pause dialog: resume removes it, restart reloads the scene through the
/// loading scene, home goes back with the rate-us check. Opening it changes nothing in the game.
/// </summary>
public sealed class SALPauseDialog : Behaviour
{
    public const string PrefabPath = "Prefabs/SALPauseDialog";

    public Button? resumeButton, restartButton, homeButton;

    /// <summary>The open dialog of the active scene, if any; scenes can hold their input while it is.</summary>
    public static SALPauseDialog? current;

    /// <summary>The frame in which a dialog last closed, so the Esc that closed it opens nothing.</summary>
    internal static int closedFrame = -1;

    int openedFrame;
    bool closing;

    public static bool IsOpen => current != null && !current.closing;

    static SALPauseDialog() => GameState.Reset += () =>
    {
        current = null;
        closedFrame = -1;
    };

    void Awake()
    {
        current = this;
        openedFrame = Time.frameCount;
    }

    void Start()
    {
        resumeButton?.onClick.AddListener(Resume);
        restartButton?.onClick.AddListener(() => LoadingScreenController.Open(SceneManager.GetActiveScene().name));
        homeButton?.onClick.AddListener(RateUsChecker.ReturnHomeFromOtherScene);
    }

    void Update()
    {
        if (Time.frameCount == openedFrame) return;
        if (Input.GetKeyDown(KeyCode.Escape)) Resume();
        else if (Input.GetKeyDown(KeyCode.Return)) SideKeys.Press(resumeButton, Resume);
    }

    /// <summary>Closes the dialog; nothing else changes.</summary>
    public void Resume()
    {
        if (closing) return;
        closing = true;
        closedFrame = Time.frameCount;
        Destroy(gameObject);
    }

    void OnDestroy()
    {
        if (current == this) current = null;
    }
}
