using BubbleDuel.Content.Toys;
using BubbleDuel.Tests.Support;
using Engine;
using SquishyBall;

namespace BubbleDuel.Tests.Toys;

/// <summary>The squishy ball scene as the game builds it, and where a player touches it.</summary>
public static class BallGame
{
    public static TestGame Start(string? prefsPath = null, Action<PrefsStore>? seedStore = null)
    {
        var game = TestGame.Start(BallSceneBuilder.Name, prefsPath: prefsPath, seedStore: seedStore);
        game.Frames(2);
        return game;
    }

    public static ChangerBall Ball => ChangerBall.instance!;

    public static TouchOnBall Touch => EngineObject.FindObjectOfType<TouchOnBall>()!;

    public static Vector2 Centre(TestGame game) => game.ScreenOf(Ball.transform.position);

    /// <summary>A pixel on the ball, <paramref name="share"/> of its radius to the right of its centre.</summary>
    public static Vector2 OnBall(TestGame game, float share)
    {
        var edge = game.ScreenOf(Ball.transform.position + new Vector3(BallModel.CoreRadius, 0f, 0f));
        var c = Centre(game);
        return c + new Vector2((edge.X - c.X) * share, 0f);
    }

    /// <summary>Taps skin button <paramref name="skin"/>, scrolling the strip to it first as a player would.</summary>
    public static void TapSkin(this TestGame game, int skin)
    {
        var tile = (RectTransform)Ball.texturesButton[skin]!.transform;
        var strip = (RectTransform)tile.parent!;
        // Bring the tile to the middle of the strip's view by moving its content.
        var viewport = (RectTransform)strip.parent!;
        float wanted = viewport.position.X - tile.position.X;
        strip.anchoredPosition += new Vector2(wanted / Canvas.ScaleFor(Screen.height), 0f);
        game.Frame();
        game.Tap(Middle(tile));
    }

    public static Vector2 Middle(Component c)
    {
        var p = c.transform.position;
        return new Vector2(p.X, p.Y);
    }

    public static Button ButtonOn(GameObject board, string name) =>
        board.GetComponentsInChildren<Button>(true).First(b => b.name == name);

    public static bool BadgeShown(int skin) => Ball.texturesButton[skin]!.transform.GetChild(0).gameObject.activeSelf;

    public static Texture2D? Worn => Ball.mainMaterial!.mainTexture;
}
