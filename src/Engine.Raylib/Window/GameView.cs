using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>The game's screen inside the window this frame (see <see cref="Letterbox"/>).</summary>
internal static class GameView
{
    public static Letterbox Current => Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
}
