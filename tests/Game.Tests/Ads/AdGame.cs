using BubbleDuel.Ads;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Ads;

/// <summary>The main scene with the local ad network set up in code, and ways to act on its ads.</summary>
public static class AdGame
{
    public static TestGame Start(AdSettings settings, string? prefsPath = null, Action<PrefsStore>? seedStore = null)
    {
        var game = TestGame.Start(prefsPath: prefsPath, seedStore: store =>
        {
            AdNetwork.settings = settings;
            seedStore?.Invoke(store);
        });
        Dialogs.Ensure(game);
        return game;
    }

    public static bool InterstitialReady => AdNetwork.IsInterstitialReady(AdTestSettings.Interstitial);

    public static bool RewardedReady => AdNetwork.IsRewardedAdReady(AdTestSettings.Rewarded);

    /// <summary>Steps until both full-screen ads have loaded.</summary>
    public static void WaitForAds(this TestGame game) => game.RunUntil(() => InterstitialReady && RewardedReady, seconds: 10);

    public static HouseAdCard Card => AdNetwork.overlay!.card;

    public static AdSlot InterstitialSlot => AdNetwork.Slot(AdFormat.Interstitial, AdTestSettings.Interstitial);

    public static AdSlot RewardedSlot => AdNetwork.Slot(AdFormat.Rewarded, AdTestSettings.Rewarded);

    /// <summary>Screen pixel at the middle of an interface rectangle.</summary>
    public static Vector2 Middle(Component c)
    {
        var p = c.transform.position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Taps the card's close button, as the player would.</summary>
    public static void TapClose(this TestGame game) => game.Tap(Middle(Card.closeButton));

    /// <summary>Steps the game until the card has closed (after tapping close once it may).</summary>
    public static void WatchToTheEndAndClose(this TestGame game)
    {
        game.RunUntil(() => Card.closable && (Card.format != AdFormat.Rewarded || Card.rewardGranted), seconds: 30);
        game.TapClose();
        game.RunUntil(() => !TheCollector.adShowing, seconds: 2);
    }
}
