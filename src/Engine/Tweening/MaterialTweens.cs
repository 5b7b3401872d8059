namespace Engine;

/// <summary>Colour tweens of a material; the target is the material.</summary>
/// <remarks>A material is not a scene object, so nothing kills these when a renderer goes: kill by the material.</remarks>
public static class MaterialTweens
{
    public static Tweener TweenColor(this Material m, Color to, float duration) =>
        Tween.To(m, () => m.color, c => m.color = c, to, duration);

    /// <summary>Only the alpha moves.</summary>
    public static Tweener TweenFade(this Material m, float alpha, float duration) =>
        Tween.To(m, () => m.color.a, a => m.color = m.color with { a = a }, alpha, duration);
}
