using Engine;

namespace BubbleDuel;

/// <summary>Hides its pop text a short while after it was shown.</summary>
public sealed class PopTextController : Behaviour
{
    public const float Lifetime = 0.7f;

    public float countDown = Lifetime;

    public void ResetTimer() => countDown = Lifetime;

    void Update()
    {
        countDown -= Time.deltaTime;
        if (countDown < 0f) gameObject.SetActive(false);
    }
}
