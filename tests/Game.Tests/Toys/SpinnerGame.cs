using BubbleDuel.Content.Toys;
using BubbleDuel.Tests.Support;
using Engine;
using FidgetSpinner;

namespace BubbleDuel.Tests.Toys;

/// <summary>The fidget spinner scene as the game builds it, and the gestures a player makes on it.</summary>
public static class SpinnerGame
{
    public static TestGame Start(string? prefsPath = null, Action<PrefsStore>? seedStore = null)
    {
        var game = TestGame.Start(SpinnerSceneBuilder.Name, prefsPath: prefsPath, seedStore: seedStore);
        game.Frames(2);
        return game;
    }

    public static SpinningController Spinner => EngineObject.FindObjectOfType<SpinningController>()!;

    public static FidgetSpinnerController Skins => FidgetSpinnerController.instance!;

    /// <summary>The screen point at <paramref name="degrees"/> (counter-clockwise from the right) round the hub.</summary>
    public static Vector2 Round(float degrees, float radius = 300f)
    {
        float a = degrees * MathF.PI / 180f;
        return Spinner.center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
    }

    /// <summary>Presses at <paramref name="from"/> degrees round the hub, sweeps to <paramref name="to"/> in <paramref name="frames"/> frames and lifts.</summary>
    public static void Swipe(this TestGame game, float from, float to, int frames)
    {
        game.Pointer.Press(Round(from));
        game.Frame();
        for (int i = 1; i <= frames; i++)
        {
            game.Pointer.Pointer = Round(from + (to - from) * i / frames);
            game.Frame();
        }
        game.Pointer.Release();
        game.Frame();
    }

    /// <summary>Where lobe 0's centre is on screen, as an angle round the hub in degrees.</summary>
    public static float LobeAngle(TestGame game)
    {
        var body = Skins.body!.transform;
        var c = SpinnerModel.LobeCentre(0);
        var p = game.ScreenOf(body.TransformPoint(new Vector3(c.X, c.Y, 0f))) - Spinner.center;
        return MathF.Atan2(p.Y, p.X) * 180f / MathF.PI;
    }

    public static Button Tile(int skin) => Skins.content!.GetChild(skin).GetComponent<Button>()!;

    /// <summary>Whether the skin's button carries the ad badge (badges removed this frame still count until it ends).</summary>
    public static bool HasAdBadge(int skin) => Skins.content!.GetChild(skin).childCount > 0;

    /// <summary>The same, after the frame in which a rebuilt row destroyed its old badges.</summary>
    public static bool HasAdBadgeAfterDestroy(TestGame game, int skin)
    {
        game.Frame();
        return HasAdBadge(skin);
    }

    public static Vector2 Middle(Component c)
    {
        var p = c.transform.position;
        return new Vector2(p.X, p.Y);
    }
}
