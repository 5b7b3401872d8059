using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// What a side scene needs to place the shared pieces in a few lines: its canvas, the pause
/// button, the choose-mode canvas, and the pause and game-over dialogs.
/// </summary>
public static class SideSceneUi
{
    /// <summary>Where the pause button sits by default: the top-right corner, like the duel's.</summary>
    public static readonly Vector2 PauseButtonPosition = new(-96, -90);

    /// <summary>Sorting order of the choose-mode canvas: over the scene's own canvas, under the dialogs.</summary>
    public const int ChooseModeOrder = 40;

    /// <summary>Registers the two dialog templates; <see cref="GameContent.RegisterAll"/> calls it.</summary>
    public static void Register() => SideDialogBuilders.Register();

    /// <summary>A screen-space canvas for the scene's own interface (panels, labels, buttons).</summary>
    public static GameObject CreateCanvas(string name = "Side Scene Canvas", int sortingOrder = 5) => UiKit.Canvas(name, sortingOrder);

    /// <summary>
    /// A round pause button on the canvas (top-right unless placed elsewhere). Tapping it or
    /// pressing Esc opens "Prefabs/SALPauseDialog"; Esc again closes it.
    /// </summary>
    public static SALPauseButton AddPauseButton(GameObject canvas, Vector2? position = null, Vector2? anchor = null)
    {
        var button = UiKit.RoundButton(canvas.transform, "Pause Button", Icons.Pause, UiColors.Purple,
            anchor ?? UiKit.TopRight, position ?? PauseButtonPosition, 124);
        return button.gameObject.AddComponent<SALPauseButton>();
    }

    /// <summary>
    /// The choose-mode canvas over the whole scene: the game's picture and name, "Two Players" and
    /// "Vs Computer", the coin counter and a home button. <paramref name="modeChosen"/> gets true
    /// for two people, false against the computer; the canvas then removes itself.
    /// </summary>
    public static SALChooseModeCanvas AddChooseModeCanvas(string title, Sprite picture, Color colour, Action<bool>? modeChosen)
    {
        var body = ChooseCanvas("SALChooseModeCanvas", out var root, out var coins, out var home);
        var canvas = root.AddComponent<SALChooseModeCanvas>();
        canvas.modeChosen = modeChosen;
        canvas.consumablesText = coins;
        canvas.homeButton = home;
        GameCard(body, title, picture, colour, new Vector2(0, 300), 620);
        UiKit.Title(root.transform, "Choose a mode", 96, UiKit.Center, new Vector2(0, -130), new Vector2(1000, 130), UiColors.PurpleDeep);

        canvas.vsHumanButton = ChooseModeBuilder.Mode(body, "Two Players", "Pass and play", Icons.Dice2, UiColors.Blue, -340);
        canvas.vsComputerButton = ChooseModeBuilder.Mode(body, "Vs Computer", "Win coins!", Icons.Robot, UiColors.Pink, -560);
        return canvas;
    }

    /// <summary>
    /// The frame of a side scene's opening choice: the main scene's sky over the whole scene (it
    /// waits unseen until a choice is made), the coin counter, a home button, and the body that
    /// pops in, where the choice's own card and buttons go.
    /// </summary>
    public static RectTransform ChooseCanvas(string name, out GameObject root, out Text coins, out Button home)
    {
        root = UiKit.Canvas(name, ChooseModeOrder);
        UiKit.Backdrop(root.transform);
        coins = UiKit.CoinCounter(root.transform, UiKit.TopLeft, new Vector2(205, -90), out _);
        home = UiKit.RoundButton(root.transform, "Home", Icons.Home, UiColors.Blue, UiKit.TopRight, new Vector2(-96, -90), 124);
        var body = UiKit.Fill(root.transform, "Body");
        body.gameObject.AddComponent<PopIn>();
        return body;
    }

    /// <summary>The side game's card on a choose canvas: its picture on a tinted disc and its name below.</summary>
    public static RectTransform GameCard(Transform parent, string title, Sprite picture, Color colour, Vector2 position, float size)
    {
        float k = size / 620f;
        var card = UiKit.Panel(parent, "Game Card", UiKit.Center, position, new Vector2(size, size), 72);
        var disc = UiKit.Rect(card, "Disc", UiKit.Center, new Vector2(0, 50 * k), new Vector2(380 * k, 380 * k));
        UiKit.Sliced(disc.gameObject, SpriteFactory.GradientRoundedRect((int)(188 * k), UiColors.Light(colour, 0.55f), UiColors.Light(colour, 0.2f)), Color.white);
        UiKit.Picture(disc, "Picture", picture, UiKit.Center, Vector2.Zero, new Vector2(270 * k, 270 * k));
        UiKit.Label(card, title, (int)(64 * k), UiColors.Deep(colour), UiKit.Bottom, new Vector2(0, 80 * k), new Vector2(580 * k, 100 * k), bold: true);
        return card;
    }

    /// <summary>Opens the pause dialog in the active scene, as the pause button does.</summary>
    public static void OpenPauseDialog() => SALPauseButton.Open();

    /// <summary>Creates the game-over dialog and shows the result; null if the template is missing.</summary>
    public static SALGameOverDialog? ShowGameOver(Player winner, bool twoPlayer)
    {
        var prefab = Resources.Load(SALGameOverDialog.PrefabPath);
        if (prefab is null) return null;
        var dialog = EngineObject.Instantiate(prefab).GetComponent<SALGameOverDialog>();
        dialog?.UpdateCanvas(winner, twoPlayer);
        return dialog;
    }
}
