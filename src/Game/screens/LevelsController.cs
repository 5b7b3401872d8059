namespace BubbleDuel;

/// <summary>The home screen's list of push-bubble boards (levels 0–99).</summary>
public sealed class LevelsController : HomeLevelList
{
    protected override int FirstLevel => LevelTable.PushBubbleStart;

    protected override string LogLine => "Home levels are being updated";

    void Start() => TheCollector.levelsController = this;
}
