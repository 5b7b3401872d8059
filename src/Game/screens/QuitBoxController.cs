using Engine;

namespace BubbleDuel;

/// <summary>The question Esc asks on the home screen: stay, or save everything and quit.</summary>
public sealed class QuitBoxController : Behaviour
{
    public Button? quitButton, stayButton;

    /// <summary>Bound by the home screen, as the box itself sleeps until it is first shown.</summary>
    public void Bind()
    {
        stayButton?.onClick.AddListener(() => gameObject.SetActive(false));
        quitButton?.onClick.AddListener(Quit);
    }

    public static void Quit()
    {
        TheGrandMaster.SaveGameSettingsToDevice();
        PlayerPrefs.Save();
        Application.Quit();
    }
}
