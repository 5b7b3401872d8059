using Engine;

namespace BubbleDuel;

/// <summary>One of the games with a scene of its own: its name as the player reads it everywhere, its scene, its icon and its colour.</summary>
public sealed record SideGame(string title, string scene, Func<Sprite> icon, Color colour);
