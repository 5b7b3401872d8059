namespace BubbleDuel;

/// <summary>The toy screen's mini list of dimple boards (levels 200–399).</summary>
public sealed class DimplMiniLevelsController : MiniLevelList
{
    public static DimplMiniLevelsController? instance;

    protected override int BlockStart => 200;

    protected override int BlockEnd => 399;

    void Awake() => instance = this;

    protected override void AfterBlockTest() => TheContemplator.Log("Dimpl Mini levels are being updated");

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
