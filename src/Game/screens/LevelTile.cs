using Engine;

namespace BubbleDuel;

/// <summary>What home and mini tiles share: their level, their button and the buy badges they carry.</summary>
public abstract class LevelTile : Behaviour
{
    public const string BuyButtonTag = "BuyButton";

    public int whatLevelIam;

    protected Button? OwnButton => gameObject.GetComponent<Button>();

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
