/*
 * Starts a second engine in a process whose static state outlived the first and checks that both
 * ad formats load again. Only the first game's host is disposed; the new GameHost is then stepped
 * by hand until both are ready or 600 frames, 10 seconds, have passed.
 */
using BubbleDuel.Ads;
using Engine;

namespace BubbleDuel.Tests.Ads;

public class NewEngineTests
{
    [Fact]
    public void ANewEngineInTheSameProcess_StartsTheNetworkAgain_AndGetsAds()
    {
        using var game = AdGame.Start(AdTestSettings.Make());
        game.WaitForAds();
        game.Host.Dispose();                       // the engine goes; the process's static state stays
        using var next = new GameHost(new HostOptions { Platform = new HeadlessPlatform(), Seed = 1 });
        next.LoadFirstScene("MainScene");
        int frames = 0;
        do
        {
            next.Frame(1f / 60f);
            frames++;
        }
        while (!(AdGame.InterstitialReady && AdGame.RewardedReady) && frames < 600);
        Assert.True(frames > 30, "the ads of the old engine must not count as loaded");
        Assert.True(frames < 600, "ads never loaded in the new engine");
        Assert.Empty(next.UnhandledExceptions);
        int runs = 0;
        Assert.True(TheAdsTitan.ShowInterstitial(() => runs++));
        // The action is counted only after a further frame, so it need not run inside the call.
        next.Frame(1f / 60f);
        Assert.Equal(1, runs);
        Assert.True(AdNetwork.overlay!.card.isOpen);
    }
}
