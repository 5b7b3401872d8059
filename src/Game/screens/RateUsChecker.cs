using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel;

/// <summary>
/// When to ask the player for a rating: at most once a run, on the first return home from a game,
/// only if the player has not rated, has seen the box at most three times and not in the last
/// 12 hours. When it is not due, going home shows an interstitial instead.
/// </summary>
public static partial class RateUsChecker
{
    public const string ShownCountKey = "rateUsBoxShownTime";
    public const string LastShownKey = "rateUsBoxLastShownTime";
    public const string BoxPath = "Prefabs/RateUsBox";

    /// <summary>Seconds that must have passed since the box was last shown (more than 12 hours).</summary>
    public const int MinimumGapSeconds = 43200;

    /// <summary>Showings after which the box is never offered again.</summary>
    public const int MaxShowings = 3;

    /// <summary>The count stored once the player chose to rate.</summary>
    public const int RatedCount = 10000;

    /// <summary>Cleared on the first return home of a run, whatever the outcome.</summary>
    public static bool firstTimeToHome = true;

    /// <summary>The UTC clock the rule reads; tests put a clock of their own here.</summary>
    public static TimeProvider clock = TimeProvider.System;

    static RateUsChecker()
    {
        GameState.Reset += Reset;
        RateUsBox.Register();
    }

    /// <summary>Unix seconds (UTC) cut to 32 bits, as the store keeps them.</summary>
    public static int NowUnixSeconds() => unchecked((int)clock.GetUtcNow().ToUnixTimeSeconds());

    public static bool CheckShowingEligibility()
    {
        int n = PlayerPrefs.GetInt(ShownCountKey, 0);
        int t = PlayerPrefs.GetInt(LastShownKey, 0);
        if (n >= MaxShowings) return false;
        return unchecked(NowUnixSeconds() - t) > MinimumGapSeconds;
    }

    /// <summary>Creates the box in the active scene when eligible; true when it was shown.</summary>
    public static bool ShowRateUsDialog()
    {
        if (!CheckShowingEligibility()) return false;
        var box = Resources.Load(BoxPath);
        if (box is null)
        {
            TheContemplator.Log("The rate-us box " + BoxPath + " is missing; not asking");
            return false;
        }
        EngineObject.Instantiate(box);
        int n = PlayerPrefs.GetInt(ShownCountKey, 0);
        PlayerPrefs.SetInt(ShownCountKey, n + 1);
        PlayerPrefs.SetInt(LastShownKey, NowUnixSeconds());
        // No interstitial right after the box: it counts as an ad for the 30-second gap.
        TheAdsTitan.lastRewardedAdDisplayTime = AdNetwork.Now;
        return true;
    }

    /// <summary>The player chose to rate: the box is never offered again.</summary>
    public static void RateNow() => PlayerPrefs.SetInt(ShownCountKey, RatedCount);

    static void Reset()
    {
        firstTimeToHome = true;
        clock = TimeProvider.System;
    }
}
