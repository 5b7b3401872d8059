/*
 * Pins down the rules by which TheGrandMaster accepts or refuses throws, pops, pauses and level
 * starts. A test starts a game and a level, then sets the turn holder, the pop counts or the
 * bubbles directly and reads the outcome from the static TheCollector. Throws are mostly fed in
 * through RollResultComesBack, so no dice have to roll, and the computer's delays are stepped with
 * simulated time. StartLevel gives the turn to player 1, so tests about player 2 must overwrite
 * the holder after it. Tests that change the static template registry restore it in a finally
 * block.
 */
using BubbleDuel;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Duel;

public class DirectorRulesTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. Level 0 is owned in a fresh game, so
    /// the default start is not refused.
    /// </summary>
    static TestGame StartDuel(GameMode mode = GameMode.VS_COMPUTER, int level = 0)
    {
        var game = TestGame.Start();
        TheGrandMaster.StartLevel(level, mode, showAd: false);
        return game;
    }

    [Theory]
    [InlineData(0, 1)]     // a throw below 1 counts as 1
    [InlineData(-5, 1)]
    [InlineData(7, 7)]
    [InlineData(12, 12)]
    [InlineData(13, 12)]   // above 12 counts as 12
    public void RollResult_IsClamped(int thrown, int counted)
    {
        using var game = StartDuel();
        TheGrandMaster.RollResultComesBack(thrown);
        Assert.Equal(counted, TheCollector.player1TurnCount);
    }

    /// <summary>
    /// The first result stands: after 4, a 9 changes nothing while pops are left.
    /// </summary>
    [Fact]
    public void SecondResult_AndResultWithoutTurnHolder_AreIgnored()
    {
        using var game = StartDuel();
        TheGrandMaster.RollResultComesBack(4);
        TheGrandMaster.RollResultComesBack(9);
        Assert.Equal(4, TheCollector.player1TurnCount);
        TheCollector.turnPossessingPlayer = Player.NEITHER;
        // Cleared so that the pops left over from the 4 cannot be the reason for the refusal; only
        // the missing turn holder remains.
        TheCollector.player1TurnCount = 0;
        TheGrandMaster.RollResultComesBack(5);
        Assert.Equal(0, TheCollector.player1TurnCount);
        Assert.Equal(0, TheCollector.player2TurnCount);
    }

    /// <summary>
    /// A refused request shows as dice that stay LANDED. The last request, made with no pops left
    /// and the game running, does roll, which proves that the earlier ones were refused by their
    /// own condition and not by a dead control.
    /// </summary>
    [Fact]
    public void ThrowRequests_AreIgnored_OutOfTurn_WhilePopping_AndWhilePaused()
    {
        using var game = StartDuel();
        TheGrandMaster.Player2MakeAMove();                 // not his turn
        Assert.Equal(DiceState.LANDED, TheCollector.diceState);
        TheGrandMaster.PauseTheGame();
        TheGrandMaster.Player1MakeAMove();                 // paused
        Assert.Equal(DiceState.LANDED, TheCollector.diceState);
        TheGrandMaster.ResumeTheGame();
        TheGrandMaster.RollResultComesBack(3);
        TheGrandMaster.Player1MakeAMove();                 // already thrown this turn
        Assert.Equal(DiceState.LANDED, TheCollector.diceState);
        // Zero pops with player 1 still holding the turn is the state before a throw, so the next
        // request is valid.
        TheCollector.player1TurnCount = 0;
        TheGrandMaster.Player1MakeAMove();
        Assert.Equal(DiceState.ROLLING, TheCollector.diceState);
    }

    [Fact]
    public void PoppingTheLastBubble_WinsAtOnce_EvenWithPopsLeft()
    {
        using var game = StartDuel();
        // Bubbles without an owner count towards player 1 too, so the filter takes whatever is not
        // player 2's.
        var mine = DuelDriver.Bubbles(DuelDriver.DuelLayout).Where(b => b.owner != Player.PLAYER_2).ToList();
        // Marking the field directly bypasses the win check, which then runs on the one real pop
        // below.
        foreach (var b in mine.Skip(1)) b.popped = true;
        TheGrandMaster.RollResultComesBack(12);
        TheGrandMaster.Player1Pops(mine[0].gameObject);
        Assert.Equal(Player.PLAYER_1, TheCollector.winner);
        Assert.Equal(Player.NEITHER, TheCollector.turnPossessingPlayer);
        // One of the 12 pops was spent; the other 11 stay on the counter because the win ends the
        // duel without waiting for them.
        Assert.Equal(11, TheCollector.player1TurnCount);
        Assert.True(TheCollector.paused);
    }

    /// <summary>
    /// An unowned bubble counts for both sides. With the rest popped, popping it brings both to
    /// zero in the same move, and the tie goes to player 1.
    /// </summary>
    [Fact]
    public void BothRunningOutAtOnce_PlayerOneWins()
    {
        using var game = StartDuel();
        var all = DuelDriver.Bubbles(DuelDriver.DuelLayout).ToList();
        var last = all[0];
        last.owner = Player.NEITHER;
        foreach (var b in all.Skip(1)) b.popped = true;
        TheGrandMaster.RollResultComesBack(2);
        TheGrandMaster.Player1Pops(last.gameObject);
        Assert.Equal(Player.PLAYER_1, TheCollector.winner);
    }

    /// <summary>
    /// A refused pop costs nothing: the count stays at 3 and the bubble stays up, but its coolDown
    /// is set to 0.5.
    /// </summary>
    [Fact]
    public void OpponentsBubble_IsRefused_AndStartsItsCoolDown()
    {
        using var game = StartDuel(GameMode.VS_HUMAN);
        var theirs = DuelDriver.Bubbles(DuelDriver.DuelLayout).First(b => b.owner == Player.PLAYER_2);
        TheGrandMaster.RollResultComesBack(3);
        TheGrandMaster.Player1Pops(theirs.gameObject);
        Assert.False(theirs.popped);
        Assert.Equal(3, TheCollector.player1TurnCount);
        Assert.Equal(0.5f, theirs.coolDown);
    }

    [Fact]
    public void TouchesDuringTheComputersTurn_DoNothing()
    {
        using var game = StartDuel();
        TheCollector.turnPossessingPlayer = Player.PLAYER_2;
        TheCollector.player2TurnCount = 3;
        // The bubble is player 2's own and pops are left, so neither ownership nor the count can
        // explain the refusal; what counts is that the pop comes in as a touch during the
        // computer's turn.
        var bubble = DuelDriver.Bubbles(DuelDriver.DuelLayout).First(b => b.owner == Player.PLAYER_2);
        TheGrandMaster.AutoPop(bubble.gameObject);
        Assert.False(bubble.popped);
        Assert.Equal(3, TheCollector.player2TurnCount);
    }

    /// <summary>
    /// Pausing for 2 s would be ample for the remaining three pops, so an unchanged count shows
    /// that the plan is gone. After the resume the three are planned again from the start, and once
    /// they are spent the turn passes to player 1.
    /// </summary>
    [Fact]
    public void PauseDropsTheComputersPlan_AndResumeReplansTheRemainingPops()
    {
        using var game = StartDuel();
        TheCollector.turnPossessingPlayer = Player.PLAYER_2;
        TheGrandMaster.RollResultComesBack(4);
        game.Seconds(0.4f);                           // one pop made (at 0.3 s)
        Assert.Equal(3, TheCollector.player2TurnCount);
        TheGrandMaster.PauseTheGame();
        game.Seconds(2f);
        Assert.Equal(3, TheCollector.player2TurnCount);
        TheGrandMaster.ResumeTheGame();
        game.Frames(17);                              // 0.283 s: 0.29 s of 1/60 s frames rounds up to 18, a full 0.3 s
        Assert.Equal(3, TheCollector.player2TurnCount); // a fresh 0.3 s start
        game.Seconds(0.75f);
        Assert.Equal(Player.PLAYER_1, TheCollector.turnPossessingPlayer);
    }

    /// <summary>
    /// The wait starts over on resume and does not carry on from the 0.5 s already spent. The dice
    /// are still at rest 0.55 s after the resume and roll within the next 0.1 s, so the fresh delay
    /// lies between those marks.
    /// </summary>
    [Fact]
    public void ResumeBeforeTheComputerThrew_WaitsAFreshDelay()
    {
        using var game = StartDuel();
        TheCollector.turnPossessingPlayer = Player.PLAYER_2;
        TheCollector.player2Controller!.MakeAMove();
        game.Seconds(0.5f);
        TheGrandMaster.PauseTheGame();
        game.Seconds(1f);
        Assert.Equal(DiceState.LANDED, TheCollector.diceState);
        TheGrandMaster.ResumeTheGame();
        game.Seconds(0.55f);
        Assert.Equal(DiceState.LANDED, TheCollector.diceState);
        game.Seconds(0.1f);
        Assert.Equal(DiceState.ROLLING, TheCollector.diceState);
    }

    /// <summary>
    /// Both ways of setting the computer going, the controller's own move and an incoming result,
    /// are tried; 3 s later the five pops are untouched.
    /// </summary>
    [Fact]
    public void InVsHuman_PlayerTwosControllerNeverActsAlone()
    {
        using var game = StartDuel(GameMode.VS_HUMAN);
        TheCollector.turnPossessingPlayer = Player.PLAYER_2;
        TheCollector.player2Controller!.MakeAMove();
        TheGrandMaster.RollResultComesBack(5);
        game.Seconds(3f);
        Assert.Equal(5, TheCollector.player2TurnCount);
        Assert.DoesNotContain(DuelDriver.Bubbles(DuelDriver.DuelLayout), b => b.popped);
    }

    [Fact]
    public void JustPlayToy_NeverCountsDownNorDeclaresAWinner()
    {
        using var game = StartDuel(GameMode.JUST_PLAY_TOY);
        var b = DuelDriver.Bubbles(DuelDriver.ToyLayout).First();
        TheGrandMaster.AutoPop(b.gameObject);
        Assert.True(b.popped);
        // The toy mode's count is so large that it serves as no limit, and a pop leaves it exactly
        // as it was.
        Assert.Equal(1000000000, TheCollector.player1TurnCount);
        Assert.Equal(Player.PLAYER_1, TheCollector.turnPossessingPlayer);
        Assert.Equal(Player.NEITHER, TheCollector.winner);
    }

    /// <summary>
    /// A refusal must leave the state from before any level: no turn holder, still paused, no
    /// active board.
    /// </summary>
    [Theory]
    [InlineData(2)]     // unlocked by an ad, not owned
    [InlineData(47)]    // no board at all
    [InlineData(-1)]    // outside the table
    [InlineData(600)]
    public void StartLevel_RefusesWhatThePlayerDoesNotOwn_WithoutChangingAnything(int level)
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(level, GameMode.VS_COMPUTER, showAd: false);
        Assert.Equal(Player.NEITHER, TheCollector.turnPossessingPlayer);
        Assert.True(TheCollector.paused);
        Assert.Null(TheCollector.boardsManager!.activeBoard);
    }

    [Fact]
    public void MissingTemplate_LeavesNoTurnHolder_AndNoBoard()
    {
        using var game = TestGame.Start();
        // Level index 7 loads template L8, because template names count from one.
        Resources.Unregister("Prefabs/Boards/L8");
        try
        {
            TheGrandMaster.StartLevel(7, GameMode.VS_COMPUTER, showAd: false);
            Assert.Equal(Player.NEITHER, TheCollector.turnPossessingPlayer);
            Assert.True(TheCollector.paused);
            Assert.Null(TheCollector.boardsManager!.activeBoard);
            var shown = TheCollector.msgBoxController?.text?.text;
            // The notice may reach the player's message box or, if no box text is there, the log;
            // either one satisfies the test.
            if (shown is not null) Assert.Equal("Could not load level. Try again.", shown);
            else Assert.Contains(game.Log, l => l.Contains("Could not load level. Try again."));
            // With no turn holder a throw request has no effect, so the failed start cannot be
            // played on.
            TheGrandMaster.Player1MakeAMove();
            Assert.Equal(DiceState.LANDED, TheCollector.diceState);
        }
        finally { BubbleDuel.Content.Boards.BoardCatalog.RegisterAll(); }
    }

    [Theory]
    [InlineData(-7, 0)]
    [InlineData(0, 0)]
    [InlineData(599, 599)]
    [InlineData(1000, 599)]
    public void BoardsManager_ClampsAnIndexOutsideTheTable(int index, int built)
    {
        using var game = TestGame.Start();
        string? loaded = null;
        // The probe stands in at the path expected after clamping and records that it was built.
        // For 1000 that is index 599, path L600; for -7 it is index 0, path L1. Another path being
        // asked for would leave loaded null.
        Resources.Register(BoardsManager.TemplatePath(built), () => new Prefab("probe", go =>
        {
            loaded = BoardsManager.TemplatePath(built);
            // InitializeBoard is given the two child layouts and the controller it can work with,
            // so that it returns true on the probe.
            new GameObject("toy", go.transform);
            new GameObject("duel", go.transform);
            go.AddComponent<BoardController>();
        }));
        try
        {
            Assert.True(TheCollector.boardsManager!.InitializeBoard(index));
            Assert.Equal("Prefabs/Boards/L" + (built + 1), loaded);
        }
        finally
        {
            // Removed first, so the probe does not linger at a path for which the catalogue
            // registers nothing; RegisterAll then brings back a real board that it displaced.
            Resources.Unregister(BoardsManager.TemplatePath(built));
            BubbleDuel.Content.Boards.BoardCatalog.RegisterAll();
        }
    }
}
