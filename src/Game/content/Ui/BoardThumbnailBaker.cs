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

    /// <summary>Boards to picture next, in order, each being built on a worker (and whether it was built before).</summary>
    readonly List<(int level, bool keep, Task built)> building = new(Ahead);

    readonly int[] planned = new int[Ahead];

    /// <summary>Boards built at once ahead of their pictures: a board takes a worker a frame or two to build.</summary>
    const int Ahead = 2;

    /// <summary>
    /// Pieces of baking done in this process (a board set building or pictured); a frame in
    /// which it grows is a baking frame, which makes a picture's worth of garbage by nature.
    /// </summary>
    public static long WorkDone { get; private set; }

    void Update()
    {
        var renderer = IThumbnailRenderer.Current;
        if (renderer is null) return;
        if (warmUpFrames > 0)
        {
            warmUpFrames--;
            renderer.Prepare();
            // The first boards start building in the last frame of the wait.
            if (warmUpFrames == 0) Plan();
            return;
        }
        if (renderer.Prepare()) return;
        Plan();
        if (building.Count == 0 || !building[0].built.IsCompleted) return;
        var (level, keep, _) = building[0];
        building.RemoveAt(0);
        Picture(renderer, level, keep);
        // The boards after it are built while this frame and the next go on.
        Plan();
    }

    /// <summary>Starts building the next boards to picture, up to <see cref="Ahead"/> of them.</summary>
    void Plan()
    {
        while (building.Count < Ahead && Next() is { } next)
        {
            building.Add(next);
            WorkDone++;
        }
    }

    /// <summary>The next board to picture that is not planned yet, its building started; null when there is none.</summary>
    (int level, bool keep, Task built)? Next()
    {
        for (int i = 0; i < building.Count; i++) planned[i] = building[i].level;
        int level = BoardPictures.NextToRender(planned.AsSpan(0, building.Count));
        if (level < 0) return null;
        // A board built only for its picture is let go once pictured (its meshes and its slab's
        // texture would stay for every board scrolled past); one built before stays built.
        bool keep = Resources.IsMade(BoardsManager.TemplatePath(level)) || BoardTemplates.IsBuilt(level + 1);
        return (level, keep, keep ? Task.CompletedTask : BoardTemplates.BuildAhead(level + 1));
    }

    void OnDestroy()
    {
        // The scene went while boards were being built for their pictures: let them go once built.
        foreach (var (level, keep, built) in building)
            if (!keep) built.ContinueWith(_ => BoardTemplates.Release(level + 1), TaskScheduler.Default);
        building.Clear();
    }

    void Picture(IThumbnailRenderer renderer, int level, bool keep)
    {
        WorkDone++;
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
