namespace BubbleDuel.Content.Boards;

/// <summary>The two kinds of push-bubble template: full boards and small dimple fidgets.</summary>
public enum BoardFamily
{
    /// <summary>Levels 0–46, "Prefabs/Boards/L1" … "L47": a hand-sized board of 20–60 bubbles.</summary>
    PushBubble,

    /// <summary>Levels 200–234, "L201" … "L235": a keychain fidget of a few, often big, bubbles.</summary>
    Dimple,
}
