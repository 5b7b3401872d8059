namespace Engine;

/// <summary>Placeholder: the tween work replaces this file.</summary>
internal sealed class TweenSystem
{
    internal void Update(float dt, float unscaledDt) { }

    internal void KillTarget(object target) { }

    internal void KillAll() { }
}
