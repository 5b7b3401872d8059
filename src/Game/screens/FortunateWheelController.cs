using Engine;

namespace BubbleDuel;

/// <summary>
/// The reward after a win against the computer: a base of 100–190 coins paid at once, then an
/// arrow hopping over four multipliers that a rewarded ad can stop.
/// </summary>
public sealed class FortunateWheelController : Behaviour
{
    public RectTransform? arrow;
    public Button? videoButton, noThanksButton;
    public GameObject? actionButton;
    public Text? getText, coinText, rewardText, consumablesText;
    public bool rotating = true;
    public static FortunateWheelController? instance;
    public int[] scale = [1, 2, 3, 4];
    public float[] x = [-220f, -75f, 75f, 220f];
    public int earnings = 150;
    public int index;
    public float time;

    /// <summary>The slot cards under the arrow; the one the arrow points at is lit.</summary>
    public Image[] slots = [];
    public Color slotOn = Color.white, slotOff = Color.white;
    public AudioSource? tick;

    public const float ArrowY = -470f;

    public const string EarnedLabel = "You earned";

    // Texts are made when the wheel turns on, so the hopping arrow builds no strings.
    string[] getTexts = [];
    bool turnedOn;
    readonly string[] totals = new string[4];

    void Awake() => instance = this;

    void Start()
    {
        instance = this;
        videoButton?.onClick.AddListener(Watch);
        noThanksButton?.onClick.AddListener(Close);
        // Built open so that it registers with the scene; it waits closed for a win.
        if (!turnedOn) gameObject.SetActive(false);
    }

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void TurnOnTheWheel()
    {
        rotating = true;
        turnedOn = true;
        gameObject.SetActive(true);
        arrow?.gameObject.SetActive(true);
        videoButton?.gameObject.SetActive(true);
        noThanksButton?.gameObject.SetActive(true);
        earnings = Random.Range(10, 20) * 10;
        // The last win's ad may have left "Reward" here.
        if (rewardText != null) rewardText.text = EarnedLabel;
        bool update = SceneManager.GetActiveScene().name == "MainScene";
        ScreenActions.Earn(RewardType.COIN, earnings, update);
        if (consumablesText != null) consumablesText.text = earnings.ToString();
        actionButton?.SetActive(false);
        getTexts = new string[scale.Length];
        for (int i = 0; i < scale.Length; i++) getTexts[i] = "GET x" + scale[i];
        for (int i = 0; i < totals.Length && i < scale.Length; i++) totals[i] = (earnings * (scale[i] + 1)).ToString();
        Show(index);
    }

    void Update()
    {
        if (!rotating) return;
        time += Time.deltaTime;
        if (time <= 0.3f) return;
        index = (index + 1) % 4;
        time = 0f;
        Show(index);
        tick?.Play();
    }

    void Show(int i)
    {
        if (arrow != null) arrow.anchoredPosition = new Vector2(x[i], ArrowY);
        if (getText != null && i < getTexts.Length) getText.text = getTexts[i];
        if (coinText != null && totals[i] != null) coinText.text = totals[i];
        for (int s = 0; s < slots.Length; s++) slots[s].color = s == i ? slotOn : slotOff;
    }

    void Watch()
    {
        rotating = false;
        if (rewardText != null) rewardText.text = "Reward";
        ScreenActions.ShowRewardedAd(RewardType.COIN, earnings * scale[index], Close, true);
    }

    void Close()
    {
        arrow?.gameObject.SetActive(false);
        videoButton?.gameObject.SetActive(false);
        noThanksButton?.gameObject.SetActive(false);
        actionButton?.SetActive(true);
        gameObject.SetActive(false);
    }

    /// <summary>The ad paid: the counter shows the base plus what the ad granted.</summary>
    public void UpdateReward(int coins)
    {
        if (consumablesText != null) consumablesText.text = (coins + earnings).ToString();
    }
}
