namespace Engine;

/// <summary>A text label: a string laid out in its rectangle with a font size in reference units.</summary>
/// <remarks>
/// The layout (line breaks, the size best fit chose) is cached and rebuilt only when the text, a
/// setting, the rectangle's size or the installed fonts change. Lines that do not fit are drawn
/// anyway by default (<see cref="VerticalWrapMode.Overflow"/>).
/// </remarks>
public sealed partial class Text : Graphic
{
    string _text = "";
    int _fontSize = 40;
    FontStyle _fontStyle;
    float _lineSpacing = 1f;
    HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    VerticalWrapMode _verticalOverflow = VerticalWrapMode.Overflow;
    bool _bestFit;
    int _minSize = 10, _maxSize = 40;
    bool _dirty = true;

    /// <summary>Dark grey by default, so a new label shows on the usual light panels.</summary>
    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (ReferenceEquals(value, _text) || value == _text) return;
            _text = value;
            _dirty = true;
        }
    }

    /// <summary>Font size in reference units (the height of an em on the 1080 × 1920 layout).</summary>
    public int fontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, Math.Max(0, value));
    }

    public FontStyle fontStyle
    {
        get => _fontStyle;
        set => Set(ref _fontStyle, value);
    }

    /// <summary>Shortcut for <see cref="fontStyle"/> Bold.</summary>
    public bool bold
    {
        get => _fontStyle == FontStyle.Bold;
        set => fontStyle = value ? FontStyle.Bold : FontStyle.Normal;
    }

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Multiplies the distance between lines.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => _horizontalOverflow;
        set => Set(ref _horizontalOverflow, value);
    }

    public VerticalWrapMode verticalOverflow
    {
        get => _verticalOverflow;
        set => Set(ref _verticalOverflow, value);
    }

    /// <summary>Shrinks (or grows) the size between the two bounds so the text fits its rectangle.</summary>
    public bool resizeTextForBestFit
    {
        get => _bestFit;
        set => Set(ref _bestFit, value);
    }

    public int resizeTextMinSize
    {
        get => _minSize;
        set => Set(ref _minSize, Math.Max(1, value));
    }

    public int resizeTextMaxSize
    {
        get => _maxSize;
        set => Set(ref _maxSize, Math.Max(1, value));
    }

    public FontFace font => UiFonts.Get(_fontStyle);

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }

    internal override UiTexture MainTexture => new(null, font);

    internal override void Populate(UiMesh mesh, in UiAffine toCanvas, Color drawColor)
    {
        var r = rectTransform.LocalRect;
        TextGeometry.Build(this, Layout(r.size), r, font, mesh, toCanvas, UiMesh.Pack(drawColor));
    }
}
