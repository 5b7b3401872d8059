/*
 * Passes the three interface calls straight to the static UiPainter through one shared instance
 * that holds no state.
 */
namespace Engine.RaylibBackend;

/// <summary>The game's interface, drawn by <see cref="UiPainter"/>.</summary>
public sealed class GameUiPainter : IUiPainter
{
    public static readonly GameUiPainter Instance = new();

    public void Initialize() => UiPainter.Initialize();

    public void Draw(GameHost host) => UiPainter.Draw(host);

    public void Shutdown() => UiPainter.Shutdown();
}
