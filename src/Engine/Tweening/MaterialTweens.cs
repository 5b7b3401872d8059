namespace Engine;

/// <summary>Colour tweens of a material; the target is the material.</summary>
/// <remarks>A material is not a scene object, so nothing kills these when a renderer goes: kill by the material.</remarks>
public static class MaterialTweens
{
    public static Tweener TweenColor(this Material m, Color to, float duration) =>
        Tween.Start(Tweens.Reuse<ColorTweener, Color>(TweenAccessors.Colour(m), to, duration)
            ?? new ColorTweener(Tweens, TweenAccessors.Colour(m), to, duration), m);

    /// <summary>Only the alpha moves.</summary>
    public static Tweener TweenFade(this Material m, float alpha, float duration) =>
        Tween.Start(Tweens.Reuse<FloatTweener, float>(TweenAccessors.Alpha(m), alpha, duration)
            ?? new FloatTweener(Tweens, TweenAccessors.Alpha(m), alpha, duration), m);

    static TweenSystem Tweens => GameHost.Current.Tweens;
}
