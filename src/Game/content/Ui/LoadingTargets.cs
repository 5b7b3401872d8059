using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>What the loading scene shows for the game being opened: its name, picture and colour.</summary>
public static class LoadingTargets
{
    public readonly record struct Target(string title, Sprite icon, Color colour);

    public static Target For(string? scene) => scene switch
    {
        "SnakeAndLadders" => new("Snakes & Ladders", Icons.Ladder, UiColors.Green),
        "Ludo" => new("Ludo", Icons.Ludo, UiColors.Blue),
        "BattleShip" => new("Battleship", Icons.Ship, UiColors.BlueDeep),
        "SquishyBall" => new("Squishy Ball", Icons.Ball, UiColors.PinkDeep),
        "FidgetSpinner" => new("Fidget Spinner", Icons.Spinner, UiColors.Purple),
        "SoapSlasher" => new("Soap Slasher", Icons.Soap, UiColors.GreenDeep),
        "ElectricFan" => new("Electric Fan", Icons.Fan, UiColors.Blue),
        "Boxing" => new("Boxing", Icons.Glove, UiColors.PinkDeep),
        _ => new("Bubble Duel", Icons.PushBubble(true), UiColors.Pink),
    };
}
