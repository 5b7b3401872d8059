namespace BubbleDuel;

/// <summary>A board that refills itself when the toy has popped it all (bubble wrap).</summary>
public interface IRefillable
{
    void Recover();
}
