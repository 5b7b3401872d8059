namespace Engine;

/// <summary>Something an interface object draws: a colour, a raycast flag and its geometry.</summary>
/// <remarks>
/// Buttons tint a graphic through a separate tint (see <see cref="CrossFadeColor"/>), so the
/// colour the game sets is never overwritten by a hover or a press.
/// </remarks>
public abstract class Graphic : Behaviour
{
    Color _color = Color.white;

    public virtual Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Whether the pointer can hit this graphic. Transparent graphics still catch it.</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"graphic '{name}' needs an interface object (create it with isUi: true)");

    /// <summary>The nearest canvas above (or on) this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
                if (t is RectTransform r && r.canvas is not null) return r.canvas;
            return null;
        }
    }

    // Colour tint and its cross-fade, driven by the interface system.
    internal Color tint = Color.white;
    internal Color tintFrom = Color.white, tintTo = Color.white;
    internal float tintElapsed, tintDuration;
    internal bool tintIgnoresTimeScale;
    internal bool tintFading;

    /// <summary>The shadow or outline effect on this object, if any.</summary>
    internal Shadow? effect;

    /// <summary>Fades the tint (not <see cref="color"/>) to <paramref name="targetColor"/>.</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        var to = useAlpha ? targetColor : targetColor with { a = tint.a };
        StartTint(to, duration, ignoreTimeScale);
    }

    /// <summary>Fades the tint's alpha.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        StartTint(tint with { a = alpha }, duration, ignoreTimeScale);

    void StartTint(Color to, float duration, bool ignoreTimeScale)
    {
        if (to == tint && !tintFading) return;
        if (duration <= 0f || !GameHost.HasCurrent)
        {
            tint = to;
            tintFading = false;
            return;
        }
        tintFrom = tint;
        tintTo = to;
        tintElapsed = 0f;
        tintDuration = duration;
        tintIgnoresTimeScale = ignoreTimeScale;
        if (!tintFading) GameHost.Current.Ui.StartFade(this);
        tintFading = true;
    }

    /// <summary>Sizes the rectangle to the graphic's natural size, where it has one.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>The colour drawn: colour times tint.</summary>
    internal Color DrawColor => color * tint;

    internal override void OnEngineAwake()
    {
        if (transform is RectTransform rt)
        {
            rt.graphic ??= this;
            effect ??= gameObject.GetComponent<Shadow>();
        }
        else Debug.LogError($"graphic '{name}' needs an interface object (create it with isUi: true)");
    }

    internal override void OnEngineDestroy()
    {
        if (transform is RectTransform rt && rt.graphic == this) rt.graphic = null;
    }

    /// <summary>Writes this graphic's triangles; <paramref name="toCanvas"/> maps local units to canvas units.</summary>
    internal abstract void Populate(UiMesh mesh, in UiAffine toCanvas, Color drawColor);

    /// <summary>The texture the geometry samples (null: plain white).</summary>
    internal virtual UiTexture MainTexture => default;
}
