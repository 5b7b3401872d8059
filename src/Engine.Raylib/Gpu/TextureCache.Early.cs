using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

public static partial class TextureCache
{
    static int windowThread = -1;

    /// <summary>
    /// Uploads a picture made in play (a board's thumbnail, say) in the frame that made it, not the
    /// first frame that shows it; only on the window's thread with the window open (a worker
    /// drawing pictures ahead leaves its own to their first draw).
    /// </summary>
    public static void UploadEarly(Engine.Texture2D t)
    {
        if (Environment.CurrentManagedThreadId != windowThread || !IsWindowReady()) return;
        Get(t);
    }

    /// <summary>Called on the window's thread once it is open: pictures worked out ahead are uploaded from then on.</summary>
    internal static void WindowOpenOnThisThread()
    {
        windowThread = Environment.CurrentManagedThreadId;
        InterfacePictures.Upload ??= UploadEarly;
    }
}
