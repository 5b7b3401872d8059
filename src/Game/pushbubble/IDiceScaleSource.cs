namespace BubbleDuel;

/// <summary>A board root other than a push-bubble board that tells the dice their size.</summary>
public interface IDiceScaleSource
{
    Vector3 DiceScale { get; }
}
