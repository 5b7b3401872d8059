namespace BubbleDuel;

/// <summary>The toy screen's mini list of bubble-wrap boards (levels 100–199).</summary>
public sealed class BWMiniLevelsController : MiniLevelList
{
    public static BWMiniLevelsController? instance;

    protected override int BlockStart => 100;

    protected override int BlockEnd => 199;

    void Awake() => instance = this;

    protected override void BeforeBlockTest() => TheContemplator.Log("BW Mini levels are being updated");

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
