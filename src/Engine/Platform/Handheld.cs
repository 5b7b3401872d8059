namespace Engine;

/// <summary>Static face of the vibration service.</summary>
public static class Handheld
{
    public static void Vibrate()
    {
        var host = GameHost.Current;
        host.Vibration.Vibrate(host.Time.realtimeSinceStartupAsDouble);
    }
}
