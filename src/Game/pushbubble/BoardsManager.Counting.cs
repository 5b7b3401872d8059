/*
 * Counts a player's bubbles on the active board: the total, the popped and the whole ones. The
 * public counts rest on Count, which walks the direct children of ActiveLayout and reads their
 * state afresh at each call, so a pop needs no tally to be updated.
 */
using Engine;

namespace BubbleDuel;

public sealed partial class BoardsManager
{
    /// <summary>The layout in play: the toy layout in the toy mode, the duel layout otherwise.</summary>
    Transform? ActiveLayout
    {
        get
        {
            if (activeBoard == null) return null;
            int i = TheCollector.gameMode == GameMode.JUST_PLAY_TOY ? 0 : 1;
            return activeBoard.transform.childCount > i ? activeBoard.transform.GetChild(i) : null;
        }
    }

    public int CountTotal(Player player) => Count(player, poppedOnly: false);

    public int CountPopped(Player player) => Count(player, poppedOnly: true);

    /// <summary>
    /// With no board this is -1 - (-1) = 0, so it can't tell a missing board from a fully popped
    /// one.
    /// </summary>
    public int CountUnpopped(Player player) => CountTotal(player) - CountPopped(player);

    int Count(Player player, bool poppedOnly)
    {
        // -1 stands for no board, 0 for a board with nothing to count.
        if (activeBoard == null) return -1;
        var layout = ActiveLayout;
        if (layout is null) return 0;
        int n = 0;
        for (int i = 0; i < layout.childCount; i++)
        {
            var child = layout.GetChild(i);
            if (child.CompareTag(ClickableSphereController.Tag))
            {
                var s = child.GetComponent<ClickableSphereController>();
                // A sphere owned by NEITHER counts for both players, so their totals can add up to
                // more than the spheres present.
                if (s is null || (s.owner != player && s.owner != Player.NEITHER)) continue;
                if (!poppedOnly || s.popped) n++;
            }
            else if (child.CompareTag(BubbleTag))
            {
                var b = child.GetComponent<IWrapBubble>();
                if (b is null || (b.Owner != player && b.Owner != Player.NEITHER)) continue;
                // Pop clears Popable and a finished recovery sets it again, so false means popped.
                if (!poppedOnly || !b.Popable) n++;
            }
        }
        return n;
    }

    public const string BubbleTag = "Bubble";
}
