using BubbleDuel;

namespace battleship;

/// <summary>The scene's own input waits while a side-scene dialog is up: the dialog has the pointer and the keys.</summary>
public static class BattleInput
{
    public static bool held => SALPauseDialog.IsOpen || SALGameOverDialog.IsOpen;
}
