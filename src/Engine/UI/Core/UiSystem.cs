namespace Engine;

/// <summary>
/// The interface of one host: its canvases, the pointer's events, layout, scroll motion and button
/// tints. The host calls <see cref="ProcessInput"/> right after input is polled and
/// <see cref="LateUpdate"/> after the game's LateUpdate.
/// </summary>
/// <remarks>
/// Nothing here allocates once the screen is built: registries are lists that only change when
/// components are enabled or disabled, and walks over the hierarchy use indices.
/// </remarks>
internal sealed partial class UiSystem
{
    readonly GameHost host;
    readonly List<Canvas> canvases = new();
    Canvas[] sorted = new Canvas[8];
    int sortedCount;
    readonly List<ILayoutController> layouts = new();
    int[] layoutDepths = new int[8];
    readonly List<ScrollRect> scrollRects = new();
    readonly List<Selectable> selectables = new();
    readonly List<Graphic> fading = new(32);
    int screenWidth = -1, screenHeight = -1;

    public UiSystem(GameHost host)
    {
        this.host = host;
        // The handlers' delegates are made now rather than in the frame of the first press.
        GC.KeepAlive(Down);
    }

    internal void Register(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    internal void Register(ILayoutController l)
    {
        if (!layouts.Contains(l)) layouts.Add(l);
    }

    internal void Unregister(ILayoutController l) => layouts.Remove(l);

    internal void Register(ScrollRect s)
    {
        if (!scrollRects.Contains(s)) scrollRects.Add(s);
    }

    internal void Unregister(ScrollRect s) => scrollRects.Remove(s);

    internal void Register(Selectable s)
    {
        if (!selectables.Contains(s)) selectables.Add(s);
    }

    internal void Unregister(Selectable s) => selectables.Remove(s);

    internal void StartFade(Graphic g)
    {
        // Looked for by the objects' own equality, without the list's comparer (made, and
        // allocated, the first time a button is tinted).
        for (int i = 0; i < fading.Count; i++)
            if (fading[i] == g) return;
        fading.Add(g);
    }

    internal void LateUpdate()
    {
        RefitCanvases();
        RunLayout();
        float dt = host.Time.unscaledDeltaTime;
        for (int i = 0; i < scrollRects.Count; i++) scrollRects[i].UiLateUpdate(dt);
        for (int i = 0; i < selectables.Count; i++) selectables[i].UpdateVisual(dt);
        RunFades();
    }

    /// <summary>Root canvases in drawing order (bottom first). Valid until the next call.</summary>
    internal ReadOnlySpan<Canvas> SortedCanvases()
    {
        if (sorted.Length < canvases.Count) sorted = new Canvas[canvases.Count * 2];
        sortedCount = 0;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.isActiveAndEnabled || !c.isRootCanvas) continue;
            int j = sortedCount++;
            while (j > 0 && After(sorted[j - 1], c))
            {
                sorted[j] = sorted[j - 1];
                j--;
            }
            sorted[j] = c;
        }
        for (int i = sortedCount; i < sorted.Length && sorted[i] is not null; i++) sorted[i] = null!;
        return new ReadOnlySpan<Canvas>(sorted, 0, sortedCount);
    }

    static bool After(Canvas a, Canvas b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.sequence > b.sequence;

    void RefitCanvases()
    {
        int w = host.Platform.ScreenWidth, h = host.Platform.ScreenHeight;
        bool changed = w != screenWidth || h != screenHeight;
        screenWidth = w;
        screenHeight = h;
        if (!changed) return;
        for (int i = 0; i < canvases.Count; i++) canvases[i].FitToScreen(w, h);
    }

    void RunFades()
    {
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            var g = fading[i];
            if (g.IsDestroyed || !g.tintFading)
            {
                fading.RemoveAt(i);
                continue;
            }
            g.tintElapsed += g.tintIgnoresTimeScale ? host.Time.unscaledDeltaTime : host.Time.deltaTime;
            float t = g.tintDuration <= 0f ? 1f : Mathf.Clamp01(g.tintElapsed / g.tintDuration);
            g.tint = Color.Lerp(g.tintFrom, g.tintTo, t);
            if (t >= 1f)
            {
                g.tintFading = false;
                fading.RemoveAt(i);
            }
        }
    }
}
