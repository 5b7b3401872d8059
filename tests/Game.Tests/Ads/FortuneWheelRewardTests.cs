/*
 * Checks what the fortune wheel pays through a rewarded ad and what its counter shows. The wheel's
 * base earnings are paid without an ad; the ad adds the base times the multiplier under the arrow.
 * The last argument of ShowRewardedAd ties the payment to the wheel's counter, and the action
 * passed in runs when the ad shows, well before the reward. Coins start at 500 in each test.
 */
using Engine;

namespace BubbleDuel.Tests.Ads;

public class FortuneWheelRewardTests
{
    /// <summary>
    /// A wheel at rest that has earned 150, with just the parts that the payment touches. The 150
    /// is not added to the player's coins here, so those totals leave it out.
    /// </summary>
    static FortunateWheelController BuildWheel()
    {
        var go = new GameObject("Wheel", null, isUi: true);
        var wheel = go.AddComponent<FortunateWheelController>();
        wheel.consumablesText = new GameObject("Consumables", go.transform, isUi: true).AddComponent<Text>();
        wheel.consumablesText.text = "150";
        wheel.earnings = 150;
        wheel.rotating = false;
        return wheel;
    }

    /// <summary>
    /// The slots multiply by 1, 2, 3 and 4. For slot 2 the ad pays 150 × 3 = 450, coins go from 500
    /// to 950, and the counter goes from 150 to 600.
    /// </summary>
    [Theory]
    [InlineData(0, 150, "300")]
    [InlineData(1, 300, "450")]
    [InlineData(2, 450, "600")]
    [InlineData(3, 600, "750")]
    public void WheelsRewardedAd_PaysBaseTimesTheMultiplier_AndTheCounterShowsTheTotal(int slot, int paid, string counter)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var wheel = BuildWheel();
        game.WaitForAds();
        wheel.index = slot;
        int closes = 0;
        // What the wheel's video button asks for: the base times the multiplier under the arrow.
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, wheel.earnings * wheel.scale[wheel.index], () => closes++, true);
        game.Frame();
        Assert.Equal(1, closes);                         // the wheel closes as soon as the ad shows
        // The ad is showing but nothing is paid yet, so the counter still has the base.
        Assert.Equal("150", wheel.consumablesText!.text);
        game.WatchToTheEndAndClose();
        Assert.Equal(500 + paid, TheCollector.coins);
        Assert.Equal(counter, wheel.consumablesText.text);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void RewardedAdNotForTheWheel_LeavesItsCounterAlone()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var wheel = BuildWheel();
        game.WaitForAds();
        // With false as the last argument the coins are paid, 500 + 200 = 700, but the wheel's
        // counter isn't touched even though a wheel exists.
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, 200, null, false);
        game.WatchToTheEndAndClose();
        Assert.Equal(700, TheCollector.coins);
        Assert.Equal("150", wheel.consumablesText!.text);
    }

    [Fact]
    public void WheelsAdClosedEarly_PaysNothingMore()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var wheel = BuildWheel();
        game.WaitForAds();
        TheAdsTitan.ShowRewardedAd(RewardType.COIN, 450, null, true);
        // The tap comes one second into a three-second ad, before the reward is due. The four
        // seconds after it run past the ad's full length, so a delayed payment would be seen.
        game.Seconds(1);
        game.TapClose();
        game.Seconds(4);
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal("150", wheel.consumablesText!.text);
    }

    [Fact]
    public void WheelsVideoButton_PaysTheMultipliedBaseOnTopOfTheBase_AndClosesTheWheel()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        var wheel = BuildWheel();
        var go = wheel.gameObject;
        // The buttons and the action object have to be in place before the wheel is turned on,
        // since the test then works through them.
        wheel.videoButton = new GameObject("Video", go.transform, isUi: true).AddComponent<Button>();
        wheel.noThanksButton = new GameObject("NoThanks", go.transform, isUi: true).AddComponent<Button>();
        wheel.actionButton = new GameObject("Actions", null, isUi: true);
        game.WaitForAds();
        wheel.TurnOnTheWheel();
        // Turning the wheel on replaces the 150 with a new base, a multiple of ten from 100 to
        // 190, so the expected sums are worked out from the value read here.
        int baseCoins = wheel.earnings;
        Assert.InRange(baseCoins, 100, 190);
        Assert.Equal(0, baseCoins % 10);
        Assert.Equal(500 + baseCoins, TheCollector.coins);      // the base is paid at once
        Assert.False(wheel.actionButton.activeSelf);
        // Set by hand, so that the multiplier is known whatever the wheel would have landed on.
        wheel.index = 2;                                        // the arrow on "x3"
        wheel.videoButton.onClick.Invoke();
        game.Frame();
        Assert.False(go.activeSelf);                            // closed as the ad shows
        Assert.True(wheel.actionButton.activeSelf);
        game.WatchToTheEndAndClose();
        // With a base of 120, coins end at 500 + 120 + 360 = 980 and the counter at 4 × 120 = 480.
        Assert.Equal(500 + baseCoins + 3 * baseCoins, TheCollector.coins);
        Assert.Equal((4 * baseCoins).ToString(), wheel.consumablesText!.text);
    }
}
