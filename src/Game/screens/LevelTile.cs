using Engine;

namespace BubbleDuel;

/// <summary>What home and mini tiles share: their level, their button and the buy badges they carry.</summary>
public abstract class LevelTile : Behaviour
{
    public const string BuyButtonTag = "BuyButton";

    public int whatLevelIam;

    protected Button? OwnButton => gameObject.GetComponent<Button>();

    // What the tile was last made up for: a refresh with nothing changed (the lists are refreshed
    // whole at every coin earned) keeps the tile as it is instead of making its badge again.
    int madeFor = int.MinValue, madeWithStatus, madeWithLook;

    /// <summary>
    /// Whether the tile already shows <paramref name="index"/> at its current status (and look,
    /// for tiles that have more than one); if not, the caller makes it up again from scratch.
    /// </summary>
    protected bool Shows(int index, int look = 0)
    {
        int status = StatusOf(index);
        if (index == madeFor && status == madeWithStatus && look == madeWithLook) return true;
        madeFor = index;
        madeWithStatus = status;
        madeWithLook = look;
        return false;
    }

    /// <summary>Forgets the last refresh: no action on the tile, no buy badge on it.</summary>
    protected void Clear(int index)
    {
        whatLevelIam = index;
        OwnButton?.onClick.RemoveAllListeners();
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).gameObject;
            if (child.CompareTag(BuyButtonTag))
            {
                // Destroy is deferred to the end of the frame: move it aside so a second refresh in
                // the same frame neither sees it nor counts it.
                child.SetActive(false);
                child.transform.SetParent(null, false);
                Destroy(child);
            }
        }
    }

    protected static int StatusOf(int index) => LevelTable.IsValidIndex(index) ? TheCollector.levelStatus[index] : LevelTable.NoBoard;

    protected GameObject? AddBadge(Prefab? template)
    {
        if (template == null) return null;
        var badge = template.Instantiate(transform);
        badge.tag = BuyButtonTag;
        return badge;
    }
}
