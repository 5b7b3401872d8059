using Engine;

namespace BubbleDuel;

/// <summary>
/// A mini list of one board family on the toy screen. It fills only while the level being played
/// is in its family: one tile per level from the family's first, up to the first level without a
/// board; tiles beyond are hidden.
/// </summary>
public abstract class MiniLevelList : Behaviour
{
    protected abstract int BlockStart { get; }

    protected abstract int BlockEnd { get; }

    /// <summary>Where the tiles live: the list's content object (list, viewport, content); the list itself if it has none.</summary>
    public Transform Content
    {
        get
        {
            if (transform.childCount == 0) return transform;
            var viewport = transform.GetChild(0);
            return viewport.childCount > 0 ? viewport.GetChild(0) : transform;
        }
    }

    protected virtual void BeforeBlockTest() { }

    protected virtual void AfterBlockTest() { }

    public void UpdateCanvas()
    {
        BeforeBlockTest();
        int level = TheCollector.level;
        if (level < BlockStart || level > BlockEnd) return;
        AfterBlockTest();
        var content = Content;
        int filled = 0;
        for (int l = BlockStart; l <= BlockEnd && l < LevelTable.LevelCount; l++)
        {
            if (TheCollector.levelStatus[l] == LevelTable.NoBoard) break;
            int position = l - BlockStart;
            if (position >= content.childCount) break;
            var tile = content.GetChild(position);
            tile.gameObject.SetActive(true);
            tile.GetComponent<MiniItemController>()?.Initialize(l);
            filled = position + 1;
        }
        for (int i = filled; i < content.childCount; i++) content.GetChild(i).gameObject.SetActive(false);
    }
}
