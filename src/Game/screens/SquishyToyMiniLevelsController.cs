namespace BubbleDuel;

/// <summary>The toy screen's mini list of squishy-toy boards (levels 400–599).</summary>
public sealed class SquishyToyMiniLevelsController : MiniLevelList
{
    public static SquishyToyMiniLevelsController? instance;

    protected override int BlockStart => 400;

    protected override int BlockEnd => 599;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
