using Engine;

namespace BubbleDuel;

/// <summary>A home list of level tiles: child i of the list stands for level <see cref="FirstLevel"/> + i.</summary>
public abstract class HomeLevelList : Behaviour
{
    protected abstract int FirstLevel { get; }

    protected abstract string LogLine { get; }

    public void UpdateCanvas()
    {
        TheContemplator.Log(LogLine);
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).GetComponent<HomeItemController>()?.Initialize(i + FirstLevel);
    }

    /// <summary>The picture of the tile of the level being played (the tile's first child).</summary>
    public Sprite? GetCurrentLevelSprite()
    {
        int i = TheCollector.level - FirstLevel;
        if (i < 0 || i >= transform.childCount) return null;
        var tile = transform.GetChild(i);
        return tile.childCount > 0 ? tile.GetChild(0).GetComponent<Image>()?.sprite : null;
    }
}
