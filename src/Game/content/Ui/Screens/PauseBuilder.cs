using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The pause dialog over a duel.</summary>
public static class PauseBuilder
{
    public static void Build()
    {
        var root = UiKit.Canvas("Pause Screen", 20);
        var card = UiKit.Dialog(root, "Paused", new Vector2(800, 860), UiColors.Purple);
        var pause = root.AddComponent<PauseCanvasController>();
        pause.resumeButton = UiKit.Button(card, "Resume", "Resume", UiColors.Green, UiKit.Center, new Vector2(0, 170), new Vector2(600, 160), Icons.Play, 64);
        pause.restartButton = UiKit.Button(card, "Restart", "Restart", UiColors.Orange, UiKit.Center, new Vector2(0, -30), new Vector2(600, 160), Icons.Restart, 64);
        pause.homeButton = UiKit.Button(card, "Home", "Home", UiColors.Blue, UiKit.Center, new Vector2(0, -230), new Vector2(600, 160), Icons.Home, 64);
        // Esc opens the pause screen during a game and closes it again.
        UiKit.Keys(root, pause.resumeButton, pause.resumeButton);
    }
}
