using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>The paint of one fleet: the human's in light navy grey, the computer's in a dark red-brown camouflage.</summary>
public sealed record FleetColors(Color hull, Color hullDark, Color boot, Color deck, Color wood, Color superstructure, Color gun, Color accent)
{
    public static readonly FleetColors Player = new(
        hull: Color.Hex("#8c9bb0"), hullDark: Color.Hex("#5f6e86"), boot: Color.Hex("#b23a3a"),
        deck: Color.Hex("#6c7584"), wood: Color.Hex("#c9a77a"), superstructure: Color.Hex("#c5cfdc"),
        gun: Color.Hex("#4a5366"), accent: Color.Hex("#3f9dff"));

    public static readonly FleetColors Enemy = new(
        hull: Color.Hex("#7b6b66"), hullDark: Color.Hex("#4e3f3d"), boot: Color.Hex("#2b2b2b"),
        deck: Color.Hex("#5c5552"), wood: Color.Hex("#a88a68"), superstructure: Color.Hex("#b3a59e"),
        gun: Color.Hex("#3a3232"), accent: Color.Hex("#ff5d5d"));
}
