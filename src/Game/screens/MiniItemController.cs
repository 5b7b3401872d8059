using Engine;

namespace BubbleDuel;

/// <summary>A tile of a mini list on the toy screen: the whole tile starts or buys its board.</summary>
public sealed class MiniItemController : LevelTile
{
    /// <summary>The card's colour while its board is the one being played.</summary>
    public static readonly Color PlayingTint = new(1f, 0.7f, 0.25f, 1f);

    /// <summary>True while this tile's board is the one on the table.</summary>
    public bool isPlaying;

    public void Initialize(int index)
    {
        if (Shows(index, look: index == TheCollector.level ? 1 : 0)) return;
        Clear(index);
        isPlaying = index == TheCollector.level;
        // The board being played stands out in its list, so the player sees where he is.
        if (GetComponent<Image>() is { } card) card.color = isPlaying ? PlayingTint : Color.white;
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
