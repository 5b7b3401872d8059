/*
 * Exercises when the rate-us box may appear and what its buttons save, by driving RateUsChecker
 * and reading PlayerPrefs back. StartRun must come first: it starts the game, swaps the checker's
 * clock and waits for ads, so that a return home without the box has an interstitial to show. The
 * saved count carries state between runs: a showing adds one, three or more blocks the box, and
 * Yes sets it to RatedCount. The checker's firstTimeToHome flag covers the current run only.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Ads;

public class RateUsTests
{
    /// <summary>
    /// Searches the scene on each access, so a box that has closed reads as null and no test has to
    /// track its lifetime.
    /// </summary>
    static RateUsCanvasController? Box => EngineObject.FindObjectOfType<RateUsCanvasController>();

    static TestGame StartRun(FixedClock clock, string? prefsPath = null, Action<PrefsStore>? seed = null, string store = AdTestSettings.Store)
    {
        var settings = AdTestSettings.Make();
        settings.storePageUrl = store;
        var game = AdGame.Start(settings, prefsPath, seed);
        // The clock is swapped after AdGame.Start returns, so the fixed time holds only for checks
        // made from here on.
        RateUsChecker.clock = clock;
        game.WaitForAds();
        return game;
    }

    [Fact]
    public void FreshInstall_FirstReturnHome_ShowsTheBoxInsteadOfAnInterstitial()
    {
        var clock = FixedClock.At("2026-05-01T10:00:00");
        using var game = StartRun(clock);
        // Leaves the home screen first, so that finding HOME_SCREEN on top below proves the return
        // switched screens.
        TheGrandMaster.SwitchScreen(ScreenType.PAUSE_SCREEN, true, true);
        RateUsChecker.ReturnHomeFromGame();
        Assert.NotNull(Box);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
        Assert.False(TheCollector.adShowing);
        Assert.Equal(1, PlayerPrefs.GetInt(RateUsChecker.ShownCountKey, 0));
        Assert.Equal((int)clock.now.ToUnixTimeSeconds(), PlayerPrefs.GetInt(RateUsChecker.LastShownKey, 0));
        Assert.False(RateUsChecker.firstTimeToHome);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]        // after three showings, never again
    [InlineData(10000, false)]    // the player rated
    public void ShownCount_DecidesEligibility(int shown, bool eligible)
    {
        // Only the count is seeded, with no time of a last showing, so the count alone decides: 2
        // still passes and 3 does not.
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"), seed: s => s.SetInt(RateUsChecker.ShownCountKey, shown));
        Assert.Equal(eligible, RateUsChecker.CheckShowingEligibility());
        RateUsChecker.ReturnHomeFromGame();
        Assert.Equal(eligible, Box != null);
        Assert.Equal(!eligible, TheCollector.adShowing);   // not due: an interstitial on the way home
    }

    [Theory]
    [InlineData("2026-05-01T21:59:00", false)]
    [InlineData("2026-05-01T22:00:00", false)]   // exactly 12 hours is not enough
    [InlineData("2026-05-01T22:01:00", true)]
    public void NextRun_ShowsTheBoxOnlyMoreThan12HoursLater(string nextRunTime, bool shows)
    {
        var prefs = Path.Combine(Directory.CreateTempSubdirectory("bubble-duel-rateus-").FullName, "prefs");
        try
        {
            // The block disposes the first run before the second opens the same prefs path, which
            // is how the first showing's count and time reach the next run.
            using (var first = StartRun(FixedClock.At("2026-05-01T10:00:00"), prefs))
            {
                RateUsChecker.ReturnHomeFromGame();
                Assert.NotNull(Box);
            }
            using var next = StartRun(FixedClock.At(nextRunTime), prefs);
            // The flag is true again although the first run used it up, and a count of 1 is below
            // the limit, so the elapsed time is what decides here.
            Assert.True(RateUsChecker.firstTimeToHome);
            int homes = 0;
            RateUsChecker.ReturnHomeFromGame();
            Assert.Equal(shows, Box != null);
            Assert.Equal(shows ? 2 : 1, PlayerPrefs.GetInt(RateUsChecker.ShownCountKey, 0));
            if (!shows)
            {
                Assert.True(TheCollector.adShowing);
                // One frame is enough for the switch to the home screen to happen behind the ad
                // that has just opened.
                next.Frame();
                homes += TheCollector.topScreen == ScreenType.HOME_SCREEN ? 1 : 0;
                Assert.Equal(1, homes);
            }
        }
        finally { Directory.Delete(Path.GetDirectoryName(prefs)!, recursive: true); }
    }

    [Fact]
    public void AfterTheBox_AnInterstitialWithin30Seconds_RunsItsActionWithoutAnAd()
    {
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"));
        game.Seconds(40);                                  // well past the start-up gap
        Assert.True(RateUsChecker.ShowRateUsDialog());
        // Twenty seconds after the box is still inside the 30-second gap, so the call below
        // returns false but runs its action at once, with no frame in between.
        game.Seconds(20);
        int runs = 0;
        Assert.False(TheAdsTitan.ShowInterstitial(() => runs++));
        Assert.Equal(1, runs);
        Assert.False(TheCollector.adShowing);
    }

    [Fact]
    public void SecondReturnHomeInTheSameRun_NeverShowsTheBox()
    {
        var clock = FixedClock.At("2026-05-01T10:00:00");
        using var game = StartRun(clock);
        RateUsChecker.ReturnHomeFromGame();
        EngineObject.Destroy(Box!.gameObject);
        // Destroy takes effect with the frame, so without this step the old box could still be
        // found below.
        game.Frame();
        clock.now = clock.now.AddDays(2);                 // eligible again by the rule
        Assert.True(RateUsChecker.CheckShowingEligibility());
        // Moving the fixed clock does not advance game time. These 31 seconds clear the 30-second
        // gap that the box puts before the next interstitial, so the second return can show an ad.
        game.Seconds(31);
        RateUsChecker.ReturnHomeFromGame();
        Assert.Null(Box);
        Assert.True(TheCollector.adShowing);
        Assert.Equal(1, PlayerPrefs.GetInt(RateUsChecker.ShownCountKey, 0));
    }

    [Fact]
    public void Yes_RatesForGood_ClosesTheBox_AndOpensTheStorePage()
    {
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"));
        RateUsChecker.ReturnHomeFromGame();
        // Waits for the slide to end, so that the button is at rest where the tap is aimed.
        game.RunUntil(() => !Box!.animating, seconds: 2);
        game.Tap(AdGame.Middle(Box!.yesButton!));
        Assert.Null(Box);
        Assert.Equal(RateUsChecker.RatedCount, PlayerPrefs.GetInt(RateUsChecker.ShownCountKey, 0));
        Assert.Equal(new Uri(AdTestSettings.Store), Assert.Single(game.Platform.OpenedUrls));
        Assert.False(RateUsChecker.CheckShowingEligibility());
    }

    [Fact]
    public void No_ClosesTheBox_AndOpensNothing()
    {
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"));
        RateUsChecker.ReturnHomeFromGame();
        game.RunUntil(() => !Box!.animating, seconds: 2);
        game.Tap(AdGame.Middle(Box!.noButton!));
        Assert.Null(Box);
        // No leaves the count at the 1 written by the showing, so a later run may still ask,
        // whereas Yes stores RatedCount.
        Assert.Equal(1, PlayerPrefs.GetInt(RateUsChecker.ShownCountKey, 0));
        Assert.Empty(game.Platform.OpenedUrls);
    }

    [Fact]
    public void Yes_WithAStoreLinkThatIsNotHttps_OpensNothing()
    {
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"), store: "http://store.example/app");
        RateUsChecker.ReturnHomeFromGame();
        // Calls the button's handler directly, so there is no need to wait for the box to stop
        // moving. The link's scheme affects only the opening of the page: the box still closes and
        // the rating is still saved.
        Box!.yesButton!.onClick.Invoke();
        game.Frame();
        Assert.Null(Box);
        Assert.Empty(game.Platform.OpenedUrls);
        Assert.Equal(RateUsChecker.RatedCount, PlayerPrefs.GetInt(RateUsChecker.ShownCountKey, 0));
    }

    [Theory]
    [InlineData(1920f)]
    [InlineData(-100f)]   // placed below its rest: it jumps to 0 on the first frame
    public void Box_SlidesDownAt3500UnitsPerSecond_AndStopsExactlyAt0(float startY)
    {
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"));
        RateUsChecker.ShowRateUsDialog();
        var box = Box!;
        // Replaces the box's own start position before its first frame, so the single step
        // measured next begins at a known height.
        box.container!.anchoredPosition = new Vector2(0, startY);
        game.Frame();
        float y = box.container.anchoredPosition.Y;
        if (startY > 0) Assert.Equal(startY - 3500f * TestGame.FrameTime, y, 2);
        else Assert.Equal(0f, y);
        // From 1920 units the slide takes 1920 / 3500, about 0.55 seconds, so one second is enough
        // to reach the rest position.
        game.Seconds(1);
        Assert.Equal(0f, box.container.anchoredPosition.Y);
        Assert.False(box.animating);
    }

    [Fact]
    public void ReturnHomeFromASideScene_WhenDue_ShowsTheBoxInTheMainScene()
    {
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"));
        SceneManager.LoadScene(TestScenes.Side);
        game.Frame();
        RateUsChecker.ReturnHomeFromOtherScene();
        // The box is due, so no ad covers the trip. The load takes effect over later frames, hence
        // the wait for both the scene and the box.
        game.RunUntil(() => SceneManager.GetActiveScene().name == "MainScene" && Box != null, seconds: 5);
        Assert.Equal(1, PlayerPrefs.GetInt(RateUsChecker.ShownCountKey, 0));
        Assert.False(TheCollector.adShowing);
    }

    [Fact]
    public void ReturnHomeFromASideScene_WhenNotDue_GoesHomeBehindAnInterstitial()
    {
        using var game = StartRun(FixedClock.At("2026-05-01T10:00:00"), seed: s => s.SetInt(RateUsChecker.ShownCountKey, 3));
        SceneManager.LoadScene(TestScenes.Side);
        game.Frame();
        RateUsChecker.ReturnHomeFromOtherScene();
        Assert.True(TheCollector.adShowing);
        // The ad opens first and the scene changes later, so right after the call the side scene
        // is still the active one.
        Assert.Equal(TestScenes.Side, SceneManager.GetActiveScene().name);
        game.RunUntil(() => SceneManager.GetActiveScene().name == "MainScene", seconds: 5);
        Assert.Null(Box);
        Assert.True(AdGame.Card.isOpen);                   // the ad survives the scene change
        game.WatchToTheEndAndClose();
    }
}
