using Engine;

namespace BubbleDuel;

/// <summary>
/// Turns a drag on the playing screen into a throw for the player on whose side it began: a
/// drag of 400 away from one's own edge, or a fast flick lasting more than 0.04 s.
/// </summary>
/// <remarks>
/// Distances and speeds are measured in units of the 1920-high reference layout, so the gesture
/// feels the same in a 960-pixel window as on a 1920-pixel screen (where units and pixels agree).
/// </remarks>
public sealed partial class DiceActionRecognizer : Behaviour
{
    public const float ThrowDistance = 400f;
    public const float FlickSpeed = 1200f;
    public const float FlickSeconds = 0.04f;
    public const float PlayerTwoStart = 960f;

    /// <summary>A drag towards the board shorter than a throw but at least this long was meant as one.</summary>
    public const float MeantAsThrow = 80f;

    public float forceCount;

    static bool Accepting => GameModes.IsPlayingScreen(TheCollector.topScreen) && !TheCollector.adShowing;

    static float ToReference(float pixels)
    {
        TheConverter.EnsureMeasured();
        return TheConverter.psHeight > 0f ? pixels * TheConverter.canvasReferencedHeight / TheConverter.psHeight : pixels;
    }

    /// <summary>Space throws for whoever holds the turn and may throw by hand, as his drag would.</summary>
    void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Space) || !Accepting) return;
        switch (TheCollector.turnPossessingPlayer)
        {
            case Player.PLAYER_1:
                TheGrandMaster.Player1MakeAMove();
                break;
            case Player.PLAYER_2 when TheCollector.gameMode == GameMode.VS_HUMAN:
                TheGrandMaster.Player2MakeAMove();
                break;
        }
    }

    /// <summary>The drag ended: one that was meant as a throw but fell short gets a small answer.</summary>
    public void OnEndDrag(Vector2 press, Vector2 release)
    {
        if (!Accepting || !GameModes.IsDuel(TheCollector.gameMode) || TheCollector.diceState != DiceState.LANDED) return;
        float py = ToReference(press.Y), travel = ToReference(release.Y) - py;
        var side = py <= TheConverter.canvasReferencedHeight / 2f ? Player.PLAYER_1 : py >= PlayerTwoStart ? Player.PLAYER_2 : Player.NEITHER;
        if (side == Player.PLAYER_2) travel = -travel;
        if (side == Player.NEITHER || side != TheCollector.turnPossessingPlayer || travel < MeantAsThrow || travel >= ThrowDistance) return;
        if (side == Player.PLAYER_2 && TheCollector.gameMode != GameMode.VS_HUMAN) return;
        int popsLeft = side == Player.PLAYER_1 ? TheCollector.player1TurnCount : TheCollector.player2TurnCount;
        if (popsLeft == 0) DuelFeedback.Refuse(side);
    }

    public void OnBeginDrag()
    {
        if (!Accepting) return;
        forceCount = 0f;
    }

    /// <summary>One drag event: press and current position in screen pixels, and this frame's movement.</summary>
    public void OnDrag(Vector2 press, Vector2 current, Vector2 frameDelta)
    {
        if (!Accepting) return;
        TheConverter.EnsureMeasured();
        float py = ToReference(press.Y), qy = ToReference(current.Y);
        float half = TheConverter.canvasReferencedHeight / 2f;
        if (py <= half && qy - py >= ThrowDistance) TheGrandMaster.Player1MakeAMove();
        else if (py >= PlayerTwoStart && py - qy >= ThrowDistance) TheGrandMaster.Player2MakeAMove();

        float dt = Time.deltaTime;
        float speed = dt > 0f ? MathF.Abs(ToReference(frameDelta.Y)) / dt : 0f;
        if (speed > FlickSpeed)
        {
            forceCount += dt;
            if (forceCount > FlickSeconds)
            {
                forceCount = 0f;
                if (py <= PlayerTwoStart) TheGrandMaster.Player1MakeAMove();
                else TheGrandMaster.Player2MakeAMove();
            }
        }
        else forceCount = 0f;
    }
}
