/*
 * Checks what the Play button of a house ad does, and that the ads' titles match the games listed
 * on the home panel. The ad under test is reached by stepping through the rotation before it is
 * shown, and the outcome depends on whether SceneRegistry holds the advertised game's scene.
 */
using BubbleDuel.Ads;
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Desktop;

public class HouseAdPlayTests
{
    /// <summary>
    /// Passes indexes rather than ads, so a new entry in HouseAds.all gets its own case.
    /// </summary>
    public static TheoryData<int> Ads()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < HouseAds.all.Length; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Ads))]
    public void Play_ClosesTheAd_AndOpensTheAdvertisedGameWhereItExists(int index)
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        // The rotation starts at the first ad, so index steps bring up the one wanted: for index
        // 2, two are passed over and the third shows.
        for (int i = 0; i < index; i++) HouseAds.Next();
        Assert.True(TheAdsTitan.ShowInterstitial(null));
        game.Frame();
        var ad = AdGame.Card.ad!;
        Assert.Same(HouseAds.all[index], ad);
        // Taken before the tap, as the active scene is the only sign that another game was opened.
        var before = SceneManager.GetActiveScene();
        game.Tap(AdGame.Middle(AdGame.Card.playButton));
        game.Frames(3);
        Assert.False(AdGame.Card.isOpen);
        Assert.False(TheCollector.adShowing);
        if (SceneRegistry.Contains(ad.game.scene)) Assert.NotSame(before, SceneManager.GetActiveScene());
        else
        {
            Assert.Same(before, SceneManager.GetActiveScene());
            Assert.False(ScreenDriver.Shows(TheCollector.msgBoxController)); // the ad just closes
        }
    }

    [Fact]
    public void TheAdsNameEveryGame_AsTheMoreGamesPanelDoes()
    {
        using var game = TestGame.Start();
        var panel = OthersHomeItemController.instance!;
        var titles = new List<string>();
        for (int i = 0; i < panel.transform.childCount; i++)
            titles.AddRange(panel.transform.GetChild(i).GetComponentsInChildren<Text>(true).Select(t => t.text));
        // The panel's texts were gathered with inactive ones included, so a title on a hidden item
        // counts as listed.
        Assert.All(HouseAds.all, ad => Assert.Contains(ad.title, titles));
    }
}
