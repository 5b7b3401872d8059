using BubbleDuel.Ads;
using BubbleDuel.Content.BubbleWrap;
using BubbleDuel.Tests.Ads;
using BubbleDuel.Tests.BubbleWrap;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Reliability;

/// <summary>
/// The first round of play in a freshly built main scene allocates nothing: a duel's throw with
/// the dice landing among bubbles they never touched, the pops and the computer's whole turn; a
/// bubble-wrap sheet popped and refilled twice, the second refill with the ad it asks for.
/// </summary>
/// <remarks>
/// What a scene makes for itself (its physics world, its routines, its cached actions) is made
/// per game, so each measured game is a new one. What the runtime makes once per process (code,
/// casts, comparers) is warmed by a game played first; the runtime may still do some of it late,
/// so three fresh games are measured and the quietest must be clean. Only the frames are counted,
/// never the test's own driving between them.
/// </remarks>
public class FirstPlayAllocationTests
{
    const int DuelLevel = 5; // a big board: pops to spare for a whole round

    sealed class Counter(TestGame game)
    {
        public long bytes;

        public void Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        public void Frames(int n)
        {
            for (int i = 0; i < n; i++) Frame();
        }

        /// <summary>Steps until the condition holds, failing after the given number of frames.</summary>
        public void Until(Func<bool> condition, int limit, string what)
        {
            for (int i = 0; i < limit && !condition(); i++) Frame();
            Assert.True(condition(), what);
        }

        public void Tap(Vector2 at)
        {
            game.Pointer.Press(at);
            Frames(3);
            game.Pointer.Release();
            Frames(2);
        }
    }

    static TestGame StartDuel()
    {
        var game = TestGame.Start();
        TheCollector.levelStatus[DuelLevel] = LevelTable.Owned;
        TheGrandMaster.StartLevel(DuelLevel, GameMode.VS_COMPUTER, showAd: false);
        game.Frames(30);
        return game;
    }

    static ClickableSphereController? NextOwnBubble()
    {
        var layout = DuelDriver.DuelLayout;
        for (int i = 0; i < layout.childCount; i++)
            if (layout.GetChild(i).GetComponent<ClickableSphereController>() is { popped: false } s && s.owner != Player.PLAYER_2)
                return s;
        return null;
    }

    /// <summary>Player 1 throws by a drag and pops his count; then the computer throws and pops its own.</summary>
    static void PlayARound(TestGame game, Counter count)
    {
        float w = Screen.width, h = Screen.height;
        Vector2 from = new(w * 0.5f, h * 0.12f), to = new(w * 0.5f, h * 0.42f);
        game.Pointer.Press(from);
        count.Frame();
        for (int i = 1; i <= 14; i++)
        {
            game.Pointer.Pointer = Vector2.Lerp(from, to, i / 14f);
            count.Frame();
        }
        game.Pointer.Release();
        count.Until(static () => TheCollector.player1TurnCount > 0, 600, "player 1's dice came to rest");
        for (int taps = 0; TheCollector.turnPossessingPlayer == Player.PLAYER_1 && taps < 40; taps++)
        {
            var bubble = NextOwnBubble();
            Assert.NotNull(bubble);
            count.Tap(game.ScreenOf(bubble.transform.position));
        }
        Assert.Equal(Player.PLAYER_2, TheCollector.turnPossessingPlayer);
        count.Until(static () => TheCollector.turnPossessingPlayer == Player.PLAYER_1, 900, "the computer threw and popped its count");
        Assert.Equal(Player.NEITHER, TheCollector.winner);
    }

    [Fact]
    public void AFreshDuelsFirstRound_ThrowLandingPopsAndTheComputersTurn_AllocatesNothing()
    {
        using (var warm = StartDuel()) PlayARound(warm, new Counter(warm));

        var rounds = new long[3];
        for (int k = 0; k < rounds.Length; k++)
        {
            using var game = StartDuel();
            var count = new Counter(game);
            PlayARound(game, count);
            rounds[k] = count.bytes;
        }

        Assert.True(rounds.Min() == 0, $"first rounds allocated {string.Join(", ", rounds)} bytes");
    }

    static TestGame StartSheet()
    {
        var game = AdGame.Start(AdTestSettings.Make());
        BubbleWrapCatalog.RegisterAll();
        TheCollector.levelStatus[100] = LevelTable.Owned;
        TheGrandMaster.StartLevel(100, GameMode.JUST_PLAY_TOY, showAd: false);
        game.WaitForAds();
        game.Frames(30);
        return game;
    }

    /// <summary>Pops the whole sheet by taps and waits for it to come back whole.</summary>
    static void PopAllAndRefill(TestGame game, Counter count, List<BubbleController> bubbles, Vector2[] at)
    {
        foreach (var p in at) count.Tap(p);
        count.Until(() => bubbles.TrueForAll(static b => b.popable && !b.recovering), 400, "the sheet came back whole");
    }

    /// <summary>Two refills; the second shows an interstitial, watched out and closed by Esc. Returns the ad shown.</summary>
    static HouseAd TwoRefillsAndTheAd(TestGame game, Counter count)
    {
        var bubbles = WrapGame.Bubbles(0);
        var at = bubbles.Select(b => game.ScreenOf(b.transform.position)).ToArray();
        PopAllAndRefill(game, count, bubbles, at);
        Assert.False(AdNetwork.isShowingFullScreenAd);
        foreach (var p in at) count.Tap(p);
        Assert.True(AdNetwork.isShowingFullScreenAd, "the second refill shows an ad");
        var ad = AdGame.Card.ad!;
        count.Until(static () => AdGame.Card.closable, 300, "the ad may be closed");
        game.Pointer.KeyTap(KeyCode.Escape);
        count.Until(static () => !TheCollector.adShowing, 120, "the ad closed");
        count.Until(() => bubbles.TrueForAll(static b => b.popable && !b.recovering), 400, "the sheet came back whole");
        return ad;
    }

    [Fact]
    public void AFreshSheetsFirstRefills_AndTheFirstShowingOfAnAd_AllocateNothing()
    {
        var shown = new HashSet<HouseAd>();
        using (var warm = StartSheet()) shown.Add(TwoRefillsAndTheAd(warm, new Counter(warm)));

        var sheets = new long[3];
        for (int k = 0; k < sheets.Length; k++)
        {
            using var game = StartSheet();
            // Each game shows a house ad no game before it showed: its card is dressed for the first time.
            for (int i = 0; i <= k; i++) HouseAds.Next();
            var count = new Counter(game);
            Assert.True(shown.Add(TwoRefillsAndTheAd(game, count)), "each game showed an ad not shown before");
            sheets[k] = count.bytes;
        }

        Assert.True(sheets.Min() == 0, $"first refills and ads allocated {string.Join(", ", sheets)} bytes");
    }
}
