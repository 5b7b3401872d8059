using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Keeps the loading picture alive: the card bobs and sways, its shadow breathes with it, the
/// picture wobbles, and the hint's dots count up.
/// </summary>
public sealed class LoadingPictureMotion : Behaviour
{
    public const int BubbleCount = 9;

    public RectTransform? picture, shadow;
    public Text? hint;
    public RectTransform[] bubbles = [];

    static readonly string[] hints = ["Loading", "Loading.", "Loading..", "Loading..."];
    Vector2 home;
    int shownHint = -1;

    void Start() => home = ((RectTransform)transform).anchoredPosition;

    void Update()
    {
        float t = Time.time;
        float bob = MathF.Sin(t * 3.2f);
        var rt = (RectTransform)transform;
        rt.anchoredPosition = home + new Vector2(0, 26f * bob);
        rt.localRotation = Quat.Euler(0, 0, 4f * MathF.Sin(t * 1.6f));
        if (shadow != null)
        {
            float k = 1f - 0.12f * bob;
            shadow.localScale = new Vector3(k, k, 1f);
        }
        if (picture != null)
        {
            float s = 1f + 0.05f * MathF.Sin(t * 6.4f);
            picture.localScale = new Vector3(s, 2f - s, 1f);
        }
        Drift(t);
        int dots = (int)(t * 2.5f) % hints.Length;
        if (hint != null && dots != shownHint)
        {
            shownHint = dots;
            hint.text = hints[dots];
        }
    }

    /// <summary>Each bubble rises at its own pace and sways, wrapping from the top back to the bottom.</summary>
    void Drift(float t)
    {
        const float bottom = -1100f, height = 2200f;
        for (int i = 0; i < bubbles.Length; i++)
        {
            float speed = 90f + 37f * (i % 4);
            float y = bottom + (t * speed + i * 0.37f * height) % height;
            float x = -460f + 920f * ((i * 0.618f) % 1f) + 34f * MathF.Sin(t * (0.9f + 0.13f * i) + i);
            bubbles[i].anchoredPosition = new Vector2(x, y);
        }
    }
}
