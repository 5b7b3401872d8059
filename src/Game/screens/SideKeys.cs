using Engine;

namespace BubbleDuel;

/// <summary>Keys that press a dialog's buttons: only a button the player could click right now.</summary>
static class SideKeys
{
    public static void Press(Button? button, Action? fallback = null)
    {
        if (button == null)
        {
            fallback?.Invoke();
            return;
        }
        if (button.gameObject.activeInHierarchy && button.interactable) button.onClick.Invoke();
    }
}
