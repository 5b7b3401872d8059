namespace BubbleDuel;

/// <summary>The home screen's list of bubble-wrap boards (levels 100–199).</summary>
public sealed class BWLevelsController : HomeLevelList
{
    public static BWLevelsController? instance;

    protected override int FirstLevel => LevelTable.BubbleWrapStart;

    protected override string LogLine => "Bubble wrap levels are being updated";

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
