namespace Engine.Tests.UI;

/// <summary>A headless host with one canvas, and helpers to build widgets and move the scripted pointer.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(int width = 1080, int height = 1920)
    {
        platform = new HeadlessPlatform(width, height);
        host = new GameHost(new HostOptions { Platform = platform });
        var go = new GameObject("Canvas", null, isUi: true);
        canvas = go.AddComponent<Canvas>();
        root = (RectTransform)go.transform;
    }

    public readonly GameHost host;
    public readonly HeadlessPlatform platform;
    public readonly Canvas canvas;
    public readonly RectTransform root;

    public ScriptedInput Script => platform.Script;

    /// <summary>A rectangle centred on its anchor, at <paramref name="pos"/> (reference units) with a size.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 pos, Vector2 size)
    {
        var rt = (RectTransform)new GameObject(name, parent, isUi: true).transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = pos;
        return rt;
    }

    public Image Box(string name, Vector2 pos, Vector2 size, Transform? parent = null)
    {
        var rt = Rect(name, parent ?? root, pos, size);
        return rt.gameObject.AddComponent<Image>();
    }

    public Button MakeButton(string name, Vector2 pos, Vector2 size, Transform? parent = null) =>
        Box(name, pos, size, parent).gameObject.AddComponent<Button>();

    /// <summary>Stretches a rectangle over its whole parent.</summary>
    public static void Fill(RectTransform rt)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++) host.Frame(1f / 60f);
    }

    /// <summary>The screen pixel at the middle of a rectangle.</summary>
    public static Vector2 Centre(RectTransform rt) => rt.ScreenRect.center;

    public void Press(Vector2 at)
    {
        Script.Press(at);
        Frame();
    }

    public void MoveTo(Vector2 at)
    {
        Script.Pointer = at;
        Frame();
    }

    public void Release()
    {
        Script.Release();
        Frame();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Press, move in equal steps (one frame each), release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        if (release) Release();
    }

    public void Dispose() => host.Dispose();
}
