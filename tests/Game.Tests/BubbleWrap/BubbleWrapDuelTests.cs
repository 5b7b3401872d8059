/*
 * These tests start a bubble-wrap sheet through WrapGame and play it by taps or by direct calls to
 * Pop. Duel bubbles are read with index 1 and toy bubbles with index 0, and the other list must be
 * empty. Results are read from the static TheCollector, which holds the turn owner, turn counts,
 * winner, top screen and sound settings. A tap runs through the turn rules, while a direct Pop is
 * used to prepare a position quickly.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.BubbleWrap;

public class BubbleWrapDuelTests
{
    [Theory]
    [InlineData(100, GameMode.VS_HUMAN)]
    [InlineData(113, GameMode.VS_COMPUTER)]
    public void DuelSheet_Has18BubblesASide_InRowsOf5And4_Player2Above(int level, GameMode mode)
    {
        using var game = WrapGame.Start(level, mode);
        var bubbles = WrapGame.Bubbles(1);
        Assert.Equal(36, bubbles.Count);
        Assert.Empty(WrapGame.Bubbles(0));
        var rows = WrapGame.Rows(bubbles);
        // Rows come top first: 4+5+4+5 gives player 2 his 18 bubbles, and 5+4+5+4 gives player 1
        // the other 18.
        Assert.Equal(new[] { 4, 5, 4, 5, 5, 4, 5, 4 }, rows.Select(r => r.Count));
        float middle = TheCollector.boardsManager!.transform.position.Y;
        Assert.All(rows.Take(4).SelectMany(r => r), b => Assert.Equal(Player.PLAYER_2, b.owner));
        Assert.All(rows.Skip(4).SelectMany(r => r), b => Assert.Equal(Player.PLAYER_1, b.owner));
        Assert.All(bubbles.Where(b => b.owner == Player.PLAYER_2), b => Assert.True(b.transform.position.Y > middle));
        Assert.All(bubbles, b => Assert.False(b.recoverable));
        Assert.Equal(18, TheCollector.boardsManager.CountUnpopped(Player.PLAYER_1));
        Assert.Equal(18, TheCollector.boardsManager.CountUnpopped(Player.PLAYER_2));
        Assert.True(TheCollector.diceController!.gameObject.activeSelf);
        Assert.All(TheCollector.diceController.dices, d => Assert.Equal(WrapGame.Controller.diceScale, d.transform.localScale));
    }

    [Fact]
    public void Player1PopsTheOpponentsBubble_ItCostsHisTurn_AndStillCountsForItsOwner()
    {
        using var game = WrapGame.Start(100, GameMode.VS_HUMAN, seed: 5);
        game.ThrowAsPlayer1();
        int pops = TheCollector.player1TurnCount;
        // The throw must leave at least one pop, or the tap below could not spend any.
        Assert.InRange(pops, 1, 12);
        var theirs = WrapGame.Bubbles(1).First(b => b.owner == Player.PLAYER_2);

        game.TapWorld(theirs.transform.position);

        Assert.False(theirs.popable);
        Assert.Equal(pops - 1, TheCollector.player1TurnCount);
        var boards = TheCollector.boardsManager!;
        // The count follows the bubble's owner, not the player who popped it: player 2 drops to 17
        // while player 1 keeps 18.
        Assert.Equal(17, boards.CountUnpopped(Player.PLAYER_2));
        Assert.Equal(18, boards.CountUnpopped(Player.PLAYER_1));

        // A popped bubble cannot be popped again: the turn count stays.
        if (TheCollector.turnPossessingPlayer == Player.PLAYER_1)
        {
            game.TapWorld(theirs.transform.position);
            Assert.Equal(pops - 1, TheCollector.player1TurnCount);
            Assert.Equal(17, boards.CountUnpopped(Player.PLAYER_2));
        }
    }

    [Fact]
    public void Player2PopsPlayer1sLastBubbles_Player1Wins()
    {
        using var game = WrapGame.Start(100, GameMode.VS_HUMAN, seed: 9);
        var mine = WrapGame.Bubbles(1).Where(b => b.owner == Player.PLAYER_1).ToList();
        // Seventeen of player 1's bubbles are already gone; his last one goes by his opponent's hand.
        foreach (var b in mine.Skip(1)) b.Pop(Player.PLAYER_1);
        game.Frames(20);
        // The turn is set by hand after the pops have had their frames. A count of 3 leaves player
        // 2 moves to spare, so the game ends because the bubbles run out and not the turn.
        TheCollector.turnPossessingPlayer = Player.PLAYER_2;
        TheCollector.player2TurnCount = 3;

        game.TapWorld(mine[0].transform.position);

        // A player wins once his own bubbles are gone, even when the opponent pops the last one.
        Assert.Equal(Player.PLAYER_1, TheCollector.winner);
        Assert.Equal(ScreenType.GAMEOVER_SCREEN, TheCollector.topScreen);
    }

    [Fact]
    public void ToySheet_Has50BubblesIn11Rows_AllPlayer1s_AndHidesTheDice()
    {
        using var game = WrapGame.Start(104, GameMode.JUST_PLAY_TOY);
        var bubbles = WrapGame.Bubbles(0);
        Assert.Equal(50, bubbles.Count);
        Assert.Empty(WrapGame.Bubbles(1));
        var rows = WrapGame.Rows(bubbles);
        Assert.Equal(11, rows.Count);
        // Six rows of 5 and five rows of 4 make 50. The pattern reads the same from either end.
        Assert.Equal(new[] { 5, 4, 5, 4, 5, 4, 5, 4, 5, 4, 5 }, rows.Select(r => r.Count).Reverse());
        Assert.All(bubbles, b => Assert.Equal(Player.PLAYER_1, b.owner));
        Assert.False(TheCollector.diceController!.gameObject.activeSelf);
        Assert.Equal(50, TheCollector.boardsManager!.CountUnpopped(Player.PLAYER_1));
    }

    [Fact]
    public void Popping_CrunchesAndVibrates_UnlessTheSettingsSayNot()
    {
        using var game = WrapGame.Start(100, GameMode.JUST_PLAY_TOY);
        var bubbles = WrapGame.Bubbles(0);
        var audio = bubbles[0].GetComponent<AudioSource>()!;
        // Vibrations are counted for the whole host, so the test compares against this starting
        // value; play counts belong to each bubble's own AudioSource.
        int vibrations = game.Host.Vibration.Count;
        game.TapWorld(bubbles[0].transform.position);
        Assert.Equal(1, audio.playCount);
        Assert.Equal(vibrations + 1, game.Host.Vibration.Count);

        TheCollector.soundOn = false;
        TheCollector.vibrationOn = false;
        // An untouched bubble is used, so its play count of 0 shows that this pop made no sound,
        // while popable turning false shows that the pop did happen.
        var quiet = bubbles[1].GetComponent<AudioSource>()!;
        game.TapWorld(bubbles[1].transform.position);
        Assert.False(bubbles[1].popable);
        Assert.Equal(0, quiet.playCount);
        Assert.Equal(vibrations + 1, game.Host.Vibration.Count);
    }
}
