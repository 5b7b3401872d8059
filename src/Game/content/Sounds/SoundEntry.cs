using Engine;

namespace BubbleDuel.Content.Sounds;

/// <summary>One sound of the game as listed in <see cref="GameSounds.Catalog"/>: its family, and whether it is meant to loop.</summary>
public sealed record SoundEntry(string Name, string Family, bool Loops, Func<AudioClip> Clip);
