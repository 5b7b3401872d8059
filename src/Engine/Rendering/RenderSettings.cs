namespace Engine;

/// <summary>Scene-wide looks: ambient light and what each render layer looks like.</summary>
public static class RenderSettings
{
    public static Color ambientLight
    {
        get => GameHost.Current.ActiveScene.ambientLight;
        set => GameHost.Current.ActiveScene.ambientLight = value;
    }
}
