using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>What the loading scene shows for the game being opened: its name, picture and colour.</summary>
public static class LoadingTargets
{
    public readonly record struct Target(string title, Sprite icon, Color colour);

    public static Target For(string? scene) =>
        SideGames.Of(scene) is { } game ? new(game.title, game.icon(), game.colour) : new("Bubble Duel", Icons.PushBubble(true), UiColors.Pink);
}
