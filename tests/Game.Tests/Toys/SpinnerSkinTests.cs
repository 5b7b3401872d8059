/*
 * Plays the fidget spinner scene headless to check who owns which skin, which tiles carry an ad
 * badge and which material the body wears. Most tests start a game through SpinnerGame, act by
 * tapping tiles or showing a rewarded ad, then compare the owned array, the body's material and
 * the stored FSLevel_ texts, which have to agree. Tests with ads assign AdNetwork.settings in the
 * seedStore callback and call WaitForAds before asking for an ad. Ownership outlives a restart
 * through the prefs file, while the worn skin does not.
 */
using BubbleDuel.Ads;
using BubbleDuel.Tests.Ads;
using Engine;
using FidgetSpinner;

namespace BubbleDuel.Tests.Toys;

public class SpinnerSkinTests
{
    /// <summary>
    /// The GUID gives each call its own file name, so no run picks up another run's save; the
    /// caller deletes the file.
    /// </summary>
    static string TempPrefs(string what) => Path.Combine(Path.GetTempPath(), "spinner-" + what + "-" + Guid.NewGuid().ToString("N") + ".json");

    [Fact]
    public void FreshInstall_Skins0And4AreFree_1To3CarryTheAdBadge()
    {
        using var game = SpinnerGame.Start();
        var skins = SpinnerGame.Skins;
        Assert.Equal([true, false, false, false, true], skins.owned);
        // Badge and ownership must be exact opposites: skin 1 is not owned and shows a badge, skin
        // 4 is owned and shows none.
        for (int i = 0; i < FidgetSpinnerController.SkinCount; i++) Assert.Equal(!skins.owned[i], SpinnerGame.HasAdBadge(i));
        Assert.Same(skins.mat[0], skins.body!.material);          // every visit starts in the scene's own material
        game.Tap(SpinnerGame.Middle(SpinnerGame.Tile(4)));
        Assert.Same(skins.mat[4], skins.body.material);
        Assert.False(TheCollector.adShowing);
    }

    [Fact]
    public void FiveSkins_AreFiveDifferentLooks()
    {
        using var game = SpinnerGame.Start();
        var mats = SpinnerGame.Skins.mat;
        Assert.Equal(5, mats.Distinct().Count());
        // Five separate materials could still share one texture, so the textures are counted on
        // their own.
        Assert.Equal(5, mats.Select(m => m.mainTexture).Distinct().Count());
        // Their mean colours lie well apart: no two skins read as the same at a glance.
        var means = Enumerable.Range(0, 5).Select(Content.Toys.SpinnerSkins.MeanColor).ToArray();
        // Starting b at a + 1 compares each of the ten pairs once and no skin with itself.
        for (int a = 0; a < 5; a++)
        for (int b = a + 1; b < 5; b++)
        {
            // The distance is the sum of the three channel differences: 0.04 in each of red, green
            // and blue gives 0.12, which is too close to pass.
            float d = MathF.Abs(means[a].r - means[b].r) + MathF.Abs(means[a].g - means[b].g) + MathF.Abs(means[a].b - means[b].b);
            Assert.True(d > 0.15f, $"skins {a} and {b} look alike ({d})");
        }
    }

    [Fact]
    public void AdWatchedToTheEnd_UnlocksSkin2_WearsIt_AndARestartKeepsIt()
    {
        // Both games below use this one path, which is how the second one gets to see what the
        // first one saved.
        var path = TempPrefs("ad");
        try
        {
            // The inner block disposes the first game before the second opens the same file. The
            // callback ignores the store and only sets up the ads.
            using (var game = SpinnerGame.Start(path, _ => AdNetwork.settings = AdTestSettings.Make()))
            {
                game.WaitForAds();
                game.Tap(SpinnerGame.Middle(SpinnerGame.Tile(2)));
                Assert.True(TheCollector.adShowing);
                Assert.False(SpinnerGame.Skins.owned[2]);          // nothing before the end
                game.Frame();
                Assert.True(SpinnerGame.Spinner.audioSource!.mute);  // the ad silences the hum
                game.WatchToTheEndAndClose();
                var skins = SpinnerGame.Skins;
                Assert.True(skins.owned[2]);
                Assert.Same(skins.mat[2], skins.body!.material);
                // The extra frame matters: destroyed badges still count as children until their
                // frame ends.
                Assert.False(SpinnerGame.HasAdBadgeAfterDestroy(game, 2));
                // Ownership is stored as text, and the locked skin 1 has an explicit "False"
                // rather than a missing key.
                Assert.Equal("True", PlayerPrefs.GetString("FSLevel_2"));
                Assert.Equal("False", PlayerPrefs.GetString("FSLevel_1"));
                // The same 500 is expected after a reward that grants nothing, so unlocking a skin
                // pays no coins on top.
                Assert.Equal(500, TheCollector.coins);
                game.Tap(SpinnerGame.Middle(SpinnerGame.Tile(0)));
                Assert.Same(skins.mat[0], skins.body.material);
                game.Tap(SpinnerGame.Middle(SpinnerGame.Tile(2)));   // owned now: worn at once, no ad
                Assert.Same(skins.mat[2], skins.body.material);
                Assert.False(TheCollector.adShowing);
            }
            using (var again = SpinnerGame.Start(path))
            {
                Assert.Equal([true, false, true, false, true], SpinnerGame.Skins.owned);
                Assert.False(SpinnerGame.HasAdBadge(2));
                // Skin 2 was worn when the first game ended, yet the new visit starts in material
                // 0: only ownership is restored.
                Assert.Same(SpinnerGame.Skins.mat[0], SpinnerGame.Skins.body!.material);
            }
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void AdClosedEarly_UnlocksNothing()
    {
        using var game = SpinnerGame.Start(seedStore: _ => AdNetwork.settings = AdTestSettings.Make());
        game.WaitForAds();
        game.Tap(SpinnerGame.Middle(SpinnerGame.Tile(3)));
        // Leaves the ad after 2.5 seconds, in place of the watch to the end that earns the reward
        // in the other tests.
        game.Seconds(2.5f);
        game.TapClose();
        game.Frames(2);
        Assert.False(TheCollector.adShowing);
        Assert.False(SpinnerGame.Skins.owned[3]);
        Assert.True(SpinnerGame.HasAdBadge(3));
        Assert.Same(SpinnerGame.Skins.mat[0], SpinnerGame.Skins.body!.material);
        // Accepts a missing key as well as any text other than "True", since neither one makes the
        // skin owned.
        Assert.False(PlayerPrefs.HasKey("FSLevel_3") && PlayerPrefs.GetString("FSLevel_3") == "True");
    }

    /// <summary>
    /// Valid skins run from 0 to 4, so the rows try the first index past the end, one below the
    /// start and the largest int.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AdRewardForASkinThatDoesNotExist_GrantsNothing(int skin)
    {
        using var game = SpinnerGame.Start(seedStore: _ => AdNetwork.settings = AdTestSettings.Make());
        game.WaitForAds();
        // No tile exists for these indexes, so the reward is requested directly instead of by a
        // tap.
        TheAdsTitan.ShowRewardedAd(RewardType.FIDGET_SPINNER, skin, null, false);
        game.WatchToTheEndAndClose();
        Assert.Equal([true, false, false, false, true], SpinnerGame.Skins.owned);
        Assert.Same(SpinnerGame.Skins.mat[0], SpinnerGame.Skins.body!.material);
        Assert.Equal(500, TheCollector.coins);
    }

    [Fact]
    public void SpinnerRewardInTheBallScene_GrantsNothingThere()
    {
        using var game = BallGame.Start(seedStore: _ => AdNetwork.settings = AdTestSettings.Make());
        game.WaitForAds();
        // ToArray takes the snapshot now. A lazy query would be run only at the comparison, after
        // the reward, and would match itself.
        var states = Enumerable.Range(0, SquishyBall.ChangerBall.SkinCount).Select(BallGame.Ball.StateOf).ToArray();
        TheAdsTitan.ShowRewardedAd(RewardType.FIDGET_SPINNER, 2, null, false);
        game.WatchToTheEndAndClose();
        Assert.Equal(states, Enumerable.Range(0, SquishyBall.ChangerBall.SkinCount).Select(BallGame.Ball.StateOf).ToArray());
        // Without the spinner's scene the reward must not reach the save either, or skin 2 would
        // be owned on the next spinner visit.
        Assert.False(PlayerPrefs.HasKey("FSLevel_2"));
    }

    [Fact]
    public void SavedTexts_OwnASkinOnlyWhenExactlyTrue()
    {
        using var game = SpinnerGame.Start(seedStore: store =>
        {
            store.SetString("FSLevel_1", "true");      // not the stored spelling
            store.SetString("FSLevel_3", "True");
            store.SetInt("FSLevel_2", 1);              // a number where a text belongs: the default
            store.SetString("FSLevel_9", "True");      // no such skin
        });
        // Skins 0 and 4 have no saved text and keep their default of owned; 1 and 2 have unusable
        // values and fall back to locked; only 3 changes. The array still has five entries despite
        // the text for skin 9.
        Assert.Equal([true, false, false, true, true], SpinnerGame.Skins.owned);
        Assert.False(SpinnerGame.HasAdBadge(3));
    }
}
