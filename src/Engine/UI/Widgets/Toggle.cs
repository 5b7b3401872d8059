namespace Engine;

/// <summary>A check box: a click flips <see cref="isOn"/>, which shows or hides <see cref="graphic"/>.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn = true;

    /// <summary>The check mark, shown while on.</summary>
    public Graphic? graphic { get; set; }

    public UiEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>Changes the state without calling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        if (graphic is not null && graphic) graphic.enabled = value;
        if (notify) onValueChanged.Invoke(value);
    }

    internal override void OnEngineEnable()
    {
        base.OnEngineEnable();
        if (graphic is not null && graphic) graphic.enabled = _isOn;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        isOn = !isOn;
    }
}
