/*
 * Exercises the squishy ball's skins: their stored states, buying with coins, unlocking by a
 * watched ad, and wearing. Each test starts its own scene through BallGame.Start, taps tiles and
 * board buttons with the scripted pointer, then compares StateOf, the badge, the worn texture and
 * the coin balance. A state of 0 means owned, 1 means unlocked by an ad, and a larger value such
 * as 550 is the price in coins. Game state is static and reset at start and dispose, so one game
 * must be disposed before the next begins. Tests of persistence start twice on the same store
 * file.
 */
using BubbleDuel.Ads;
using BubbleDuel.Content.Toys;
using BubbleDuel.Tests.Ads;
using Engine;
using SquishyBall;

namespace BubbleDuel.Tests.Toys;

public class BallSkinTests
{
    [Fact]
    public void FreshInstall_TwoFreeSkins_PricesAndAdBadgesFromTheFirstVisitTable()
    {
        using var game = BallGame.Start();
        var ball = BallGame.Ball;
        // The default of -1 tells a stored 0 from a missing key, so this proves that the first
        // visit wrote its flag.
        Assert.Equal(0, PlayerPrefs.GetInt("QuissyBallRunInFirstTime", -1));
        for (int i = 0; i < ChangerBall.SkinCount; i++)
        {
            Assert.Equal(ChangerBall.FirstRunStates[i], ball.StateOf(i));
            Assert.Equal(i >= 2, BallGame.BadgeShown(i));
        }
        // Child 0 of a tile is its badge, and child 1 of the badge holds the price. Skin 3 costs
        // 550 and shows it; skin 2 is unlocked by an ad, so its badge is up with the price hidden.
        var price = ball.texturesButton[3]!.transform.GetChild(0).GetChild(1);
        Assert.True(price.gameObject.activeSelf);
        Assert.Equal("550", price.GetComponentInChildren<Text>()!.text);
        Assert.False(ball.texturesButton[2]!.transform.GetChild(0).GetChild(1).gameObject.activeSelf);
        game.TapSkin(1);
        Assert.Same(ball.totalTexture[1], BallGame.Worn);
    }

    [Fact]
    public void SecondVisit_KeepsTheStoredStates()
    {
        var path = Path.Combine(Path.GetTempPath(), "ball-states-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            // The state is changed after the first visit has filled the store, and that game is
            // disposed before the next opens the same file. Were the first-visit table applied
            // again, skin 9 would lose its 0 and get its badge back.
            using (BallGame.Start(path)) PlayerPrefs.SetInt("QuissyBall9", 0);
            using var game = BallGame.Start(path);
            Assert.Equal(0, BallGame.Ball.StateOf(9));
            Assert.False(BallGame.BadgeShown(9));
            Assert.Equal(550, BallGame.Ball.StateOf(3));
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void TooFewCoins_OpensTheNotice_AndTheBallCannotBeSqueezedUntilItCloses()
    {
        using var game = BallGame.Start();
        var ball = BallGame.Ball;
        // A fresh install holds 500 coins, 50 short of skin 3's price of 550, so the tap must lead
        // to the notice and not to the purchase board.
        Assert.Equal(500, TheCollector.coins);
        game.TapSkin(3);
        Assert.True(ball.notEnoughCoinBoard!.activeSelf);
        Assert.True(ball.activePurchaseBoard);
        Assert.False(ball.purchaseBoard!.activeSelf);
        game.Seconds(0.3f);
        Assert.True(ball.notEnoughCoinCard!.sizeDelta.Y > 500f);   // grown to its full height
        var touch = BallGame.Touch;
        // This press lands on the middle of the ball and is held as long as the one at the end of
        // the test, which does swell the bumps. The open notice is therefore what keeps each bump
        // at exactly 1 here.
        game.Pointer.Press(BallGame.OnBall(game, 0f));
        game.Seconds(0.5f);
        game.Pointer.Release();
        game.Frame();
        Assert.All(touch.tinyBallsHolder, b => Assert.Equal(1f, b.localScale.X));
        game.Tap(BallGame.Middle(BallGame.ButtonOn(ball.notEnoughCoinBoard, "Ok")));
        Assert.False(ball.notEnoughCoinBoard.activeSelf);
        Assert.False(ball.activePurchaseBoard);
        Assert.Equal(500, TheCollector.coins);
        Assert.Equal(550, ball.StateOf(3));
        game.Pointer.Press(BallGame.OnBall(game, 0f));
        game.Seconds(0.5f);
        Assert.Contains(touch.tinyBallsHolder, b => b.localScale.X > 1.2f);
    }

    [Fact]
    public void BuyingSkin6For850_With1000Coins_Leaves150_AndOwnsItForGood()
    {
        var path = Path.Combine(Path.GetTempPath(), "ball-buy-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            // The seeding callback runs before the scene loads, so the 1000 coins are already in
            // the store when the balance is read.
            using (var game = BallGame.Start(path, store => store.SetInt("coins", 1000)))
            {
                var ball = BallGame.Ball;
                Assert.Equal(1000, TheCollector.coins);            // the saved balance, though the main scene never ran
                game.TapSkin(6);
                Assert.True(ball.purchaseBoard!.activeSelf);
                Assert.Equal("850", ball.coinPrice!.text);
                Assert.Same(ball.itemsImage[6], ball.itemPurchase!.sprite);
                // The board takes a moment to grow to full scale. Waiting first means that the Buy
                // button's position is read once it has settled.
                game.Seconds(0.5f);
                Assert.Equal(Vector3.One, ball.purchaseBoard.transform.localScale);
                game.Tap(BallGame.Middle(BallGame.ButtonOn(ball.purchaseBoard, "Buy")));
                Assert.Equal(150, TheCollector.coins);
                // The live balance and the stored one are compared separately, 1000 − 850 = 150 in
                // both, since a purchase kept only in memory would be lost on restart.
                Assert.Equal(150, PlayerPrefs.GetInt("coins", -1));
                Assert.Equal(0, ball.StateOf(6));
                Assert.False(BallGame.BadgeShown(6));
                Assert.Same(ball.totalTexture[6], BallGame.Worn);
                Assert.False(ball.purchaseBoard.activeSelf);
                Assert.False(ball.activePurchaseBoard);
                Assert.Equal("150", ball.coinsText!.text);
                Assert.Equal(LevelTable.Owned, PlayerPrefs.GetInt("level0", 0));   // the rest of the progress saved as it was
            }
            // Nothing is seeded this time, so the 150 coins and the ownership can only come from
            // the file. Tapping the owned skin wears it.
            using (var again = BallGame.Start(path))
            {
                Assert.Equal(0, BallGame.Ball.StateOf(6));
                Assert.Equal(150, TheCollector.coins);
                again.TapSkin(6);
                Assert.Same(BallGame.Ball.totalTexture[6], BallGame.Worn);
            }
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void CoinsSpentWhileTheBoardIsOpen_BuyNothing_AndLoseNothing()
    {
        using var game = BallGame.Start(seedStore: store => store.SetInt("coins", 1000));
        var ball = BallGame.Ball;
        game.TapSkin(6);
        // The board was opened with enough coins, then the balance falls to one below the price of
        // 850. Buy must compare again when pressed; relying on the check made at opening would
        // take the balance to -1.
        TheCollector.coins = 849;
        game.Seconds(0.5f);
        game.Tap(BallGame.Middle(BallGame.ButtonOn(ball.purchaseBoard!, "Buy")));
        Assert.Equal(849, TheCollector.coins);
        Assert.Equal(850, ball.StateOf(6));
        Assert.True(BallGame.BadgeShown(6));
        // Close must still work after a refused purchase, and must cost nothing.
        game.Tap(BallGame.Middle(BallGame.ButtonOn(ball.purchaseBoard!, "Close")));
        Assert.False(ball.purchaseBoard!.activeSelf);
        Assert.Equal(849, TheCollector.coins);
    }

    [Theory]
    [InlineData(-5)]     // a damaged save: neither owned nor for sale
    [InlineData(int.MinValue)]
    public void DamagedSkinState_GrantsNothing_AndOpensNothing(int state)
    {
        using var game = BallGame.Start(seedStore: store =>
        {
            // A flag of 0 marks the first visit as done, so the scene keeps the seeded state of
            // skin 4 and does not write the first-visit table over it.
            store.SetInt("QuissyBallRunInFirstTime", 0);
            store.SetInt("QuissyBall4", state);
        });
        var ball = BallGame.Ball;
        var worn = BallGame.Worn;
        game.TapSkin(4);
        Assert.Same(worn, BallGame.Worn);
        Assert.False(ball.purchaseBoard!.activeSelf);
        Assert.False(ball.notEnoughCoinBoard!.activeSelf);
        Assert.False(TheCollector.adShowing);
        // The damaged value stays as it was: the tap neither repairs it nor turns it into
        // ownership.
        Assert.Equal(state, ball.StateOf(4));
        Assert.Equal(500, TheCollector.coins);
        ball.ChangerTexture(19);                                  // beyond the skins: ignored
        ball.ChangerTexture(-1);
        ball.UnlockByAds(19);
        ball.UnlockByAds(-3);
        // StateOf answers -1 for an index outside the skins and does not throw.
        Assert.Equal(-1, ball.StateOf(19));
    }

    [Fact]
    public void AdWatchedToTheEnd_UnlocksAndWearsTheSkin_AndARestartKeepsIt()
    {
        var path = Path.Combine(Path.GetTempPath(), "ball-ad-" + Guid.NewGuid().ToString("N") + ".json");
        try
        {
            // The callback is used here for its timing: it runs after the shared state is reset
            // and before the scene loads, so the ad settings survive the reset and are in place
            // for loading.
            using (var game = BallGame.Start(path, store => AdNetwork.settings = AdTestSettings.Make()))
            {
                game.WaitForAds();
                game.TapSkin(2);
                Assert.True(TheCollector.adShowing);
                Assert.Equal(1, BallGame.Ball.StateOf(2));         // nothing before the end
                game.WatchToTheEndAndClose();
                Assert.Equal(0, BallGame.Ball.StateOf(2));
                Assert.False(BallGame.BadgeShown(2));
                Assert.Same(BallGame.Ball.totalTexture[2], BallGame.Worn);
                Assert.Equal(500, TheCollector.coins);
            }
            // The restart gets no ad settings, so the unlocked state must come from the store file
            // alone.
            using (BallGame.Start(path))
            {
                Assert.Equal(0, BallGame.Ball.StateOf(2));
                Assert.False(BallGame.BadgeShown(2));
            }
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void AdClosedEarly_UnlocksNothing()
    {
        using var game = BallGame.Start(seedStore: store => AdNetwork.settings = AdTestSettings.Make());
        game.WaitForAds();
        // Remembered so that the end of the test can show that the early close changed neither the
        // skin's state nor what the ball wears.
        var worn = BallGame.Worn;
        game.TapSkin(5);
        game.Seconds(2.5f);                                        // the reward comes at 3 s
        game.TapClose();
        game.Frames(2);
        Assert.False(TheCollector.adShowing);
        Assert.Equal(1, BallGame.Ball.StateOf(5));
        Assert.True(BallGame.BadgeShown(5));
        Assert.Same(worn, BallGame.Worn);
    }

    [Theory]
    [InlineData(19)]
    [InlineData(-1)]
    [InlineData(1000)]
    public void AdRewardForASkinThatDoesNotExist_GrantsNothing(int skin)
    {
        using var game = BallGame.Start(seedStore: store => AdNetwork.settings = AdTestSettings.Make());
        game.WaitForAds();
        // ToArray takes the states now. Left lazy, the query would run only at the comparison,
        // after the reward, and would match itself whatever had changed.
        var states = Enumerable.Range(0, ChangerBall.SkinCount).Select(BallGame.Ball.StateOf).ToArray();
        // No tile exists for these indices, so the ad is asked for directly. It is watched to the
        // end, which leaves the bad index as the reason that nothing is granted.
        TheAdsTitan.ShowRewardedAd(RewardType.SQUISHY_BALL, skin, null, false);
        game.WatchToTheEndAndClose();
        Assert.Equal(states, Enumerable.Range(0, ChangerBall.SkinCount).Select(BallGame.Ball.StateOf).ToArray());
        Assert.Equal(500, TheCollector.coins);
    }
}
