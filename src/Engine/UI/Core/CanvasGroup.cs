namespace Engine;

/// <summary>Fades, disables or lets clicks through a whole subtree at once.</summary>
public sealed class CanvasGroup : Behaviour
{
    float _alpha = 1f;

    /// <summary>Multiplies the alpha of everything below it (0..1).</summary>
    public float alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    /// <summary>When false, buttons below it ignore the pointer (they still stop it).</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below it.</summary>
    public bool blocksRaycasts { get; set; } = true;

    internal override void OnEngineAwake()
    {
        if (transform is RectTransform rt) rt.canvasGroup = this;
    }

    internal override void OnEngineDestroy()
    {
        if (transform is RectTransform rt && rt.canvasGroup == this) rt.canvasGroup = null;
    }

    /// <summary>Whether every enabled group from this object up lets buttons work.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (var x = t; x is not null; x = x.parent)
            if (x is RectTransform r && r.canvasGroup is { } g && g.isActiveAndEnabled && !g.interactable) return false;
        return true;
    }
}
