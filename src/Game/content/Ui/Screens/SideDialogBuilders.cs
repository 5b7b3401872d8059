using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// The side scenes' pause and game-over dialogs as templates: the same cards as the main scene's
/// pause and game-over screens (ribbons, banners, fortune wheel), driven by the side components.
/// </summary>
public static class SideDialogBuilders
{
    /// <summary>Above a side scene's own canvases, below the ad network's card.</summary>
    public const int PauseOrder = 60, GameOverOrder = 50;

    public static void Register()
    {
        Resources.Register(SALPauseDialog.PrefabPath, () => new Prefab("SALPauseDialog", _ => PauseDialog()));
        Resources.Register(SALGameOverDialog.PrefabPath, () => new Prefab("SALGameOverDialog", _ => GameOverDialog()));
    }

    static GameObject PauseDialog()
    {
        var root = UiKit.Canvas("SALPauseDialog", PauseOrder);
        var pause = root.AddComponent<SALPauseDialog>();
        (pause.resumeButton, pause.restartButton, pause.homeButton) = PauseBuilder.Card(root);
        return root;
    }

    static GameObject GameOverDialog()
    {
        var root = UiKit.Canvas("SALGameOverDialog", GameOverOrder);
        var parts = GameOverBuilder.Card(root);
        var dialog = root.AddComponent<SALGameOverDialog>();
        (dialog.youWin, dialog.youLose, dialog.player1Win, dialog.player2Win, dialog.buttons,
            dialog.rematchButton, dialog.homeButton, dialog.fortunateWheelController) = parts;
        return root;
    }
}
