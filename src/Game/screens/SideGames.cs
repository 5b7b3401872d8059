using BubbleDuel.Content.Ui;

namespace BubbleDuel;

/// <summary>
/// The games in scenes of their own, named once: the more-games panel and the ads that advertise
/// them use these, so a game is called the same wherever it appears.
/// </summary>
public static class SideGames
{
    public static readonly SideGame SnakeAndLadders = new("Snakes & Ladders", "SnakeAndLadders", () => Icons.Ladder);
    public static readonly SideGame Ludo = new("Ludo", "Ludo", () => Icons.Ludo);
    public static readonly SideGame Battleship = new("Battleship", "BattleShip", () => Icons.Ship);
    public static readonly SideGame SquishyBall = new("Squishy Ball", "SquishyBall", () => Icons.Ball);
    public static readonly SideGame FidgetSpinner = new("Fidget Spinner", "FidgetSpinner", () => Icons.Spinner);
    public static readonly SideGame SoapSlasher = new("Soap Slasher", "SoapSlasher", () => Icons.Soap);
    public static readonly SideGame ElectricFan = new("Electric Fan", "ElectricFan", () => Icons.Fan);
    public static readonly SideGame Boxing = new("Boxing", "Boxing", () => Icons.Glove);
}
