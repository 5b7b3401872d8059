using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The pause dialog over a duel.</summary>
public static class PauseBuilder
{
    public static void Build()
    {
        var root = UiKit.Canvas("Pause Screen", 20);
        var pause = root.AddComponent<PauseCanvasController>();
        (pause.resumeButton, pause.restartButton, pause.homeButton) = Card(root);
        // Esc opens the pause screen during a game and closes it again.
        UiKit.Keys(root, pause.resumeButton, pause.resumeButton);
    }

    /// <summary>The pause card: resume, restart and home; the side scenes' pause dialog uses it too.</summary>
    internal static (Button resume, Button restart, Button home) Card(GameObject root)
    {
        var card = UiKit.Dialog(root, "Paused", new Vector2(800, 860), UiColors.Purple);
        var resume = UiKit.Button(card, "Resume", "Resume", UiColors.Green, UiKit.Center, new Vector2(0, 170), new Vector2(600, 160), Icons.Play, 64);
        var restart = UiKit.Button(card, "Restart", "Restart", UiColors.Orange, UiKit.Center, new Vector2(0, -30), new Vector2(600, 160), Icons.Restart, 64);
        var home = UiKit.Button(card, "Home", "Home", UiColors.Blue, UiKit.Center, new Vector2(0, -230), new Vector2(600, 160), Icons.Home, 64);
        return (resume, restart, home);
    }
}
