using Engine;

namespace BubbleDuel.Ludo;

/// <summary>Lets a highlight material breathe, so lit nodes and the lit house catch the eye.</summary>
public sealed class GlowPulse : Behaviour
{
    public Material? material;
    public float low = 0.12f, high = 0.42f, period = 1.2f;

    void Update()
    {
        if (material is null) return;
        float t = 0.5f + 0.5f * MathF.Sin(Time.time * MathF.PI * 2f / period);
        float k = low + (high - low) * t;
        var c = material.color;
        material.emission = new Color(c.r * k, c.g * k, c.b * k);
    }
}
