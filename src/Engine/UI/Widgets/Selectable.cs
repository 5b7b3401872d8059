namespace Engine;

/// <summary>
/// Base of widgets the pointer works: interactable flag, hover and press state, a colour tint on
/// the target graphic and a small press scale.
/// </summary>
/// <remarks>
/// The tint multiplies the graphic's colour and never replaces it. The press scale is applied when
/// drawing only, so a press never disturbs the object's own scale (which the game may animate).
/// </remarks>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool _interactable = true;
    bool _visualInitialised;

    public bool interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>The graphic that is tinted; by default the one on the same object.</summary>
    public Graphic? targetGraphic { get; set; }

    public SelectionTransition transition { get; set; } = SelectionTransition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>Scale drawn while pressed (1: none).</summary>
    public float pressedScale { get; set; } = 0.95f;

    protected bool isPointerInside { get; private set; }

    protected bool isPointerDown { get; private set; }

    /// <summary>Whether the widget answers the pointer: its own flag and every canvas group above it.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    internal override void OnEngineAwake() => targetGraphic ??= gameObject.GetComponent<Graphic>();

    internal override void OnEngineEnable()
    {
        GameHost.Current.Ui.Register(this);
        _visualInitialised = false;
    }

    internal override void OnEngineDisable()
    {
        GameHost.Current.Ui.Unregister(this);
        isPointerDown = false;
        isPointerInside = false;
        if (transform is RectTransform rt) rt.visualScale = 1f;
        if (targetGraphic is not null && transition == SelectionTransition.ColorTint) targetGraphic.CrossFadeColor(Tint(false), 0f, true, true);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        isPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;

    Color Tint(bool interactableNow)
    {
        var c = colors;
        var tint = !interactableNow ? c.disabledColor
            : isPointerDown && isPointerInside ? c.pressedColor
            : isPointerInside || isPointerDown ? c.highlightedColor
            : c.normalColor;
        return tint * c.colorMultiplier;
    }

    /// <summary>Moves the tint and the press scale toward the current state.</summary>
    internal void UpdateVisual(float dt)
    {
        bool on = IsInteractable();
        if (!on) isPointerDown = false;
        // The graphic may have been added after the widget.
        if (!_visualInitialised && targetGraphic is null) targetGraphic = gameObject.GetComponent<Graphic>();
        if (transition == SelectionTransition.ColorTint && targetGraphic is not null && targetGraphic)
        {
            var want = Tint(on);
            if (want != targetGraphic.tintTo || !_visualInitialised)
            {
                targetGraphic.tintTo = want;
                targetGraphic.CrossFadeColor(want, _visualInitialised ? colors.fadeDuration : 0f, true, true);
            }
        }
        _visualInitialised = true;
        if (transform is RectTransform rt)
        {
            float target = isPointerDown && isPointerInside ? pressedScale : 1f;
            float k = 1f - MathF.Exp(-dt * 30f);
            float s = rt.visualScale + (target - rt.visualScale) * k;
            rt.visualScale = MathF.Abs(s - target) < 1e-3f ? target : s;
        }
    }
}
