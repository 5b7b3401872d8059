using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Bench;

/// <summary>
/// A person at the Snake and Ladders scene, frame by frame through the scripted pointer: picks a
/// mode on the choose-mode canvas, then swipes up the screen whenever the die waits in his hand.
/// </summary>
public sealed class SnakesPlayer
{
    int swipeFrame = -1, tapFrame = -1;
    Vector2 tapAt;

    public int throws, computerThrows, turns, wins;
    int lastPlayer = 1;
    bool lastWon;

    public SnakesPlayer() => playerMove.OnCompleteMoving += () => turns++;

    /// <summary>Taps the mode button; true once the canvas is gone and the mode is set.</summary>
    public bool ChooseMode(ScriptedInput input, bool twoPeople)
    {
        var canvas = EngineObject.FindObjectOfType<SALChooseModeCanvas>();
        if (canvas == null) return tapFrame < 0 && Dice.instance is { } d && d.vsPlayer == twoPeople;
        if (tapFrame < 0)
        {
            var button = twoPeople ? canvas.vsHumanButton : canvas.vsComputerButton;
            if (button == null) return false;
            tapAt = ((RectTransform)button.transform).ScreenRect.center;
            tapFrame = 0;
        }
        if (tapFrame == 0) input.Press(tapAt);
        if (tapFrame == 3) input.Release();
        if (++tapFrame > 5) tapFrame = -1;
        return false;
    }

    public void BeforeFrame(ScriptedInput input)
    {
        var dice = Dice.instance;
        if (dice == null) return;
        if (dice.currenPlayer == 2 && lastPlayer != 2 && !dice.vsPlayer) computerThrows++;
        lastPlayer = dice.currenPlayer;
        if (playerMove.isWinning && !lastWon) wins++;
        lastWon = playerMove.isWinning;
        if (swipeFrame >= 0)
        {
            Swipe(input);
            return;
        }
        if (!playerMove.isWinning && !dice.isRolling && dice.humanTurn)
        {
            swipeFrame = 0;
            throws++;
        }
    }

    void Swipe(ScriptedInput input)
    {
        float h = Screen.height, w = Screen.width;
        var from = new Vector2(w * 0.55f, h * 0.2f);
        if (swipeFrame == 0) input.Press(from);
        else input.Pointer = from + new Vector2(0f, h * 0.3f * Math.Min(1f, swipeFrame / 8f));
        if (++swipeFrame > 10)
        {
            input.Release();
            swipeFrame = -1;
        }
    }
}
