namespace BubbleDuel;

/// <summary>A bubble-wrap bubble as the counting and the computer opponent see it.</summary>
public interface IWrapBubble
{
    Player Owner { get; }

    /// <summary>Still whole, so it can be popped.</summary>
    bool Popable { get; }

    bool Pop(Player popper);
}
