namespace Engine.RaylibBackend;

/// <summary>A picture of the next presented frame, written to <see cref="Path"/> as PNG.</summary>
public sealed class ScreenshotRequest
{
    internal ScreenshotRequest(string path) => Path = path;

    public string Path { get; }

    public bool Done { get; internal set; }

    public bool Succeeded { get; internal set; }

    public string? Error { get; internal set; }
}
