using System.Collections.Concurrent;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Built boards, kept for the life of the process: a board is worked out and modelled the first
/// time anything asks for it, and never again, however many engines (tests, scene reloads)
/// register the catalogue.
/// </summary>
/// <remarks>
/// Building is pure data (no scene objects), so it may run on any thread; the first board is
/// built in the background as soon as the catalogue is registered, which also readies the code
/// for the boards after it.
/// </remarks>
public static class BoardTemplates
{
    static readonly ConcurrentDictionary<int, Lazy<BoardTemplate>> built = new();
    static int warmed;

    public static BoardTemplate Get(BoardDesign design) =>
        built.GetOrAdd(design.number, _ => new Lazy<BoardTemplate>(() => Build(design), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Whether the board numbered <paramref name="number"/> has been built (or is being built).</summary>
    public static bool IsBuilt(int number) => built.ContainsKey(number);

    /// <summary>Lets go of a built board; the next <see cref="Get"/> builds it again.</summary>
    public static void Release(int number) => built.TryRemove(number, out _);

    /// <summary>
    /// Starts building the board numbered <paramref name="number"/> on a worker, unless it is built
    /// (or being built) already; the task ends when it is built, at once when there was nothing to
    /// do or no board has that number. A failed build is left for <see cref="Get"/> to report.
    /// </summary>
    public static Task BuildAhead(int number)
    {
        if (IsBuilt(number) || BoardCatalog.Find(number) is not { } design) return Task.CompletedTask;
        return Task.Run(() =>
        {
            try { Get(design); }
            catch (Exception) { } // Get throws it again on the main thread, where it is reported
        });
    }

    /// <summary>Starts building the first board in the background, once per process.</summary>
    public static void WarmUp(BoardDesign first)
    {
        if (Interlocked.Exchange(ref warmed, 1) == 1) return;
        Task.Run(() => Get(first));
    }

    static BoardTemplate Build(BoardDesign design)
    {
        var plan = BoardPlan.Make(design);
        return new BoardTemplate(design, plan, BoardAssets.Build(plan));
    }
}
