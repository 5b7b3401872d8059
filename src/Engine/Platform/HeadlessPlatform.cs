namespace Engine;

/// <summary>No window and no sound: tests and the benchmark's update loop run on this.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public HeadlessPlatform(int width = 1080, int height = 1920, ScriptedInput? input = null)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        Script = input ?? new ScriptedInput();
        SafeArea = new Rect(0, 0, width, height);
    }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public Rect SafeArea { get; set; }
    public float Dpi => 96f;
    public bool IsHeadless => true;
    public ScriptedInput Script { get; }
    public IInputSource Input => Script;
    public IAudioDevice Audio { get; } = new SilentAudioDevice();

    /// <summary>Links that would have been opened, newest last.</summary>
    public List<Uri> OpenedUrls { get; } = new();

    public bool OpenUrl(Uri url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
