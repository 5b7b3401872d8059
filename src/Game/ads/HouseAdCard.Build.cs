using Engine;

namespace BubbleDuel.Ads;

public sealed partial class HouseAdCard
{
    static readonly Color Veil = new(0.02f, 0.03f, 0.08f, 0.92f);
    static readonly Color Glass = new(1f, 1f, 1f, 0.16f);
    static readonly Color Ink = new(0.1f, 0.1f, 0.16f, 1f);
    static readonly Vector2 PanelSize = new(940, 1560);
    const int CornerRadius = 72;

    /// <summary>The card grows from this scale as it opens.</summary>
    const float OpeningScale = 0.9f;

    /// <summary>Builds the card, closed, under the overlay canvas.</summary>
    public static HouseAdCard Build(Transform parent)
    {
        var root = AdUi.Fill(parent, "HouseAdCard");
        // An invisible layer takes every tap, so nothing under the ad can be pressed while it shows.
        AdUi.Paint(root, SpriteFactory.White, Color.clear, raycast: true);
        var card = root.gameObject.AddComponent<HouseAdCard>();

        VeilAround(root, PanelSize * OpeningScale, CornerRadius * OpeningScale);
        var shadow = AdUi.Rect(root, "Shadow", AdUi.Center, new Vector2(0, -18), PanelSize + new Vector2(70, 70));
        // Its middle lies under the opaque card: only the soft rim is drawn.
        AdUi.Paint(shadow, SpriteFactory.SoftShadow(CornerRadius, 36), new Color(0, 0, 0, 0.55f)).fillCenter = false;
        card.panel = AdUi.Rect(root, "Panel", AdUi.Center, Vector2.Zero, PanelSize);
        card.panelImage = AdUi.Paint(card.panel, SpriteFactory.RoundedRect(CornerRadius), Color.white, raycast: true);

        Decorate(card.panel);
        BuildHeader(card);
        BuildHero(card);
        BuildPlay(card);
        // While the ad shows it owns the keys: Esc closes it once it may be closed, and nothing
        // under it hears Esc or Enter meanwhile.
        root.gameObject.AddComponent<DialogKeys>().back = card.closeButton;
        root.gameObject.SetActive(false);
        PrepareAds(AdNetwork.Settings());
        return card;
    }

    /// <summary>
    /// Makes now what the cards of every house ad show, as a network fetches its ads' pictures
    /// before it shows them: each game's panel and icon and the countdown's lines. Made at the
    /// first showing, they came to some hundred kilobytes in the middle of play.
    /// </summary>
    static void PrepareAds(AdSettings s)
    {
        foreach (var ad in HouseAds.all)
        {
            InterfacePictures.Prepare(PanelSprite(ad));
            InterfacePictures.Prepare(ad.game.icon());
        }
        // Settings out of range serve no ads (see AdSettingsCheck): no more lines than the longest allowed.
        int allowed = (int)MathF.Max(AdSettingsCheck.MaxInterstitialSeconds, AdSettingsCheck.MaxRewardedSeconds);
        int longest = Math.Clamp((int)MathF.Ceiling(MathF.Max(s.interstitialSeconds, s.rewardedSeconds)), 0, allowed);
        for (int second = 0; second <= longest; second++)
        {
            CountdownLine(closeLines, CloseLead, second);
            CountdownLine(rewardLines, RewardLead, second);
        }
    }

    /// <summary>Paints every house ad's panel (start-up runs it on a worker thread, ahead of the card).</summary>
    public static void PaintPanels()
    {
        foreach (var ad in HouseAds.all) PanelSprite(ad);
    }

    static Sprite PanelSprite(HouseAd ad) => SpriteFactory.GradientRoundedRect(CornerRadius, ad.top, ad.bottom);

    /// <summary>
    /// The dark veil over the game, drawn as four strips round the card's opaque middle (at its
    /// smallest, as it opens) rather than a full screen under it: the card's rounded edge still
    /// lies over veil, and the screen is filled about half as often.
    /// </summary>
    static void VeilAround(RectTransform root, Vector2 panel, float radius)
    {
        var half = panel * 0.5f - new Vector2(radius);
        void Strip(string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            var rt = (RectTransform)new GameObject(name, root, isUi: true).transform;
            rt.anchorMin = anchorMin;
            rt.anchorMax = anchorMax;
            rt.offsetMin = offsetMin;
            rt.offsetMax = offsetMax;
            AdUi.Paint(rt, SpriteFactory.White, Veil);
        }
        Strip("Veil Top", new Vector2(0, 0.5f), Vector2.One, new Vector2(0, half.Y), Vector2.Zero);
        Strip("Veil Bottom", Vector2.Zero, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(0, -half.Y));
        Strip("Veil Left", new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -half.Y), new Vector2(-half.X, half.Y));
        Strip("Veil Right", new Vector2(0.5f, 0.5f), new Vector2(1, 0.5f), new Vector2(half.X, -half.Y), new Vector2(0, half.Y));
    }

    /// <summary>Soft bubbles over the gradient: the collection's signature look.</summary>
    static void Decorate(RectTransform panel)
    {
        (Vector2 at, float size)[] spots = [(new(-330, 560), 260), (new(360, 380), 180), (new(-360, -420), 200), (new(300, -600), 300), (new(120, 470), 110)];
        foreach (var (at, size) in spots)
            AdUi.Paint(AdUi.Rect(panel, "Bubble", AdUi.Center, at, new Vector2(size)), SpriteFactory.Circle(256), Glass);
    }

    static void BuildHeader(HouseAdCard card)
    {
        // A dark rim keeps the yellow badge apart from every card colour, the yellow one too.
        var rim = AdUi.Rect(card.panel, "AdTagRim", AdUi.TopLeft, new Vector2(120, -70), new Vector2(156, 80));
        AdUi.Paint(rim, SpriteFactory.Pill(), Ink);
        var tag = AdUi.Rect(card.panel, "AdTag", AdUi.TopLeft, new Vector2(120, -70), new Vector2(140, 64));
        AdUi.Paint(tag, SpriteFactory.Pill(), new Color(1f, 0.85f, 0.2f, 1f));
        AdUi.Label(AdUi.Fill(tag, "Text"), "AD", 38, Ink, bold: true);
        var from = AdUi.Rect(card.panel, "From", AdUi.TopLeft, new Vector2(370, -70), new Vector2(320, 64));
        AdUi.Label(from, "More from Bubble Duel", 30, Color.white, align: TextAnchor.MiddleLeft);

        // Left of the close button, so a rewarded ad can show both.
        var pill = AdUi.Rect(card.panel, "Countdown", AdUi.TopRight, new Vector2(-280, -70), new Vector2(280, 72));
        AdUi.Paint(pill, SpriteFactory.Pill(), new Color(0f, 0f, 0f, 0.35f));
        card.countdownText = AdUi.Label(AdUi.Fill(pill, "Text"), "", 34, Color.white, bold: true);
        card.countdownPill = pill.gameObject;

        var close = AdUi.Rect(card.panel, "Close", AdUi.TopRight, new Vector2(-70, -70), new Vector2(96, 96));
        var closeImage = AdUi.Paint(close, SpriteFactory.Circle(128), new Color(0f, 0f, 0f, 0.45f));
        AdUi.Label(AdUi.Fill(close, "X"), "X", 50, Color.white, bold: true);
        card.closeButton = AdUi.Button(close, closeImage, card.Close);
    }

    static void BuildHero(HouseAdCard card)
    {
        var icon = AdUi.Rect(card.panel, "Icon", AdUi.Center, new Vector2(0, 300), new Vector2(380, 380));
        var ring = AdUi.Rect(card.panel, "IconRing", AdUi.Center, new Vector2(0, 300), new Vector2(440, 440));
        ring.SetSiblingIndex(icon.GetSiblingIndex());
        AdUi.Paint(ring, SpriteFactory.Ring(256, 14), new Color(1, 1, 1, 0.7f));
        AdUi.Paint(icon, SpriteFactory.Circle(256), Color.white);
        card.iconImage = icon.GetComponent<Image>()!;
        // The game's own icon, as on the more-games panel: a logo that reads at a glance.
        card.logoImage = AdUi.Paint(AdUi.Rect(icon, "Logo", AdUi.Center, Vector2.Zero, new Vector2(270, 270)), SpriteFactory.White, Color.white);

        var title = AdUi.Rect(card.panel, "Title", AdUi.Center, new Vector2(0, -10), new Vector2(860, 170));
        card.titleText = AdUi.Label(title, "", 104, Color.white, bold: true);
        card.titleText.resizeTextForBestFit = true;
        card.titleText.resizeTextMinSize = 60;
        card.titleText.resizeTextMaxSize = 110;
        title.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.3f);

        var tagline = AdUi.Rect(card.panel, "Tagline", AdUi.Center, new Vector2(0, -170), new Vector2(840, 150));
        card.taglineText = AdUi.Label(tagline, "", 48, new Color(1, 1, 1, 0.92f));
    }

    static void BuildPlay(HouseAdCard card)
    {
        var play = AdUi.Rect(card.panel, "Play", AdUi.Center, new Vector2(0, -470), new Vector2(480, 170));
        card.playImage = AdUi.Paint(play, SpriteFactory.Pill(), Color.white);
        card.playText = AdUi.Label(AdUi.Fill(play, "Text"), "Play", 84, Ink, bold: true);
        card.playButton = AdUi.Button(play, card.playImage, card.Click);
        var free = AdUi.Rect(card.panel, "Free", AdUi.Bottom, new Vector2(0, 110), new Vector2(800, 60));
        AdUi.Label(free, "Free in the Bubble Duel collection", 36, new Color(1, 1, 1, 0.8f));
    }

    /// <summary>Puts one game's name and colours on the card.</summary>
    void Dress(HouseAd ad)
    {
        panelImage.sprite = PanelSprite(ad);
        panelImage.type = ImageType.Sliced;
        logoImage.sprite = ad.game.icon();
        titleText.text = ad.title;
        taglineText.text = ad.tagline;
        playText.color = ad.accent;
    }
}
