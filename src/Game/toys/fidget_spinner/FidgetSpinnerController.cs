using BubbleDuel;
using Engine;

namespace FidgetSpinner;

/// <summary>
/// The spinner's skins: five materials, two free (0 and 4) and three unlocked by watching a
/// rewarded ad. What is owned is kept under "FSLevel_" + skin as "True" or "False"; the skin in
/// use is not kept, so every visit starts in the scene's own material.
/// </summary>
public sealed class FidgetSpinnerController : Behaviour
{
    public const int SkinCount = 5;
    public const string KeyPrefix = "FSLevel_";
    public const string AdBadgePath = "Prefabs/miniAdsButton";

    static readonly string[] Keys = Enumerable.Range(0, SkinCount).Select(i => KeyPrefix + i).ToArray();

    /// <summary>The controller of the running spinner scene, for the ads service's skin rewards.</summary>
    public static FidgetSpinnerController? instance;

    public bool[] owned = [true, false, false, false, true];
    public Material[] mat = new Material[SkinCount];
    public Transform? content;

    /// <summary>The body that wears the skin.</summary>
    public MeshRenderer? body;

    /// <summary>The skin on the body now (not saved).</summary>
    public int wearing;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void Start()
    {
        for (int i = 0; i < SkinCount; i++)
            owned[i] = PlayerPrefs.GetString(Keys[i], owned[i] ? "True" : "False") == "True";
        UpdateCanvas();
    }

    /// <summary>A rewarded ad for skin <paramref name="index"/> has paid: own it, keep it and wear it.</summary>
    public void Unlock(int index)
    {
        if ((uint)index >= SkinCount) return;
        owned[index] = true;
        SaveSettings();
        UpdateCanvas();
        SwitchTexture(index);
    }

    /// <summary>Puts skin <paramref name="index"/> on; the caller has checked it is owned.</summary>
    public void SwitchTexture(int index)
    {
        if ((uint)index >= SkinCount || mat[index] is null) return;
        if (body != null) body.material = mat[index];
        wearing = index;
    }

    public void SaveSettings()
    {
        for (int i = 0; i < SkinCount; i++) PlayerPrefs.SetString(Keys[i], owned[i] ? "True" : "False");
    }

    /// <summary>
    /// Rebinds every skin button: an owned skin puts itself on, a locked one carries the ad badge
    /// and asks for a rewarded ad.
    /// </summary>
    public void UpdateCanvas()
    {
        if (content == null) return;
        var badge = Resources.Load(AdBadgePath);
        for (int i = 0; i < SkinCount && i < content.childCount; i++)
        {
            var tile = content.GetChild(i);
            for (int c = tile.childCount - 1; c >= 0; c--) Destroy(tile.GetChild(c).gameObject);
            var button = tile.GetComponent<Button>();
            if (button == null) continue;
            button.onClick.RemoveAllListeners();
            int skin = i;
            if (owned[i]) button.onClick.AddListener(() => SwitchTexture(skin));
            else
            {
                if (badge is not null) Instantiate(badge, tile);
                button.onClick.AddListener(() => TheAdsTitan.ShowRewardedAd(RewardType.FIDGET_SPINNER, skin, null, false));
            }
        }
    }
}
