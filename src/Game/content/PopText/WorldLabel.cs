using Engine;

namespace BubbleDuel.Content.PopText;

/// <summary>
/// Keeps an interface label over its object's place in the world, with the pop text's motion:
/// a springy grow, a rise of half a unit and a fade at the end.
/// </summary>
public sealed class WorldLabel : Behaviour
{
    public RectTransform? label;
    public Text? text;
    public Outline? outline;
    public Color baseColor = Color.white;
    float rise, scale = 1f, alpha = 1f;

    public void Pose(float t)
    {
        rise = 0.55f * (1f - (1f - t) * (1f - t));
        scale = t < 0.18f ? 0.4f + 0.9f * Easing.Evaluate(Ease.OutBack, t / 0.18f) : 1.3f - 0.3f * Math.Min(1f, (t - 0.18f) / 0.3f);
        alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
        Apply();
    }

    void LateUpdate() => Apply();

    void Apply()
    {
        var cam = Camera.main;
        if (label is null || cam is null) return;
        var p = transform.position + new Vector3(0f, rise, 0f);
        var screen = cam.WorldToScreenPoint(p);
        float k = Screen.height / 1920f;
        label.anchoredPosition = new Vector2(screen.X / k, screen.Y / k);
        label.localScale = new Vector3(scale, scale, 1f);
        if (text is not null) text.color = baseColor.WithAlpha(alpha);
        if (outline is not null) outline.effectColor = Color.white.WithAlpha(alpha * 0.9f);
    }
}
