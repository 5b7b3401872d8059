/*
 * UpdateCanvas reads the duel's state from TheCollector and its boards manager on each call, so
 * callers change the state first and redraw after. The shown fields and the scoreTexts table
 * remember what was last written, which keeps an unchanged number from building a new string. The
 * toy score passes through RedrawToyScore and ScoreText, and the redraw ends by refreshing the
 * mini level manager.
 */
using Engine;

namespace BubbleDuel;

public sealed partial class PlayingCanvasController
{
    /// <summary>A total this large keeps the shares finite on a board without bubbles for a player.</summary>
    const int NoBubbles = 2147483600;

    /// <summary>Redraws the counters, bars and arrows from the duel's state.</summary>
    public void UpdateCanvas()
    {
        if (consumablesText != null && TheCollector.coins != shownCoins)
        {
            shownCoins = TheCollector.coins;
            consumablesText.text = NumberText.Of(shownCoins);
        }
        var boards = TheCollector.boardsManager;
        int t1 = boards != null ? boards.CountTotal(Player.PLAYER_1) : 0;
        int t2 = boards != null ? boards.CountTotal(Player.PLAYER_2) : 0;
        int u1 = boards != null ? boards.CountUnpopped(Player.PLAYER_1) : 0;
        int u2 = boards != null ? boards.CountUnpopped(Player.PLAYER_2) : 0;
        if (t1 <= 0) t1 = NoBubbles;
        if (t2 <= 0) t2 = NoBubbles;
        // The fill runs from 0.13 with nothing popped to 1 with everything popped: 5 left of 20
        // gives 0.75 * 0.87 + 0.13 = 0.7825. With no bubbles at all, 0 / NoBubbles is 0 and the
        // bar reads full.
        if (player1Progress != null) player1Progress.fillAmount = (1f - (float)u1 / t1) * 0.87f + 0.13f;
        if (player2Progress != null) player2Progress.fillAmount = (1f - (float)u2 / t2) * 0.87f + 0.13f;
        // Counts this turn's number as already popped: 5 left of 20 with 2 in the turn gives 0.85
        // * 0.87 + 0.13 = 0.8695. Min caps the fill when the turn count exceeds what is left.
        if (player1Pending != null)
            player1Pending.fillAmount = MathF.Min(1f, (1f - (float)(u1 - TheCollector.player1TurnCount) / t1) * 0.87f + 0.13f);
        if (player2Pending != null)
            player2Pending.fillAmount = MathF.Min(1f, (1f - (float)(u2 - TheCollector.player2TurnCount) / t2) * 0.87f + 0.13f);

        player1Arrow?.SetActive(false);
        player2Arrow?.SetActive(false);
        // The arrow marks whose turn it is only until that player's turn count leaves 0.
        if (TheCollector.turnPossessingPlayer == Player.PLAYER_1 && TheCollector.player1TurnCount == 0) player1Arrow?.SetActive(true);
        else if (TheCollector.turnPossessingPlayer == Player.PLAYER_2 && TheCollector.player2TurnCount == 0) player2Arrow?.SetActive(true);

        ShowCount(player1Label, player1Badge, TheCollector.player1TurnCount, ref shownTurns1);
        ShowCount(player2Label, player2Badge, TheCollector.player2TurnCount, ref shownTurns2);
        if (playToyScore != null)
        {
            RedrawToyScore(boards);
            // The pill behind the score only shows when there is a score to read.
            if (playToyScore.transform.parent is { } pill && pill != transform)
                pill.gameObject.SetActive(playToyScore.text.Length > 0);
        }
        MiniLevelManager.instance?.UpdateCanvas();
    }

    /// <summary>
    /// A count of 0 hides the label but leaves shown alone, so the run 3, 0, 3 writes the text
    /// once. Each label needs its own shown field.
    /// </summary>
    static void ShowCount(Text? label, GameObject? badge, int count, ref int shown)
    {
        if (label == null) return;
        bool show = count > 0;
        label.gameObject.SetActive(show);
        if (show && count != shown)
        {
            shown = count;
            label.text = NumberText.Of(count);
        }
        badge?.SetActive(show);
    }

    void RedrawToyScore(BoardsManager? boards)
    {
        int level = TheCollector.level;
        if (TheCollector.gameMode != GameMode.JUST_PLAY_TOY || level is >= 200 and <= 599)
        {
            playToyScore!.text = "";
            return;
        }
        var board = boards != null ? boards.activeBoard : null;
        // Without an active board the previous score text stays as it was.
        if (boards == null || board == null) return;
        int total = boards.CountTotal(Player.PLAYER_1);
        if (board.GetComponent<BoardController>() is { } push)
        {
            // The front side counts down and the other side counts up: with 30 popped and 70
            // unpopped of 100, the front reads 70/100 and the back 30/100.
            int n = push.front ? boards.CountUnpopped(Player.PLAYER_1) : boards.CountPopped(Player.PLAYER_1);
            playToyScore!.text = ScoreText(n, total);
        }
        else if (board.GetComponent<BWBoardController>() != null)
            playToyScore!.text = ScoreText(boards.CountUnpopped(Player.PLAYER_1), total);
    }

    // The toy's "n/total" for every n of the board, made together when the board changes, so a pop
    // builds no string.
    string[] scoreTexts = [];
    int scoreTextsTotal = -1;
    /// <summary>
    /// Starting at int.MinValue makes the first real value differ, so even 0 coins get written.
    /// </summary>
    int shownCoins = int.MinValue, shownTurns1 = int.MinValue, shownTurns2 = int.MinValue;

    string ScoreText(int n, int total)
    {
        if (total != scoreTextsTotal)
        {
            scoreTextsTotal = total;
            // One slot more than the total, as both 0 and total are valid counts. A total above
            // 4096 gets an empty table, and its texts are built on each call instead.
            scoreTexts = total is >= 0 and <= 4096 ? new string[total + 1] : [];
            for (int i = 0; i < scoreTexts.Length; i++) scoreTexts[i] = NumberText.Of(i) + "/" + NumberText.Of(total);
        }
        // The unsigned cast turns a negative n into a huge number, so one test catches both ends
        // of the range.
        if ((uint)n >= (uint)scoreTexts.Length) return n + "/" + total;
        return scoreTexts[n];
    }
}
