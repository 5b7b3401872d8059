namespace Engine.RaylibBackend;

/// <summary>Draws no interface (the bare window of the benchmark).</summary>
public sealed class NoUiPainter : IUiPainter
{
    public static readonly NoUiPainter Instance = new();

    public void Initialize() { }

    public void Draw(GameHost host) { }

    public void Shutdown() { }
}
