using BubbleDuel.Content.Boards;
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Renders the pictures of the boards whose tiles are on screen from the boards' own templates,
/// one per frame, while a renderer is available (a window); headless it does nothing.
/// </summary>
public sealed class BoardThumbnailBaker : Behaviour
{
    public const int Size = 192;

    /// <summary>Far behind the table, out of the main camera's reach, while it is pictured.</summary>
    static readonly Vector3 Studio = new(0f, 0f, 300f);

    static readonly Color BubbleWrapBackdrop = Color.Hex("#9fd8ff");

    /// <summary>Frames to wait after start-up, so the first screen opens smoothly before the first (slowest) picture.</summary>
    public int warmUpFrames = 45;

    void Update()
    {
        var renderer = IThumbnailRenderer.Current;
        if (renderer is null) return;
        if (warmUpFrames > 0)
        {
            warmUpFrames--;
            return;
        }
        int level = BoardPictures.NextToRender();
        if (level < 0) return;
        string path = BoardsManager.TemplatePath(level);
        // A board built only for its picture is let go once pictured (its meshes and its slab's
        // texture would stay for every board scrolled past); one built before stays built.
        bool keep = Resources.IsMade(path) || BoardTemplates.IsBuilt(level + 1);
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
