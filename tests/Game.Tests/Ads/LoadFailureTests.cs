/*
 * Covers failed ad loads: the growing delay before each retry, its reset after a success, retries
 * that outlive a scene, and the fixed order in which a fill rate gives or withholds ads. The slots
 * record the time of each load request, and the tests compare the gaps between these times with
 * the expected delays. Failures are injected through the settings, so the runs are repeatable.
 */
using BubbleDuel.Ads;
using BubbleDuel.Tests.Support;

namespace BubbleDuel.Tests.Ads;

public class LoadFailureTests
{
    /// <summary>
    /// The time from a load request to its outcome, which has to be subtracted from the gap between
    /// two requests to leave the retry delay.
    /// </summary>
    const float LoadDelay = 0.5f;

    /// <summary>
    /// The delay doubles from 2 seconds with each failure and stops growing at 64, which is why 64
    /// comes twice.
    /// </summary>
    [Fact]
    public void FailedLoads_AreRetriedAfter2_4_8_16_32_64_64Seconds_AndASuccessResetsTheCount()
    {
        using var log = new DeveloperLog();
        using var game = AdGame.Start(AdTestSettings.Make(loadDelay: LoadDelay, failLoads: true));
        float[] delays = [2, 4, 8, 16, 32, 64, 64];
        // Seven gaps need eight requests. They take 190 s of delays and 7 × 0.5 s of loading,
        // 193.5 s in all, just within the limit.
        game.RunUntil(() => AdGame.InterstitialSlot.loadRequestTimes.Count > delays.Length, seconds: 200);
        foreach (var slot in new[] { AdGame.InterstitialSlot, AdGame.RewardedSlot })
        {
            var times = slot.loadRequestTimes;
            for (int i = 0; i < delays.Length; i++)
            {
                // Each retry follows the failed load (LoadDelay after its request) by the retry delay.
                double late = times[i + 1] - times[i] - LoadDelay - delays[i];
                // A retry may be up to two frames late, as it can start only on a frame; the 0.001
                // allows for rounding.
                Assert.InRange(late, -0.001f, 2 * TestGame.FrameTime + 0.001f);
            }
        }
        // The eighth request has been made but has not failed yet, so the count is seven.
        Assert.Equal(delays.Length, TheAdsTitan.interstitialRetryAttempt);
        Assert.Equal(delays.Length, TheAdsTitan.rewardedRetryAttempt);
        Assert.Contains("Load failed: " + AdErrorCode.InjectedFailure + "\nRetrying in 2s...", game.Log);
        Assert.Contains("Load failed: " + AdErrorCode.InjectedFailure + "\nRetrying in 64s...", game.Log);
        Assert.Contains("Rewarded ad failed to load with error code: " + AdErrorCode.InjectedFailure, game.Log);

        AdNetwork.Settings().failLoads = false;
        // 70 seconds are enough even if the pending load still fails and another 64-second wait
        // follows.
        game.RunUntil(() => AdGame.InterstitialReady && AdGame.RewardedReady, seconds: 70);
        Assert.Equal(0, TheAdsTitan.interstitialRetryAttempt);
        Assert.Equal(0, TheAdsTitan.rewardedRetryAttempt);
    }

    [Fact]
    public void ThreeFailuresInARow_ScheduleRetriesAfter2_4And8Seconds()
    {
        // With no load delay the gap between requests is the retry delay alone, give or take a few
        // frames.
        using var game = AdGame.Start(AdTestSettings.Make(loadDelay: 0f, failLoads: true));
        game.RunUntil(() => AdGame.InterstitialSlot.loadRequestTimes.Count >= 4, seconds: 20);
        var t = AdGame.InterstitialSlot.loadRequestTimes;
        Assert.InRange(t[1] - t[0], 2f, 2f + 3 * TestGame.FrameTime);
        Assert.InRange(t[2] - t[1], 4f, 4f + 3 * TestGame.FrameTime);
        Assert.InRange(t[3] - t[2], 8f, 8f + 3 * TestGame.FrameTime);
    }

    [Fact]
    public void RetryPlannedInOneScene_HappensInTheNext()
    {
        using var game = AdGame.Start(AdTestSettings.Make(loadDelay: 0f, failLoads: true));
        game.Frames(3);
        // The first load has failed by now and its retry is due about two seconds later, after the
        // scene change.
        int before = AdGame.InterstitialSlot.loadRequests;
        Engine.SceneManager.LoadScene(TestScenes.Side);
        game.Seconds(2.2f);
        Assert.Equal(TestScenes.Side, Engine.SceneManager.GetActiveScene().name);
        // Exactly one more request: the retry came at 2 s, and a further one would wait another 4
        // s.
        Assert.Equal(before + 1, AdGame.InterstitialSlot.loadRequests);
    }

    /// <summary>
    /// L is a loaded ad and F a load without fill. The ads are spread evenly, not at random: at
    /// 0.25 every fourth load succeeds, at 0.5 every second one.
    /// </summary>
    [Theory]
    [InlineData(1f, "LLLLLL")]
    [InlineData(0.5f, "FLFLFL")]
    [InlineData(0.25f, "FFFLFF")]
    [InlineData(0f, "FFFFFF")]
    public void FillRate_GivesTheSameEvenSequenceEveryRun(float fillRate, string expected)
    {
        using var game = AdGame.Start(AdTestSettings.Make(loadDelay: 0.5f, fillRate: fillRate));
        var outcomes = new System.Text.StringBuilder();
        AdNetwork.Interstitial.OnAdLoaded += _ => outcomes.Append('L');
        // A failure for another reason adds '?', which no expected sequence contains, so it can't
        // pass for a missing fill.
        AdNetwork.Interstitial.OnAdLoadFailed += (_, e) => outcomes.Append(e.code == AdErrorCode.NoFill ? 'F' : '?');
        while (outcomes.Length < expected.Length)
        {
            int count = outcomes.Length;
            // A failed load is retried on its own; a loaded ad is used up, which loads the next.
            if (AdGame.InterstitialReady)
            {
                // Moves the last display far into the past; otherwise the gap between ads would
                // refuse the show, as these follow each other within seconds.
                TheAdsTitan.lastRewardedAdDisplayTime = -100f;
                Assert.True(TheAdsTitan.ShowInterstitial(null));
                game.WatchToTheEndAndClose();
            }
            // The longest wait is at rate 0, where the fifth failure is followed by a 32-second
            // delay.
            game.RunUntil(() => outcomes.Length > count, seconds: 70);
        }
        Assert.Equal(expected, outcomes.ToString());
    }
}
