namespace BubbleDuel;

/// <summary>The toy screen's mini list of push-bubble boards (levels 0–99).</summary>
public sealed class MiniLevelsController : MiniLevelList
{
    public static MiniLevelsController? instance;

    protected override int BlockStart => 0;

    protected override int BlockEnd => 99;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
