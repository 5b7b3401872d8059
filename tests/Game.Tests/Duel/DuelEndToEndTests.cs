/*
 * Plays whole games through simulated drags and taps, where the rule tests call the director
 * directly. Each loop reads the turn holder from TheCollector, throws, pops that player's bubbles
 * and goes round until a winner is set, with a turn limit so that a stuck duel fails and does not
 * hang. In the computer duel, player 2's half of the round is left to run by itself. The toy test
 * has no turns; it follows the board as it turns over and back.
 */
using BubbleDuel;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Duel;

public class DuelEndToEndTests
{
    [Fact]
    public void VsComputer_DuelIsPlayedToItsWinner_ByDragAndTap()
    {
        using var game = TestGame.Start(seed: 11);
        TheGrandMaster.StartLevel(0, GameMode.VS_COMPUTER, showAd: false);
        var p1Popped = new List<ClickableSphereController>();
        int turns = 0;
        while (TheCollector.winner == Player.NEITHER)
        {
            // One pass is a turn of both sides, so this allows 59 full rounds.
            Assert.True(++turns < 60, "the duel does not end");
            Assert.Equal(Player.PLAYER_1, TheCollector.turnPossessingPlayer);
            game.ThrowAsPlayer1();
            Assert.InRange(TheCollector.player1TurnCount, 1, 12);
            game.PopOwnBubbles(Player.PLAYER_1);
            // Player 1 can win in the middle of a round; the computer then gets no turn and the
            // checks below would fail.
            if (TheCollector.winner != Player.NEITHER) break;
            // The computer: throws after its delay, pops only bubbles that are not player 1's.
            Assert.Equal(Player.PLAYER_2, TheCollector.turnPossessingPlayer);
            // Taken before the computer acts, so that its pops can be told apart from those made
            // earlier.
            var before = DuelDriver.Bubbles(DuelDriver.DuelLayout).Where(b => b.popped).ToHashSet();
            // The wait ends when player 2 no longer holds the turn, which covers both a turn
            // passed on and a win, where the holder becomes NEITHER.
            game.RunUntil(() => TheCollector.turnPossessingPlayer != Player.PLAYER_2, seconds: 12);
            var poppedNow = DuelDriver.Bubbles(DuelDriver.DuelLayout).Where(b => b.popped && !before.Contains(b)).ToList();
            Assert.NotEmpty(poppedNow);
            Assert.All(poppedNow, b => Assert.NotEqual(Player.PLAYER_1, b.owner));
        }
        Assert.Equal(Player.NEITHER, TheCollector.turnPossessingPlayer);
        Assert.True(TheCollector.paused);
        Assert.Equal(ScreenType.GAMEOVER_SCREEN, TheCollector.topScreen);
        var loser = TheCollector.winner == Player.PLAYER_1 ? Player.PLAYER_2 : Player.PLAYER_1;
        // A player wins by having no bubble left to pop. The loser must still have some, so this
        // duel may not end with both running out together.
        Assert.Equal(0, TheCollector.boardsManager!.CountUnpopped(TheCollector.winner));
        Assert.True(TheCollector.boardsManager.CountUnpopped(loser) > 0);
    }

    [Fact]
    public void VsHuman_BothPlayersThrowAndPop_UntilOneWins()
    {
        using var game = TestGame.Start(seed: 3);
        TheGrandMaster.StartLevel(0, GameMode.VS_HUMAN, showAd: false);
        int turns = 0;
        bool player2Threw = false;
        while (TheCollector.winner == Player.NEITHER)
        {
            // One pass is a single player's turn here, not a round, hence the higher limit.
            Assert.True(++turns < 80, "the duel does not end");
            // Read before the throw and kept, so the pops go to the player who threw.
            var holder = TheCollector.turnPossessingPlayer;
            if (holder == Player.PLAYER_1) game.ThrowAsPlayer1();
            else
            {
                game.ThrowAsPlayer2();
                player2Threw = true;
            }
            game.PopOwnBubbles(holder);
        }
        // Without this, a duel that ended before player 2 ever threw would pass too.
        Assert.True(player2Threw);
        Assert.Equal(ScreenType.GAMEOVER_SCREEN, TheCollector.topScreen);
    }

    /// <summary>
    /// Tapping the whole front pops it and makes the board turn over by itself; tapping the whole
    /// back unpops the same bubbles and turns it again. Neither spends pops nor ends the game.
    /// </summary>
    [Fact]
    public void JustPlayToy_FinishedSideTurnsOver_AndTheBackPushesBubblesBack()
    {
        using var game = TestGame.Start();
        TheGrandMaster.StartLevel(0, GameMode.JUST_PLAY_TOY, showAd: false);
        Assert.Equal(1000000000, TheCollector.player1TurnCount);
        Assert.False(TheCollector.diceController!.gameObject.activeSelf);
        var board = TheCollector.boardsManager!.activeBoard!.GetComponent<BoardController>()!;
        var bubbles = DuelDriver.Bubbles(DuelDriver.ToyLayout).ToList();
        foreach (var b in bubbles) game.TapWorld(b.transform.position);
        Assert.All(bubbles, b => Assert.True(b.popped));
        Assert.Equal(1000000000, TheCollector.player1TurnCount);
        // Waiting for the side alone is not enough: the second condition makes sure the turning
        // has ended before the rotation and layers are checked.
        game.RunUntil(() => !board.front && !board.FLIPPING, seconds: 5);
        Assert.Equal(0f, board.currentRotation);
        // After the turn-over the press that finished the side is ignored until it is lifted.
        Assert.All(bubbles, b => Assert.Equal(ClickableSphereController.FrontLayer, b.gameObject.layer));
        // The position is read at the moment of each tap, so the same list works although the
        // bubbles have moved with the board.
        foreach (var b in bubbles) game.TapWorld(b.transform.position);
        Assert.All(bubbles, b => Assert.False(b.popped));
        game.RunUntil(() => board.front && !board.FLIPPING, seconds: 5);
        Assert.Equal(Player.NEITHER, TheCollector.winner);
        Assert.Equal(Player.PLAYER_1, TheCollector.turnPossessingPlayer);
    }
}
