using BubbleDuel.Tests.Support;
using Engine;
using Engine.Tests;

namespace BubbleDuel.Tests.Duel;

public class HumanDuelAllocationTests
{
    /// <summary>
    /// Two people on one machine, once warm: every throw, every pop, and the finger still held on
    /// the board as the turn passes (it presses on for the next player, who is told "no" with a
    /// wobble of his hint) make no garbage.
    /// </summary>
    [Fact]
    public void TurnsOfTwoPeople_WithAFingerHeldAsTheTurnPasses_AllocateNothing_OnceWarm()
    {
        using var game = TestGame.Start(seed: 3);
        TheCollector.levelStatus[5] = LevelTable.Owned; // a big board: turns to spare
        var feedback = DuelFeedback.instance!;
        int refusalsBefore = 0, turns = 0;

        void Start()
        {
            TheGrandMaster.StartLevel(5, GameMode.VS_HUMAN, showAd: false);
            game.Seconds(1f);
            refusalsBefore = feedback.refusals;
        }

        void Turn()
        {
            var holder = TheCollector.turnPossessingPlayer;
            if (holder == Player.PLAYER_1) game.ThrowAsPlayer1();
            else game.ThrowAsPlayer2();
            while (TheCollector.turnPossessingPlayer == holder && PopsLeft(holder) > 0)
            {
                // Pressed for four frames: long enough for the held finger to be read again.
                game.Pointer.Press(game.ScreenOf(Unpopped(holder).transform.position));
                game.Frames(4);
                game.Pointer.Release();
                game.Frames(2);
            }
            // Asserted after the stretch: the test framework's comparisons make garbage of their own.
            if (TheCollector.winner == Player.NEITHER) turns++;
        }

        Start();
        for (int i = 0; i < 4; i++) Turn();
        long quietest = QuietStretch.Bytes(Start, () =>
        {
            for (int i = 0; i < 4; i++) Turn();
        });

        Assert.Equal(0, quietest);
        Assert.Equal(16, turns); // none of them ended the duel
        Assert.True(feedback.refusals > refusalsBefore, "no turn passed under a held finger");
    }

    static int PopsLeft(Player p) => p == Player.PLAYER_1 ? TheCollector.player1TurnCount : TheCollector.player2TurnCount;

    static ClickableSphereController Unpopped(Player p)
    {
        // A plain walk over the layout: the driver's own enumerators would be counted too.
        var layout = DuelDriver.DuelLayout;
        for (int i = 0; i < layout.childCount; i++)
            if (layout.GetChild(i).GetComponent<ClickableSphereController>() is { popped: false } b && (b.owner == p || b.owner == Player.NEITHER))
                return b;
        throw new Xunit.Sdk.XunitException($"{p} has pops left but no bubble to pop");
    }
}
