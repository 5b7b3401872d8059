using Engine;

namespace BubbleDuel.Ads;

/// <summary>
/// A short note over whatever scene is shown; it tells the player about an ad where the scene has
/// no message box of its own (the side scenes).
/// </summary>
public sealed class AdNotice : Behaviour
{
    public const float ShowSeconds = 2.5f;

    public Text text = null!;
    double hideAt;

    public bool isShowing => gameObject.activeSelf;

    public static AdNotice Build(Transform parent)
    {
        var rt = AdUi.Rect(parent, "Notice", AdUi.Bottom, new Vector2(0, 420), new Vector2(820, 120));
        AdUi.Paint(rt, SpriteFactory.Pill(), new Color(0.08f, 0.09f, 0.14f, 0.88f));
        var n = rt.gameObject.AddComponent<AdNotice>();
        n.text = AdUi.Label(AdUi.Fill(rt, "Text"), "", 44, Color.white, bold: true);
        rt.gameObject.SetActive(false);
        return n;
    }

    public void Show(string message)
    {
        text.text = message;
        hideAt = AdNetwork.Now + ShowSeconds;
        gameObject.SetActive(true);
    }

    void Update()
    {
        if (AdNetwork.Now >= hideAt) gameObject.SetActive(false);
    }
}
