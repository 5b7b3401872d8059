/*
 * Measures the bytes the current thread allocates over 1000 ad network frames, with ads loaded and
 * with loads failing, and expects none.
 */
using BubbleDuel.Ads;

namespace BubbleDuel.Tests.Ads;

public class AdAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // a retry waiting on its timer
    public void NetworkFrame_AllocatesNothing_WhileNoAdShows(bool failing)
    {
        using var game = AdGame.Start(AdTestSettings.Make(failLoads: failing));
        game.Seconds(2);
        TheGrandMaster.SwitchScreen(ScreenType.PLAYING_SCREEN_VS_HUMAN, true, true);
        game.Frames(10);
        // 100 unmeasured frames come first, so one-time allocations of the first calls stay out of
        // the count.
        for (int i = 0; i < 100; i++) AdNetwork.Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) AdNetwork.Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.False(AdNetwork.isShowingFullScreenAd);
    }
}
