namespace BubbleDuel.Content.Battleship;

/// <summary>The five ships of a fleet, each with a hull and deck of its own.</summary>
public enum ShipKind
{
    Carrier,
    Battleship,
    Cruiser,
    Submarine,
    Destroyer,
}
