using System.Collections;
using Engine;

namespace BubbleDuel;

/// <summary>
/// The loading scene between the main scene and the side scenes. Callers name the target (and an
/// optional action to run once it is there) and load this scene; it waits 30 frames, then loads
/// the target in the background on a runner that outlives the scene change, filling a bar.
/// </summary>
public sealed partial class LoadingScreenController : Behaviour
{
    public const string SceneName = "LoadingScreen";
    public const string RunnerName = "LoadingScreenCoroutineRunner";
    public const string MainSceneName = "MainScene";

    /// <summary>The target starts loading once this many frames have passed (on the next one).</summary>
    public const int FramesBeforeLoading = 30;

    /// <summary>Not reset after use: a later load that does not set it loads the same scene again.</summary>
    public static string sceneToLoad = MainSceneName;

    /// <summary>Run once in the newly loaded scene, then cleared.</summary>
    public static Action? actionAfterLoading;

    /// <summary>The persistent object the loading routine runs on; created once, never destroyed.</summary>
    public static GameObject? runner;

    public Image? progress;
    public Text? text;
    public bool updated;
    public int frames;

    static LoadingScreenController() => GameState.Reset += Reset;

    public static void SetSceneToLoad(string sceneName) => sceneToLoad = sceneName;

    public static void SetActionAfterLoading(Action? action) => actionAfterLoading = action;

    /// <summary>The one way between scenes: name the target, then show the loading scene.</summary>
    public static void Open(string sceneName)
    {
        sceneToLoad = sceneName;
        SceneManager.LoadScene(SceneName);
    }

    /// <summary>As <see cref="Open(string)"/>, with an action to run once the target has loaded.</summary>
    public static void Open(string sceneName, Action? afterLoading)
    {
        actionAfterLoading = afterLoading;
        Open(sceneName);
    }

    void Awake()
    {
        if (runner != null) return;
        runner = new GameObject(RunnerName);
        runner.AddComponent<RunnerController>();
        DontDestroyOnLoad(runner);
    }

    void Update()
    {
        frames++;
        if (frames <= FramesBeforeLoading || updated) return;
        LoadLevel(sceneToLoad);
        updated = true;
    }

    /// <summary>Starts the loading routine on the runner, so it survives this scene being replaced.</summary>
    public void LoadLevel(string levelName)
    {
        var host = runner != null ? runner.GetComponent<RunnerController>() : null;
        if (host == null)
        {
            Awake();
            host = runner!.GetComponent<RunnerController>()!;
        }
        host.StartCoroutine(Loading(Target(levelName)));
    }

    /// <summary>
    /// A target the game cannot load (unknown, empty, or this scene itself) would leave the player
    /// on a bar that never moves; the main scene is loaded instead.
    /// </summary>
    static string Target(string? levelName)
    {
        if (!string.IsNullOrEmpty(levelName) && levelName != SceneName && SceneRegistry.Contains(levelName)) return levelName;
        TheContemplator.Log("Cannot load scene '" + levelName + "'; loading " + MainSceneName + " instead");
        return MainSceneName;
    }

    IEnumerator Loading(string levelName)
    {
        var op = SceneManager.LoadSceneAsync(levelName);
        while (true)
        {
            if (op.isDone)
            {
                RunAfterLoading();
                yield break;
            }
            float p = Fill(op.progress);
            if (progress != null) progress.fillAmount = p;
            if (text != null) text.text = Percent(p);
            yield return null;
        }
    }

    static void RunAfterLoading()
    {
        var action = actionAfterLoading;
        if (action is null)
        {
            TheContemplator.Log("After loading actions are defined to be null. Not Invoking anything.");
            return;
        }
        TheContemplator.Log("Invoking after loading actions");
        // Cleared before it runs, so an action that starts another load sets its own.
        actionAfterLoading = null;
        action();
    }

    static void Reset()
    {
        sceneToLoad = MainSceneName;
        actionAfterLoading = null;
        runner = null;
    }
}
