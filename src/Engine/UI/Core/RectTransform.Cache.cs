namespace Engine;

public sealed partial class RectTransform
{
    UiQuad _quad;
    int _quadVersion = -1, _quadRectVersion = -1;

    // Components that the painter and the hit test look at, so neither has to search for them.
    internal Graphic? graphic;
    internal CanvasGroup? canvasGroup;
    internal MaskBase? mask;
    internal Canvas? canvas;

    /// <summary>Extra scale the painter applies around the pivot (a pressed button shrinks a little).</summary>
    internal float visualScale = 1f;

    /// <summary>The rectangle's corners and its local-to-world mapping, recomputed only after a change.</summary>
    internal ref readonly UiQuad WorldQuad
    {
        get
        {
            Sync();
            if (_quadVersion != version || _quadRectVersion != rectVersion)
            {
                var m = localToWorldMatrix;
                var affine = new UiAffine(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
                _quad = new UiQuad(affine, LocalRect);
                _quadVersion = version;
                _quadRectVersion = rectVersion;
            }
            return ref _quad;
        }
    }

    /// <summary>Whether a screen point lies inside the rectangle, rotation and scale included.</summary>
    internal bool ContainsScreenPoint(Vector2 p) => WorldQuad.Contains(p);
}
