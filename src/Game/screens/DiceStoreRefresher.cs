/*
 * Refresh walks the children in order, matches tagged ones to TheCollector.diceStatus by position,
 * and rewrites the button of each owned skin. Unowned entries are left as they are, and a repeated
 * call is harmless because listeners are cleared before one is added.
 */
using Engine;

namespace BubbleDuel;

/// <summary>
/// The dice tab's entries: the k-th child tagged "Item" is dice skin k. Owned skins get a switch
/// instead of a price; the skin in use says so.
/// </summary>
public sealed class DiceStoreRefresher : Behaviour
{
    public const string ItemTag = "Item";

    public void Refresh()
    {
        int k = 0;
        for (int c = 0; c < transform.childCount; c++)
        {
            var item = transform.GetChild(c);
            if (!item.gameObject.CompareTag(ItemTag)) continue;
            // Untagged children don't advance k, so a heading between two items shifts no skin
            // number. The local copy gives each click handler its own number; capturing k would
            // hand them all the final count.
            int skin = k++;
            if (skin >= TheCollector.diceStatus.Length)
            {
                TheContemplator.Log("Wrong dice store configuration. There are more items in the shop than items defined by The Collector");
                continue;
            }
            if (TheCollector.diceStatus[skin] != LevelTable.Owned || item.childCount < 3) continue;
            var buttonObject = item.GetChild(2);
            var button = buttonObject.GetComponent<Button>();
            // Cleared for the skin in use too, which gets no new listener.
            button?.onClick.RemoveAllListeners();
            var label = buttonObject.childCount > 0 ? buttonObject.GetChild(0).GetComponent<Text>() : null;
            if (skin == TheCollector.currentDiceIndex)
            {
                if (label != null) label.text = "In use  ";
            }
            else
            {
                button?.onClick.AddListener(() => ScreenActions.SwitchDices(skin));
                if (label != null) label.text = "Switch ";
            }
            if (label != null) label.fontSize = 70;
            if (buttonObject.childCount > 1) buttonObject.GetChild(1).gameObject.SetActive(false);
        }
    }
}
