using BubbleDuel;
using Engine;

namespace battleship;

/// <summary>
/// Holds the battle still while the pause dialog is open: the dialog itself changes nothing, so
/// the scene stops its own clock (bombs, the die, the computer's routines) until it closes.
/// </summary>
public sealed class BattlePause : Behaviour
{
    bool paused;

    void Update()
    {
        bool open = SALPauseDialog.IsOpen;
        if (open == paused) return;
        paused = open;
        Time.timeScale = open ? 0f : 1f;
    }

    void OnDestroy()
    {
        if (paused) Time.timeScale = 1f;
    }
}
