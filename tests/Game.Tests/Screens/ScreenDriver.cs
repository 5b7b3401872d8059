using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

/// <summary>Presses the screens' buttons where a player would: on their rectangle on the screen.</summary>
public static class ScreenDriver
{
    /// <summary>Taps the middle of the button's rectangle, after the screen's pop-in has settled.</summary>
    public static void Press(this TestGame game, Button? button)
    {
        Assert.NotNull(button);
        game.Frames(20);
        Assert.True(button!.gameObject.activeInHierarchy, $"button '{button.name}' is not on screen");
        var r = ((RectTransform)button.transform).ScreenRect;
        Assert.InRange(r.center.X, 0, Screen.width);
        Assert.InRange(r.center.Y, 0, Screen.height);
        game.Tap(r.center);
        game.Frames(2);
    }

    public static void Press(this TestGame game, GameObject? withButton) => game.Press(withButton?.GetComponent<Button>());

    /// <summary>Plays a duel against the computer through throws and pops until someone wins.</summary>
    public static void PlayToTheEnd(this TestGame game)
    {
        int turns = 0;
        while (TheCollector.winner == Player.NEITHER)
        {
            Assert.True(++turns < 80, "the duel does not end");
            if (TheCollector.turnPossessingPlayer == Player.PLAYER_1)
            {
                game.ThrowAsPlayer1();
                game.PopOwnBubbles(Player.PLAYER_1);
            }
            else game.RunUntil(() => TheCollector.turnPossessingPlayer != Player.PLAYER_2, seconds: 12);
        }
    }

    public static bool Shows(Component? screen) => screen != null && screen.gameObject.activeInHierarchy;

    /// <summary>The tile of a level on a home list.</summary>
    public static HomeItemController Tile(Behaviour list, int position) =>
        list.transform.GetChild(position).GetComponent<HomeItemController>()!;

    public static Button? BuyButtonOn(Component tile)
    {
        for (int i = 0; i < tile.transform.childCount; i++)
        {
            var child = tile.transform.GetChild(i).gameObject;
            if (child.CompareTag(LevelTile.BuyButtonTag)) return child.GetComponentInChildren<Button>(true);
        }
        return null;
    }

    public static int BuyBadges(Component tile)
    {
        int n = 0;
        for (int i = 0; i < tile.transform.childCount; i++)
            if (tile.transform.GetChild(i).gameObject.CompareTag(LevelTile.BuyButtonTag)) n++;
        return n;
    }
}
