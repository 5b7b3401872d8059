using Engine;

namespace BubbleDuel;

/// <summary>A tile of a mini list on the toy screen: the whole tile starts or buys its board.</summary>
public sealed class MiniItemController : LevelTile
{
    public void Initialize(int index)
    {
        Clear(index);
        int status = StatusOf(index);
        var button = OwnButton;
        if (status == LevelTable.Owned)
            button?.onClick.AddListener(() =>
            {
                TheCollector.level = index;
                TheContemplator.Log("Start Level " + index + " from the mini section");
                TheGrandMaster.ChooseGameMode(GameMode.JUST_PLAY_TOY);
            });
        else if (status == 0)
        {
            AddBadge(TheCollector.miniAdsButton);
            button?.onClick.AddListener(() => ScreenActions.BuyLevelWithAds(index));
        }
        else if (status > 0)
        {
            AddBadge(TheCollector.miniCoinButton);
            button?.onClick.AddListener(() => ScreenActions.BuyLevelWithCoinAndConfirmation(index));
        }
    }
}
