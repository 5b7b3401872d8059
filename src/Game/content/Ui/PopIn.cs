using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>Each time its object is shown it grows from a little smaller and fades in: dialogs land softly.</summary>
public sealed class PopIn : Behaviour
{
    public float duration = 0.22f;
    public float from = 0.86f;
    CanvasGroup? group;

    void Awake() => group = gameObject.GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();

    void OnEnable()
    {
        Tween.Kill(this);
        transform.localScale = new Vector3(from, from, 1f);
        group!.alpha = 0f;
        // Real time, so a paused duel does not freeze its own pause screen.
        Tween.To(this, () => transform.localScale.X, s => transform.localScale = new Vector3(s, s, 1f), 1f, duration)
            .SetEase(Ease.OutCubic).SetUpdate(true);
        Tween.To(this, () => group.alpha, a => group.alpha = a, 1f, duration * 0.7f).SetUpdate(true);
    }

    void OnDisable()
    {
        Tween.Kill(this);
        transform.localScale = Vector3.One;
        if (group != null) group.alpha = 1f;
    }
}
