/*
 * Carries a duel through its turns on state shared in TheCollector. A move call rolls the dice,
 * RollResultComesBack turns the result into the holder's pop count, and each accepted pop lowers
 * that count until, at zero, the turn passes. A count of zero therefore means the holder has still
 * to throw, and it gates both rolling and popping. Pops end in RefreshGameStatus, which looks for
 * a winner or, in toy mode, flips or refills the board.
 */
using Engine;

namespace BubbleDuel;

public static partial class TheGrandMaster
{
    public static void Player1MakeAMove()
    {
        // A count other than zero means this turn's throw is already made, so a second roll cannot
        // replace the pops still left.
        if (TheCollector.paused || TheCollector.turnPossessingPlayer != Player.PLAYER_1 || TheCollector.player1TurnCount != 0) return;
        TheCollector.diceController?.Roll();
    }

    public static void Player2MakeAMove()
    {
        if (TheCollector.paused || TheCollector.turnPossessingPlayer != Player.PLAYER_2 || TheCollector.player2TurnCount != 0) return;
        TheCollector.diceController?.Roll();
    }

    /// <summary>The dice came to rest: the clamped sum becomes the turn holder's pop count.</summary>
    public static void RollResultComesBack(int result)
    {
        // The floor of 1 matters: a count of 0 would read as not yet thrown. A result of 0 gives 1
        // pop, and 15 gives 12.
        int value = Math.Min(12, Math.Max(1, result));
        // A result that arrives while the holder still has pops, or when the holder is NEITHER, is
        // dropped.
        if (TheCollector.turnPossessingPlayer == Player.PLAYER_1 && TheCollector.player1TurnCount == 0)
        {
            TheCollector.player1TurnCount = value;
            TheCollector.player1Controller?.UpdateTurns();
        }
        else if (TheCollector.turnPossessingPlayer == Player.PLAYER_2 && TheCollector.player2TurnCount == 0)
        {
            TheCollector.player2TurnCount = value;
            TheCollector.player2Controller?.UpdateTurns();
        }
    }

    public static void Player1Pops(GameObject sphere)
    {
        if (TheCollector.paused) return;
        // The order of the tests matters: TryPop changes the bubble, so it runs only with pops
        // left. Outside a duel the bubble still pops but the count is not spent.
        if (TheCollector.player1TurnCount > 0 && TryPop(sphere, Player.PLAYER_1) && GameModes.IsDuel(TheCollector.gameMode))
        {
            TheCollector.player1TurnCount--;
            if (TheCollector.player1TurnCount <= 0)
            {
                // The holder changes before player 2 is asked to move, because Player2MakeAMove
                // and RollResultComesBack both test it.
                TheCollector.turnPossessingPlayer = Player.PLAYER_2;
                TheCollector.diceController?.PrepareForAMove();
                TheCollector.player2Controller?.MakeAMove();
            }
        }
        RefreshGameStatus();
    }

    public static void Player2Pops(GameObject sphere)
    {
        if (TheCollector.paused) return;
        if (TheCollector.player2TurnCount > 0 && TryPop(sphere, Player.PLAYER_2) && GameModes.IsDuel(TheCollector.gameMode))
        {
            TheCollector.player2TurnCount--;
            if (TheCollector.player2TurnCount <= 0)
            {
                TheCollector.turnPossessingPlayer = Player.PLAYER_1;
                TheCollector.diceController?.PrepareForAMove();
            }
        }
        RefreshGameStatus();
    }

    /// <summary>
    /// False when the object has neither tag, lacks the component or refuses the pop; the caller
    /// then spends no turn.
    /// </summary>
    static bool TryPop(GameObject sphere, Player popper)
    {
        if (sphere == null) return false;
        if (sphere.CompareTag(ClickableSphereController.Tag))
            return sphere.GetComponent<ClickableSphereController>()?.Pop(popper) ?? false;
        if (sphere.CompareTag(BoardsManager.BubbleTag))
            return sphere.GetComponent<IWrapBubble>()?.Pop(popper) ?? false;
        return false;
    }

    /// <summary>Touch input's entry point: decides for which player a touched bubble counts.</summary>
    public static void AutoPop(GameObject sphere)
    {
        if (TheCollector.paused) return;
        if (TheCollector.turnPossessingPlayer == Player.PLAYER_1)
        {
            // Asked before the pop: afterwards a valid last pop would have brought the count from
            // 1 to 0 and look like a press before the throw.
            TellWhenRefused(sphere, Player.PLAYER_1, TheCollector.player1TurnCount);
            Player1Pops(sphere);
        }
        else if (TheCollector.turnPossessingPlayer == Player.PLAYER_2 && TheCollector.gameMode == GameMode.VS_HUMAN)
        {
            TellWhenRefused(sphere, Player.PLAYER_2, TheCollector.player2TurnCount);
            Player2Pops(sphere);
        }
    }

    /// <summary>
    /// A press the duel will not take gets a small answer (see <see cref="DuelFeedback"/>): a
    /// bubble pressed before the throw, or a bubble of the other player.
    /// </summary>
    static void TellWhenRefused(GameObject sphere, Player presser, int popsLeft)
    {
        if (!GameModes.IsDuel(TheCollector.gameMode) || sphere == null) return;
        if (popsLeft <= 0)
        {
            // While the dice still roll, an early press gets no answer.
            if (TheCollector.diceState == DiceState.LANDED) DuelFeedback.Refuse(presser);
            return;
        }
        var bubble = sphere.GetComponent<ClickableSphereController>();
        if (bubble != null && !bubble.popped && bubble.owner != Player.NEITHER && bubble.owner != presser) DuelFeedback.Refuse(presser);
    }

    public static void RefreshGameStatus()
    {
        if (TheCollector.playingCanvasController != null) TheCollector.playingCanvasController.UpdateCanvas();
        Thor.UpdateSettings();
        var boards = TheCollector.boardsManager;
        if (GameModes.IsDuel(TheCollector.gameMode))
        {
            if (boards == null) return;
            // A player wins when none of their own bubbles is left unpopped; if both reach zero
            // together, player 1 is declared.
            if (boards.CountUnpopped(Player.PLAYER_1) == 0) DeclareTheWinner(Player.PLAYER_1);
            else if (boards.CountUnpopped(Player.PLAYER_2) == 0) DeclareTheWinner(Player.PLAYER_2);
            return;
        }
        if (TheCollector.gameMode != GameMode.JUST_PLAY_TOY || boards == null || boards.activeBoard == null) return;
        var flip = boards.activeBoard.GetComponent<BoardController>();
        bool noneUnpopped = boards.CountUnpopped(Player.PLAYER_1) == 0 && boards.CountUnpopped(Player.PLAYER_2) == 0;
        if (flip is not null)
        {
            bool nonePopped = boards.CountPopped(Player.PLAYER_1) == 0 && boards.CountPopped(Player.PLAYER_2) == 0;
            // Front up, the board turns once nothing is unpopped; front down, once nothing is
            // popped.
            if ((flip.front && noneUnpopped) || (!flip.front && nonePopped)) flip.Flip(0.5f);
        }
        else if (noneUnpopped) boards.activeBoard.GetComponent<IRefillable>()?.Recover();
    }

    public static void DeclareTheWinner(Player winner)
    {
        TheContemplator.Log("", winner, " wins");
        // Without a holder, AutoPop, both move methods and RollResultComesBack do nothing.
        TheCollector.turnPossessingPlayer = Player.NEITHER;
        TheCollector.winner = winner;
        ThePooler.HideAll();
        SwitchScreen(ScreenType.GAMEOVER_SCREEN, true, true);
        if (TheCollector.gameOverScreen != null) TheCollector.gameOverScreen.UpdateCanvas();
    }
}
