/*
 * Ties three pairs of buttons to the toggles in TheGrandMaster and shows the state held in
 * TheCollector. Start binds the buttons and publishes this canvas as TheCollector.settingCanvas. A
 * press changes no button here by itself: UpdateCanvas must run after a flag changes to swap the
 * pair.
 */
using Engine;

namespace BubbleDuel;

/// <summary>Sound, music and vibration, each a pair of on and off buttons of which one shows.</summary>
public sealed class SettingCanvas : Behaviour
{
    public Button? closeButton;
    public GameObject? soundOnButton, musicOnButton, vibrationOnButton, musicOffButton, soundOffButton, vibrationOffButton;

    void Start()
    {
        TheCollector.settingCanvas = this;
        closeButton?.onClick.AddListener(() => TheGrandMaster.ShowHomeScreen(true));
        // Both halves of a pair get the same toggle, so a press flips the setting whichever half
        // is showing.
        Bind(soundOnButton, TheGrandMaster.ToggleSound);
        Bind(soundOffButton, TheGrandMaster.ToggleSound);
        Bind(musicOnButton, TheGrandMaster.ToggleMusic);
        Bind(musicOffButton, TheGrandMaster.ToggleMusic);
        Bind(vibrationOnButton, TheGrandMaster.ToggleVibration);
        Bind(vibrationOffButton, TheGrandMaster.ToggleVibration);
    }

    static void Bind(GameObject? go, Action toggle) => go?.GetComponent<Button>()?.onClick.AddListener(toggle);

    public void UpdateCanvas()
    {
        Show(soundOnButton, soundOffButton, TheCollector.soundOn);
        Show(musicOnButton, musicOffButton, TheCollector.musicOn);
        Show(vibrationOnButton, vibrationOffButton, TheCollector.vibrationOn);
    }

    /// <summary>
    /// With either half missing the pair is left as it is, so the remaining button is not hidden.
    /// </summary>
    static void Show(GameObject? on, GameObject? off, bool isOn)
    {
        if (on == null || off == null) return;
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }
}
