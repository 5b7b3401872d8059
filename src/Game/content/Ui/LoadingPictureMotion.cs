using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Keeps the loading picture alive: the card bobs and sways, its shadow breathes with it, the
/// picture wobbles, and the hint's dots count up.
/// </summary>
public sealed class LoadingPictureMotion : Behaviour
{
    public RectTransform? picture, shadow;
    public Text? hint;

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
        int dots = (int)(t * 2.5f) % hints.Length;
        if (hint != null && dots != shownHint)
        {
            shownHint = dots;
            hint.text = hints[dots];
        }
    }
}
