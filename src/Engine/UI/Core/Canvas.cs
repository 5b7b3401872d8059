namespace Engine;

/// <summary>
/// The root of an interface tree, drawn over the 3D scene. The layout is made for a 1080 × 1920
/// reference screen and scaled to match the screen's height, so a canvas is always 1920 reference
/// units high and <c>Screen.width / scaleFactor</c> wide.
/// </summary>
/// <remarks>
/// A root canvas drives its own rectangle: pivot in the middle of the screen, scale
/// <see cref="scaleFactor"/>, so world positions below it are screen pixels. Canvases draw in
/// <see cref="sortingOrder"/> (higher on top), ties in the order they were first enabled. A canvas
/// below another canvas is drawn as part of its parent.
/// </remarks>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    static int nextSequence;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    public int sortingOrder { get; set; }

    internal int sequence;
    int fittedWidth = -1, fittedHeight = -1;

    /// <summary>Screen pixels per reference unit.</summary>
    public float scaleFactor => ScaleFor(Screen.height);

    /// <summary>Width of the canvas in reference units on the current screen.</summary>
    public static float referenceWidth => Screen.width / ScaleFor(Screen.height);

    /// <summary>Height of the canvas in reference units: always 1920.</summary>
    public static float referenceHeight => ReferenceHeight;

    internal static float ScaleFor(int screenHeight) => screenHeight > 0 ? screenHeight / ReferenceHeight : 1f;

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t is RectTransform r && r.canvas is not null && r.canvas.isActiveAndEnabled) return false;
            return true;
        }
    }

    internal override void OnEngineAwake()
    {
        if (transform is RectTransform rt) rt.canvas = this;
        else Debug.LogError($"canvas '{name}' needs an interface object (create it with isUi: true)");
    }

    internal override void OnEngineEnable()
    {
        sequence = Interlocked.Increment(ref nextSequence);
        fittedWidth = fittedHeight = -1;
        var host = GameHost.Current;
        host.Ui.Register(this);
        FitToScreen(host.Platform.ScreenWidth, host.Platform.ScreenHeight);
    }

    internal override void OnEngineDisable() => GameHost.Current.Ui.Unregister(this);

    internal override void OnEngineDestroy()
    {
        if (transform is RectTransform rt && rt.canvas == this) rt.canvas = null;
    }

    /// <summary>Sizes a root canvas to the whole screen; nothing happens when the screen is unchanged.</summary>
    internal void FitToScreen(int width, int height)
    {
        if (width == fittedWidth && height == fittedHeight) return;
        if (transform is not RectTransform rt || !isRootCanvas) return;
        fittedWidth = width;
        fittedHeight = height;
        float s = ScaleFor(height);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.localRotation = Quaternion.Identity;
        rt.localScale = new Vector3(s, s, 1f);
        rt.sizeDelta = new Vector2(width / s, height / s);
        rt.anchoredPosition = new Vector2(width * 0.5f, height * 0.5f);
    }
}
