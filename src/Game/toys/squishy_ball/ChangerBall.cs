using BubbleDuel;
using Engine;

namespace SquishyBall;

/// <summary>
/// The squishy ball: it rolls slowly about a random axis (the roll button stops and starts it)
/// and wears one of 19 skins. Skins 0 and 1 are free; the others are unlocked by a rewarded ad or
/// bought with coins after the purchase board. Each skin's state is an integer in the preference
/// store under <see cref="keyPrefix"/> + skin: 0 owned, 1 unlocked by an ad, more: its price.
/// </summary>
public sealed partial class ChangerBall : Behaviour
{
    public const int SkinCount = 19;
    public const string FirstRunSuffix = "RunInFirstTime";

    /// <summary>The states written on the very first visit, skin by skin (skins 0 and 1 are owned).</summary>
    public static readonly int[] FirstRunStates = [0, 0, 1, 550, 1, 1, 850, 1, 1, 750, 1, 1, 1250, 1, 1450, 1, 1500, 1, 1750];

    public string keyPrefix = "QuissyBall";
    public bool rolling;
    public float rollSpeed = 14f;
    public Vector3 axis = Vector3.UnitY;
    public Material? mainMaterial;
    public Texture2D?[] totalTexture = new Texture2D?[SkinCount];
    public Image? rollButtonImage;
    public Image? rollTexureImage;
    public Sprite?[] buttonOpenClose = new Sprite?[2];
    public Sprite?[] spriteOpenClose = new Sprite?[2];
    public GameObject? purchaseBoard;
    public GameObject? notEnoughCoinBoard;
    public Image? itemPurchase;
    public Sprite?[] itemsImage = new Sprite?[SkinCount];
    public Text? coinPrice;
    public GameObject?[] texturesButton = new GameObject?[SkinCount];
    public bool activePurchaseBoard;
    public int currenPurchaseIndex;

    /// <summary>The squishy ball of the running scene, for the ads service's skin rewards.</summary>
    public static ChangerBall? instance;

    /// <summary>The roll switch's word: what a press will do.</summary>
    public Text? rollLabel;
    public const string StopWord = "Stop";
    public const string RollWord = "Roll";

    /// <summary>The coin counter of the scene, redrawn after a purchase.</summary>
    public Text? coinsText;

    /// <summary>The card of the not-enough-coins notice, whose height grows in; its full height.</summary>
    public RectTransform? notEnoughCoinCard;
    float notEnoughCoinHeight;

    string[] keys = [];

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void Start()
    {
        keys = new string[SkinCount];
        for (int i = 0; i < SkinCount; i++) keys[i] = keyPrefix + i;
        SideSceneProgress.EnsureLoaded();
        RunFirstVisitSetUp();
        for (int i = 0; i < SkinCount; i++) UpdateBadge(i);
        if (notEnoughCoinCard != null) notEnoughCoinHeight = notEnoughCoinCard.sizeDelta.Y;
        RedrawCoins();
        OnRollButton();
        TheAdsTitan.ShowBanner();
    }

    void RunFirstVisitSetUp()
    {
        string marker = keyPrefix + FirstRunSuffix;
        if (PlayerPrefs.HasKey(marker)) return;
        for (int i = 2; i < SkinCount; i++) PlayerPrefs.SetInt(keys[i], FirstRunStates[i]);
        PlayerPrefs.SetInt(marker, 0);
    }

    /// <summary>The stored state of a skin: 0 owned, 1 for an ad, more is its price (a missing key reads as owned).</summary>
    public int StateOf(int skin) => (uint)skin < SkinCount ? PlayerPrefs.GetInt(keys[skin], 0) : -1;

    void Update()
    {
        if (rolling) transform.RotateAround(transform.position, axis, rollSpeed * Time.deltaTime);
    }

    public void OnRollButton()
    {
        AudioManager.instance?.Play(AudioManager.instance.buttonClick);
        rolling = !rolling;
        if (rolling)
        {
            var a = new Vector3(Engine.Random.Range(-360, 360), Engine.Random.Range(-360, 360), Engine.Random.Range(-360, 360));
            // Three zeros (one draw in 370 million) would give no direction: keep the last axis.
            if (a.LengthSquared() > 0f) axis = Vector3.Normalize(a);
        }
        int shown = rolling ? 0 : 1;
        if (rollButtonImage != null && buttonOpenClose[shown] is { } button) rollButtonImage.sprite = button;
        if (rollTexureImage != null && spriteOpenClose[shown] is { } icon) rollTexureImage.sprite = icon;
        if (rollLabel != null) rollLabel.text = rolling ? StopWord : RollWord;
    }

    public void OnPauseButton() => AudioManager.instance?.Play(AudioManager.instance.buttonClick);

    public void OnBackButton() => AudioManager.instance?.Play(AudioManager.instance.buttonClick);

    public void OnActivePurchase(bool value) => activePurchaseBoard = value;

    void RedrawCoins()
    {
        if (coinsText != null) coinsText.text = TheCollector.coins.ToString();
    }
}
