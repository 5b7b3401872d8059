namespace Engine;

/// <summary>
/// Draws an object tree into a picture, for thumbnails (level tiles). The window's backend
/// provides one; headless there is none, and callers fall back to a drawn picture.
/// </summary>
/// <remarks>
/// Call it from a game update (outside the frame's drawing), at most once per frame: under
/// software rendering a picture costs tens of milliseconds.
/// </remarks>
public interface IThumbnailRenderer
{
    /// <summary>The renderer of the running backend, or null when pictures cannot be rendered.</summary>
    static IThumbnailRenderer? Current { get; set; }

    /// <summary>
    /// The meshes under <paramref name="root"/> seen straight on (looking along +z), fitted to the
    /// picture, over <paramref name="background"/>; null when nothing could be drawn.
    /// </summary>
    Texture2D? Render(GameObject root, int width, int height, Color background);

    /// <summary>
    /// Does one piece of the renderer's first-time work (a shader it will draw with, say), so that
    /// the first picture costs no more than the next; call it from a game update, once a frame,
    /// until it returns false (nothing left to do).
    /// </summary>
    bool Prepare() => false;
}
