/*
 * Shows one tab's content at a time and gives its button the highlighted look. Start binds the
 * buttons and reopens the tab kept in the static tabIndex, which outlives this object. The arrays
 * are matched by position, and those for contents, icons and logos may be shorter than tabs.
 */
using Engine;

namespace BubbleDuel;

/// <summary>The home screen's tab bar; the last tab is remembered for the whole run.</summary>
public sealed class TabsController : Behaviour
{
    public GameObject[] tabContents = [];
    public GameObject[] tabs = [];
    public Sprite?[] logos = [];
    public Image? logo;
    public Sprite? highlighted, nothighlighted;
    public Sprite?[] iconOn = [], iconOff = [];
    public static int tabIndex;

    // A fresh game (as tests make) starts on the first tab again.
    static TabsController() => GameState.Reset += () => tabIndex = 0;

    void Start()
    {
        for (int j = 0; j < tabs.Length; j++)
        {
            int index = j;
            tabs[j].GetComponent<Button>()?.onClick.AddListener(() => SwitchTab(index));
        }
        // Runs the full switch even for the remembered tab, so contents and looks agree from the
        // start.
        SwitchTab(tabIndex);
    }

    public void SwitchTab(int index)
    {
        // An index outside the bar is dropped before it can be remembered or change any look.
        if (index < 0 || index >= tabs.Length) return;
        tabIndex = index;
        // Everything is switched off first and the chosen tab lit afterwards, so the previous tab
        // needs no tracking.
        for (int i = 0; i < tabs.Length; i++)
        {
            SetLook(i, nothighlighted, At(iconOff, i));
            if (i < tabContents.Length) tabContents[i].SetActive(false);
        }
        if (index < tabContents.Length) tabContents[index].SetActive(true);
        SetLook(index, highlighted, At(iconOn, index));
        if (logo != null && index < logos.Length) logo.sprite = logos[index];
    }

    void SetLook(int i, Sprite? background, Sprite? icon)
    {
        var tab = tabs[i];
        var image = tab.GetComponent<Image>();
        if (image != null) image.sprite = background;
        // The icon is the image on the tab's first child, so the order of children matters.
        if (tab.transform.childCount > 0 && tab.transform.GetChild(0).GetComponent<Image>() is { } iconImage) iconImage.sprite = icon;
    }

    /// <summary>
    /// Gives null past the end of a short icon array, which leaves that tab's icon without a
    /// sprite.
    /// </summary>
    static Sprite? At(Sprite?[] sprites, int i) => i < sprites.Length ? sprites[i] : null;
}
