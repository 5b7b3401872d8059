using BubbleDuel.Content.Ui;

namespace BubbleDuel;

/// <summary>
/// The games in scenes of their own, named once: the more-games panel, the ads that advertise
/// them, the loading scene and their own screens use these, so a game is called (and coloured)
/// the same wherever it appears.
/// </summary>
public static class SideGames
{
    public static readonly SideGame SnakeAndLadders = new("Snakes & Ladders", "SnakeAndLadders", () => Icons.Ladder, UiColors.Green);
    public static readonly SideGame Ludo = new("Ludo", "Ludo", () => Icons.Ludo, UiColors.Blue);
    public static readonly SideGame Battleship = new("Battleship", "BattleShip", () => Icons.Ship, UiColors.BlueDeep);
    public static readonly SideGame SquishyBall = new("Squishy Ball", "SquishyBall", () => Icons.Ball, UiColors.PinkDeep);
    public static readonly SideGame FidgetSpinner = new("Fidget Spinner", "FidgetSpinner", () => Icons.Spinner, UiColors.Purple);
    public static readonly SideGame SoapSlasher = new("Soap Slasher", "SoapSlasher", () => Icons.Soap, UiColors.GreenDeep);
    public static readonly SideGame ElectricFan = new("Electric Fan", "ElectricFan", () => Icons.Fan, UiColors.Blue);
    public static readonly SideGame Boxing = new("Boxing", "Boxing", () => Icons.Glove, UiColors.PinkDeep);

    public static readonly IReadOnlyList<SideGame> All =
        [SnakeAndLadders, Ludo, Battleship, SquishyBall, FidgetSpinner, SoapSlasher, ElectricFan, Boxing];

    /// <summary>The game of a scene, or null for a scene that is none of them.</summary>
    public static SideGame? Of(string? scene)
    {
        foreach (var g in All)
            if (g.scene == scene) return g;
        return null;
    }
}
