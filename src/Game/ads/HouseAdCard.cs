using Engine;

namespace BubbleDuel.Ads;

/// <summary>
/// The full-screen ad: a card for one of the collection's games with a countdown and a close
/// button. An interstitial can be closed when its countdown ends; a rewarded ad can be closed at
/// any time but pays only when its countdown has run out.
/// </summary>
public sealed partial class HouseAdCard : Behaviour
{
    public RectTransform panel = null!;
    public Image panelImage = null!, iconImage = null!, logoImage = null!, playImage = null!;
    public Text titleText = null!, taglineText = null!, countdownText = null!, playText = null!;
    public Button closeButton = null!, playButton = null!;
    public GameObject countdownPill = null!;

    AdSlot? slot;
    HouseAd? shownAd;
    AdSettings settings = new();
    double openedAt;
    int shownSecond = -1;
    bool rewarded;

    public bool isOpen => slot is not null;
    public AdFormat format => slot?.format ?? AdFormat.Interstitial;

    /// <summary>Whether the player may close the card now.</summary>
    public bool closable => slot is not null && (slot.format == AdFormat.Rewarded || Remaining() <= 0f);

    public bool rewardGranted => rewarded;

    public void Open(AdSlot adSlot, HouseAd ad, AdSettings s)
    {
        slot = adSlot;
        shownAd = ad;
        settings = s;
        openedAt = AdNetwork.Now;
        shownSecond = -1;
        rewarded = false;
        Dress(ad);
        gameObject.SetActive(true);
        panel.localScale = new Vector3(OpeningScale, OpeningScale, 1f);
        Tick();
    }

    /// <summary>What the close button does; ignored while an interstitial still counts down.</summary>
    public void Close()
    {
        if (slot is null || !closable) return;
        Finish();
    }

    void Finish()
    {
        var closing = slot!;
        slot = null;
        gameObject.SetActive(false);
        AdNetwork.CardClosed(closing);
    }

    /// <summary>
    /// "Play": the ad closes as it always does and the advertised game opens, the way the
    /// more-games panel opens it; a game not in this build only closes the ad.
    /// </summary>
    public void Click()
    {
        if (slot is null) return;
        AdNetwork.CardClicked(slot);
        var game = shownAd?.game;
        Finish();
        if (game is not null && SceneRegistry.Contains(game.scene)) ScreenActions.LoadSideScene(game.scene);
    }

    /// <summary>The game the card shows now (null while closed).</summary>
    public HouseAd? ad => slot is null ? null : shownAd;

    void Update()
    {
        if (slot is null) return;
        Tick();
    }

    void Tick()
    {
        float elapsed = (float)(AdNetwork.Now - openedAt);
        float grow = Math.Clamp(elapsed / 0.25f, 0f, 1f);
        float s = OpeningScale + (1f - OpeningScale) * (1f - (1f - grow) * (1f - grow));
        panel.localScale = new Vector3(s, s, 1f);
        float remaining = Remaining();
        if (slot!.format == AdFormat.Rewarded && remaining <= 0f && !rewarded)
        {
            rewarded = true;
            AdNetwork.CardRewarded(slot);
        }
        ShowCountdown(remaining);
        closeButton.gameObject.SetActive(closable);
        if (settings.autoCloseSeconds > 0f && elapsed >= settings.autoCloseSeconds) Finish();
    }

    float Remaining()
    {
        if (slot is null) return 0f;
        float length = slot.format == AdFormat.Rewarded ? settings.rewardedSeconds : settings.interstitialSeconds;
        return length - (float)(AdNetwork.Now - openedAt);
    }

    /// <summary>The countdown text changes once a second, so the card builds a string only then.</summary>
    void ShowCountdown(float remaining)
    {
        int second = remaining <= 0f ? 0 : (int)MathF.Ceiling(remaining);
        if (second == shownSecond) return;
        shownSecond = second;
        bool reward = slot!.format == AdFormat.Rewarded;
        countdownPill.SetActive(reward || second > 0);
        countdownText.text = reward
            ? second > 0 ? CountdownLine(rewardLines, RewardLead, second) : "Reward earned!"
            : CountdownLine(closeLines, CloseLead, second);
    }

    const string RewardLead = "Reward in ", CloseLead = "Close in ";

    // Every card shown counts down through the same few seconds: each line is made once, when the
    // card is built (see PrepareAds).
    static readonly Dictionary<int, string> rewardLines = new(32), closeLines = new(32);

    static string CountdownLine(Dictionary<int, string> lines, string lead, int second)
    {
        if (!lines.TryGetValue(second, out var line))
        {
            line = lead + second.ToString(System.Globalization.CultureInfo.InvariantCulture);
            lines[second] = line;
        }
        return line;
    }
}
