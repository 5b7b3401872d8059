namespace BubbleDuel;

/// <summary>
/// Whether the toys should ignore the pointer this frame: a pause or game-over dialog, or an ad,
/// is over the scene and the finger is pressing its buttons, not the toy behind it.
/// </summary>
public static class ToyInput
{
    public static bool Blocked => SALPauseDialog.IsOpen || SALGameOverDialog.IsOpen || TheCollector.adShowing;
}
