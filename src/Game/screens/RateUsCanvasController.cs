/*
 * Slides the box towards Y 0 frame by frame in Update until it reaches or passes it, then switches
 * itself off through animating. Both buttons destroy the box, and only the yes button also records
 * the rating and opens the store page.
 */
using Engine;

namespace BubbleDuel;

/// <summary>The rate-us box: it slides down from above the screen and offers "rate now" or "later".</summary>
public sealed class RateUsCanvasController : Behaviour
{
    public Button? yesButton, noButton;
    public RectTransform? container;
    public bool animating = true;

    /// <summary>Layout units per second.</summary>
    public float velocity = 3500f;

    public RectTransform? rectTransform;

    void Awake()
    {
        yesButton?.onClick.AddListener(Yes);
        noButton?.onClick.AddListener(() => Destroy(gameObject));
        rectTransform = container;
    }

    void Yes()
    {
        // Stores a count of 10000, far above the limit of 3, so CheckShowingEligibility refuses
        // from now on, whether or not a store page opens.
        RateUsChecker.RateNow();
        Destroy(gameObject);
        StorePage.Open();
    }

    void Update()
    {
        if (!animating || rectTransform is null) return;
        var p = rectTransform.anchoredPosition;
        float direction = TheConverter.Unitize(0f - p.Y);
        float y = p.Y + direction * velocity * Time.deltaTime;
        // A long frame can overshoot: a 70-unit step down from 50 gives -20, which is put back to
        // 0.
        if (y < 0f)
        {
            animating = false;
            y = 0f;
        }
        rectTransform.anchoredPosition = new Vector2(p.X, y);
    }
}
