namespace Engine;

public sealed partial class Text
{
    readonly TextLayout layout = new();
    readonly TextLayout measure = new();
    Vector2 _layoutSize = new(-1, -1);
    int _fontsVersion = -1;
    int _measureFontsVersion = -1;
    bool _measureDirty = true;

    /// <summary>The size the text is drawn at (best fit may have changed it).</summary>
    public int fontSizeUsed => (int)Layout(rectTransform.rect.size).fontSize;

    /// <summary>Width of the longest line without wrapping.</summary>
    public float preferredWidth => Unwrapped().maxWidth;

    /// <summary>Height of the text wrapped at the current width.</summary>
    public float preferredHeight => Layout(rectTransform.rect.size).height;

    /// <summary>Number of lines at the current width.</summary>
    public int lineCount => Layout(rectTransform.rect.size).lineCount;

    TextLayout Unwrapped()
    {
        int fv = UiFonts.version;
        if (_dirty) _measureDirty = true;
        if (_measureDirty || _measureFontsVersion != fv)
        {
            measure.Build(_text, font, _fontSize, _lineSpacing, float.PositiveInfinity);
            _measureDirty = false;
            _measureFontsVersion = fv;
        }
        return measure;
    }

    internal TextLayout Layout(Vector2 size)
    {
        int fv = UiFonts.version;
        if (!_dirty && size == _layoutSize && fv == _fontsVersion) return layout;
        if (_dirty) _measureDirty = true;
        _dirty = false;
        _layoutSize = size;
        _fontsVersion = fv;
        var face = font;
        float wrap = _horizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Max(size.X, 0f) : float.PositiveInfinity;
        if (!_bestFit)
        {
            layout.Build(_text, face, _fontSize, _lineSpacing, wrap);
            return layout;
        }
        // The largest whole size that fits, found by halving the range.
        int lo = Math.Min(_minSize, _maxSize), hi = Math.Max(_minSize, _maxSize);
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            layout.Build(_text, face, mid, _lineSpacing, wrap);
            if (Fits(layout, size))
            {
                best = mid;
                lo = mid + 1;
            }
            else hi = mid - 1;
        }
        layout.Build(_text, face, best, _lineSpacing, wrap);
        return layout;
    }

    static bool Fits(TextLayout l, Vector2 size)
    {
        return l.height <= size.Y + 0.01f && l.maxWidth <= size.X + 0.01f;
    }
}
