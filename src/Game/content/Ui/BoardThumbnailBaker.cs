using BubbleDuel.Content.Boards;
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Renders the pictures of the boards whose tiles are on screen from the boards' own templates,
/// one per frame at most, while a renderer is available (a window); headless it does nothing.
/// </summary>
/// <remarks>
/// No frame pays for more than one picture's drawing: the renderer's first-time work (its
/// shaders) is done a piece a frame while the first screen opens, and a board that is not built
/// yet is built on a worker while the frames go on; it is pictured in a frame after.
/// </remarks>
public sealed class BoardThumbnailBaker : Behaviour
{
    public const int Size = 192;

    /// <summary>Far behind the table, out of the main camera's reach, while it is pictured.</summary>
    static readonly Vector3 Studio = new(0f, 0f, 300f);

    static readonly Color BubbleWrapBackdrop = Color.Hex("#9fd8ff");

    /// <summary>Frames to wait after start-up, so the first screen opens smoothly before the first picture; the renderer gets ready in them.</summary>
    public int warmUpFrames = 45;

    /// <summary>The board being built on a worker for its picture, and whether it was built before.</summary>
    (int level, bool keep, Task built)? building;

    void Update()
    {
        var renderer = IThumbnailRenderer.Current;
        if (renderer is null) return;
        if (warmUpFrames > 0)
        {
            warmUpFrames--;
            renderer.Prepare();
            // The first board starts building in the last frame of the wait.
            if (warmUpFrames == 0) building = Plan();
            return;
        }
        if (renderer.Prepare()) return;
        if (building is null && Plan() is { } first) building = first;
        if (building is not { } b || !b.built.IsCompleted) return;
        Picture(renderer, b.level, b.keep);
        // The next board is built while this frame and the next go on.
        building = Plan();
    }

    /// <summary>The next board to picture, its building started; null when every one on screen is pictured.</summary>
    static (int level, bool keep, Task built)? Plan()
    {
        int level = BoardPictures.NextToRender();
        if (level < 0) return null;
        // A board built only for its picture is let go once pictured (its meshes and its slab's
        // texture would stay for every board scrolled past); one built before stays built.
        bool keep = Resources.IsMade(BoardsManager.TemplatePath(level)) || BoardTemplates.IsBuilt(level + 1);
        return (level, keep, keep ? Task.CompletedTask : BoardTemplates.BuildAhead(level + 1));
    }

    void OnDestroy()
    {
        // The scene went while a board was being built for its picture: let it go once built.
        if (building is not { keep: false } b) return;
        building = null;
        b.built.ContinueWith(_ => BoardTemplates.Release(b.level + 1), TaskScheduler.Default);
    }

    void Picture(IThumbnailRenderer renderer, int level, bool keep)
    {
        string path = BoardsManager.TemplatePath(level);
        var template = Resources.Load(path);
        if (template is null)
        {
            BoardPictures.Rendered(level, null);
            return;
        }
        var board = template.Instantiate();
        try
        {
            board.transform.position = Studio;
            // The duel layout is the board as the player meets it; the toy layout sits on the same spot.
            if (board.transform.childCount > 1) board.transform.GetChild(0).gameObject.SetActive(false);
            // Bubble wrap is a clear sheet: it needs a backdrop to be seen at all.
            var backdrop = LevelTable.FamilyOf(level) == BoardFamily.BubbleWrap ? BubbleWrapBackdrop : Color.clear;
            BoardPictures.Rendered(level, renderer.Render(board, Size, Size, backdrop));
        }
        finally
        {
            DestroyImmediate(board);
            if (!keep)
            {
                Resources.Forget(path);
                BoardTemplates.Release(level + 1);
            }
        }
    }
}
