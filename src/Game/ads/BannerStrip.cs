/*
 * Builds the banner once, hidden, and then only switches it on and off and swaps its content. The
 * first SetVisible(true) fills in an ad through Advance; after that Update calls Advance whenever
 * the engine clock reaches nextRefreshAt. Advance takes the next entry from HouseAds and sets the
 * following deadline from the current settings. A tap anywhere on the background goes to
 * AdNetwork.BannerClicked.
 */
using Engine;

namespace BubbleDuel.Ads;

/// <summary>
/// The banner: a strip at the bottom of the playing screens advertising one of the collection's
/// games, changing game every refresh period while it shows.
/// </summary>
public sealed class BannerStrip : Behaviour
{
    public const float Height = 170f;

    public RectTransform strip = null!;
    public Image background = null!, icon = null!, play = null!;
    public Image logo = null!;
    public Text title = null!, tagline = null!;
    public Button button = null!;

    /// <summary>
    /// Index passed to HouseAds.At; -1 means no ad has been shown yet, and Advance increments
    /// before reading, so the first is 0.
    /// </summary>
    int shown = -1;
    double nextRefreshAt;

    public bool isVisible => strip.gameObject.activeSelf;

    public static BannerStrip Build(Transform parent)
    {
        var rt = (RectTransform)new GameObject("Banner", parent, isUi: true).transform;
        var b = rt.gameObject.AddComponent<BannerStrip>();
        b.strip = rt;
        b.background = AdUi.Paint(rt, SpriteFactory.White, Color.black, raycast: true);
        b.button = AdUi.Button(rt, b.background, AdNetwork.BannerClicked);
        // The target graphic is the whole strip, so a press effect would recolour the entire
        // banner.
        b.button.transition = SelectionTransition.None;

        var iconRt = AdUi.Rect(rt, "Icon", AdUi.Left, new Vector2(124, 0), new Vector2(124, 124));
        b.icon = AdUi.Paint(iconRt, SpriteFactory.Circle(128), Color.white);
        b.logo = AdUi.Paint(AdUi.Rect(iconRt, "Logo", AdUi.Center, Vector2.Zero, new Vector2(92, 92)), SpriteFactory.White, Color.white);
        var titleRt = AdUi.Rect(rt, "Title", AdUi.Left, new Vector2(520, 26), new Vector2(600, 64));
        b.title = AdUi.Label(titleRt, "", 46, Color.white, bold: true, align: TextAnchor.MiddleLeft);
        var taglineRt = AdUi.Rect(rt, "Tagline", AdUi.Left, new Vector2(520, -32), new Vector2(600, 50));
        b.tagline = AdUi.Label(taglineRt, "", 30, new Color(0.8f, 0.82f, 0.88f, 1f), align: TextAnchor.MiddleLeft);
        b.tagline.resizeTextForBestFit = true;
        b.tagline.resizeTextMinSize = 20;
        b.tagline.resizeTextMaxSize = 30;
        var playRt = AdUi.Rect(rt, "Play", AdUi.Right, new Vector2(-150, 0), new Vector2(220, 96));
        b.play = AdUi.Paint(playRt, SpriteFactory.Pill(), Color.white);
        AdUi.Label(AdUi.Fill(playRt, "Text"), "Play", 46, Color.white, bold: true);
        var tagRt = AdUi.Rect(rt, "AdTag", AdUi.TopLeft, new Vector2(32, -20), new Vector2(52, 30));
        AdUi.Paint(tagRt, SpriteFactory.RoundedRect(8), new Color(1f, 0.85f, 0.2f, 1f));
        AdUi.Label(AdUi.Fill(tagRt, "Text"), "AD", 20, Color.black, bold: true);

        b.Place(BannerPosition.BottomCenter);
        rt.gameObject.SetActive(false);
        return b;
    }

    /// <summary>
    /// Anchors span the parent's width, so a zero width in sizeDelta means full width. The pivot
    /// sits on the same edge as the anchors: for TopCenter y is 1 and the strip hangs 170 units
    /// down from the top, otherwise y is 0 and it rises 170 from the bottom.
    /// </summary>
    public void Place(BannerPosition position)
    {
        float y = position == BannerPosition.TopCenter ? 1f : 0f;
        strip.anchorMin = new Vector2(0f, y);
        strip.anchorMax = new Vector2(1f, y);
        strip.pivot = new Vector2(0.5f, y);
        strip.anchoredPosition = Vector2.Zero;
        strip.sizeDelta = new Vector2(0f, Height);
    }

    public void SetBackground(Color color) => background.color = color;

    public void SetVisible(bool visible)
    {
        if (visible == isVisible) return;
        strip.gameObject.SetActive(visible);
        // Build leaves the texts empty and the logo plain white, so the first showing needs an ad
        // at once. Later showings keep the current ad until its deadline.
        if (visible && shown < 0) Advance();
    }

    void Update()
    {
        // The deadline is a point on the engine clock, not time spent visible, so one that passes
        // while the strip is hidden takes effect on the first update after it returns.
        if (AdNetwork.Now >= nextRefreshAt) Advance();
    }

    /// <summary>Shows the next game. Its strings already exist, so a refresh builds none.</summary>
    void Advance()
    {
        shown++;
        var ad = HouseAds.At(shown);
        logo.sprite = ad.game.icon();
        title.text = ad.title;
        tagline.text = ad.tagline;
        play.color = ad.accent;
        // The floor of one second stops a tiny setting from changing the ad every frame: 0 gives 1
        // second, 20 stays 20. Settings are read anew here, so a changed period applies from the
        // next refresh.
        nextRefreshAt = AdNetwork.Now + MathF.Max(1f, AdNetwork.Settings().bannerRefreshSeconds);
    }
}
