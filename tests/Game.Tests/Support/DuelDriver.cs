using BubbleDuel;
using Engine;

namespace BubbleDuel.Tests.Support;

/// <summary>What a player does in a duel, done through the same drags and taps a person makes.</summary>
public static class DuelDriver
{
    public static Transform DuelLayout => TheCollector.boardsManager!.activeBoard!.transform.GetChild(1);

    public static Transform ToyLayout => TheCollector.boardsManager!.activeBoard!.transform.GetChild(0);

    public static IEnumerable<ClickableSphereController> Bubbles(Transform layout)
    {
        for (int i = 0; i < layout.childCount; i++)
        {
            var s = layout.GetChild(i).GetComponent<ClickableSphereController>();
            if (s is not null) yield return s;
        }
    }

    /// <summary>Drags up from player 1's edge of the screen and waits for the dice to come back.</summary>
    public static void ThrowAsPlayer1(this TestGame game)
    {
        float h = Screen.height, w = Screen.width;
        game.Drag(new Vector2(w * 0.5f, h * 0.12f), new Vector2(w * 0.5f, h * 0.12f + h * 0.3f), frames: 14);
        game.RunUntil(() => TheCollector.player1TurnCount > 0 || TheCollector.turnPossessingPlayer != Player.PLAYER_1, seconds: 6);
    }

    /// <summary>Drags down from player 2's edge of the screen (the top) and waits for the result.</summary>
    public static void ThrowAsPlayer2(this TestGame game)
    {
        float h = Screen.height, w = Screen.width;
        game.Drag(new Vector2(w * 0.5f, h * 0.9f), new Vector2(w * 0.5f, h * 0.9f - h * 0.3f), frames: 14);
        game.RunUntil(() => TheCollector.player2TurnCount > 0 || TheCollector.turnPossessingPlayer != Player.PLAYER_2, seconds: 6);
    }

    /// <summary>Taps the player's unpopped bubbles until his turn count is used up (or he has won).</summary>
    public static int PopOwnBubbles(this TestGame game, Player player)
    {
        int taps = 0;
        while (TheCollector.turnPossessingPlayer == player && Count(player) > 0)
        {
            var target = Bubbles(DuelLayout).FirstOrDefault(b => !b.popped && (b.owner == player || b.owner == Player.NEITHER))
                         ?? throw new Xunit.Sdk.XunitException($"{player} has pops left but no bubble to pop");
            game.TapWorld(target.transform.position);
            taps++;
            if (taps > 200) throw new Xunit.Sdk.XunitException("popping does not end");
        }
        return taps;
    }

    static int Count(Player p) => p == Player.PLAYER_1 ? TheCollector.player1TurnCount : TheCollector.player2TurnCount;
}
