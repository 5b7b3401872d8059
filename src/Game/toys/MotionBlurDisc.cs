using Engine;

namespace BubbleDuel;

/// <summary>
/// The blur a fast spinning thing leaves in the eye: a see-through disc over the sweep of its arms,
/// in their colour, that thickens as the speed rises and is gone when it turns slowly. The toy
/// that spins hands over its speed (degrees a second) and, if it changes colour, its tint.
/// </summary>
public sealed class MotionBlurDisc : Behaviour
{
    public Func<float>? speed;
    public Func<Color>? tint;
    public MeshRenderer? disc;

    /// <summary>Below this speed there is no blur; at <see cref="fullSpeed"/> it is as thick as it gets.</summary>
    public float startSpeed = 250f;
    public float fullSpeed = 1100f;
    public float maxAlpha = 0.5f;

    void LateUpdate()
    {
        if (speed is null || disc == null) return;
        float k = Math.Clamp((MathF.Abs(speed()) - startSpeed) / (fullSpeed - startSpeed), 0f, 1f);
        var c = tint?.Invoke() ?? Color.white;
        disc.enabled = k > 0.01f;
        disc.material.color = new Color(c.r, c.g, c.b, maxAlpha * k * k);
    }
}
