namespace Engine;

/// <summary>
/// The keyboard's way into a screen or dialog: Esc works its back button (or back action), Enter
/// its default button (or default action). Only the topmost screen that carries one answers.
/// </summary>
/// <remarks>
/// "Topmost" is the active one whose root canvas is drawn last (higher sorting order, then the
/// canvas enabled later); within one canvas the one enabled last. A topmost screen that has no
/// usable answer for a key swallows it, so a key never reaches a screen hidden under a dialog.
/// A button answers only while it is on screen and interactable, exactly as a click would.
/// Nothing here runs unless Esc or Enter went down this frame.
/// </remarks>
public sealed class DialogKeys : Behaviour
{
    /// <summary>Pressed by Esc.</summary>
    public Button? back { get; set; }

    /// <summary>Pressed by Enter.</summary>
    public Button? submit { get; set; }

    /// <summary>Run by Esc when there is no usable <see cref="back"/> button.</summary>
    public Action? onBack { get; set; }

    /// <summary>Run by Enter when there is no usable <see cref="submit"/> button.</summary>
    public Action? onSubmit { get; set; }

    internal int enabledSequence;
    static int nextSequence;

    internal override void OnEngineEnable()
    {
        enabledSequence = ++nextSequence;
        GameHost.Current.Ui.Register(this);
    }

    internal override void OnEngineDisable() => GameHost.Current.Ui.Unregister(this);

    /// <summary>Works the answer to Esc (<paramref name="isBack"/>) or Enter; false when there is none.</summary>
    internal bool Answer(bool isBack)
    {
        var button = isBack ? back : submit;
        if (button != null && button.isActiveAndEnabled && button.IsInteractable())
        {
            button.onClick.Invoke();
            return true;
        }
        var action = isBack ? onBack : onSubmit;
        if (action is null) return false;
        action();
        return true;
    }
}
