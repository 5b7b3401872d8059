/*
 * Turns a level's status into a tile's tap action or buy badge, rebuilding only when LevelTile's
 * Shows reports a changed index or status.
 */
using Engine;

namespace BubbleDuel;

/// <summary>A home tile: an owned board starts when tapped, a locked one carries a buy button.</summary>
public sealed class HomeItemController : LevelTile
{
    public void Initialize(int index)
    {
        // Shows has already recorded the new state when it returns false, so a rebuild skipped
        // here would not be retried until something changes.
        if (Shows(index)) return;
        Clear(index);
        int status = StatusOf(index);
        if (status == LevelTable.Owned) OwnButton?.onClick.AddListener(() => TheGrandMaster.ChooseLevel(index));
        else if (status == 0)
            AddBadge(TheCollector.adsButton)?.GetComponentInChildren<Button>(true)?.onClick.AddListener(() => ScreenActions.BuyLevelWithAds(index));
        else if (status > 0 && AddBadge(TheCollector.coinButton) is { } coin)
        {
            // A positive status other than Owned is the coin price itself: 250 reads "250".
            var price = coin.GetComponentInChildren<Text>(true);
            if (price != null) price.text = status.ToString();
            coin.GetComponentInChildren<Button>(true)?.onClick.AddListener(() => ScreenActions.BuyLevelWithCoinAndConfirmation(index));
        }
    }
}
