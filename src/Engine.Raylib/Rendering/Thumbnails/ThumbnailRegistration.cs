using System.Runtime.CompilerServices;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Offers thumbnails as soon as this backend is loaded. The renderer is made on first use, once
/// the window (and so the GL context) exists; before that a request simply gets no picture.
/// </summary>
static class ThumbnailRegistration
{
#pragma warning disable CA2255 // the backend is only ever loaded by the executable, never as a plain library
    [ModuleInitializer]
    internal static void Register() => IThumbnailRenderer.Current ??= new Lazy();
#pragma warning restore CA2255

    sealed class Lazy : IThumbnailRenderer
    {
        RaylibThumbnailRenderer? real;

        public Engine.Texture2D? Render(GameObject root, int width, int height, Engine.Color background)
        {
            if (!IsWindowReady()) return null;
            real ??= new RaylibThumbnailRenderer();
            return real.Render(root, width, height, background);
        }

        public bool Prepare()
        {
            if (!IsWindowReady()) return false;
            if (real is null)
            {
                // Making it compiles its first shader: that is this frame's piece.
                real = new RaylibThumbnailRenderer();
                return true;
            }
            return real.Prepare();
        }
    }
}
