/*
 * Declares the bubble-wrap boards as data and hooks each one up to the engine's resource lookup.
 * RegisterAll walks Boards and files a factory under each spec's path; when that factory runs,
 * WrapPrefabs.Make turns the spec into a prefab. RegisterAll has to run before a board is loaded
 * by its path.
 */
using Engine;

namespace BubbleDuel.Content.BubbleWrap;

/// <summary>
/// The 21 bubble-wrap boards, "Prefabs/Boards/L101" … "L121" (levels 100–120), one line each.
/// Nothing is built until a board is first loaded.
/// </summary>
public static class BubbleWrapCatalog
{
    /// <summary>
    /// WrapSpec.path appends the board number to this, so registration keys follow any change here,
    /// while paths spelled out elsewhere would not.
    /// </summary>
    public const string PathPrefix = "Prefabs/Boards/L";
    /// <summary>
    /// Matches the number of the first entry in Boards; the two are written separately, so change
    /// them together.
    /// </summary>
    public const int FirstNumber = 101;

    static bool registered;

    /// <summary>
    /// A number does more than name a board: 101 gives path "Prefabs/Boards/L101", level 100 and
    /// crumple seeds 101 and 304, so renumbering also changes the creases. Omitted arguments take
    /// WrapSpec's defaults: size 0.9, height 0.46, fullness 2.4, diceScale 4.5. Look and film are
    /// independent, as in 110, rainbow bubbles on a clear sheet.
    /// </summary>
    public static IReadOnlyList<WrapSpec> Boards { get; } =
    [
        new(101, WrapShape.Round, WrapLook.Clear, FilmKind.Clear),
        new(102, WrapShape.Round, WrapLook.Pink, FilmKind.Pink, size: 0.78f, height: 0.5f, diceScale: 4.2f),
        new(103, WrapShape.Round, WrapLook.Blue, FilmKind.Blue, size: 0.98f, height: 0.42f, diceScale: 4.8f),
        new(104, WrapShape.Diamond, WrapLook.Mint, FilmKind.Mint, size: 0.9f, height: 0.4f, fullness: 2.8f),
        new(105, WrapShape.Heart, WrapLook.Rainbow, FilmKind.Rainbow, size: 0.92f, height: 0.44f),
        new(106, WrapShape.Hexagon, WrapLook.Frosted, FilmKind.Frosted, size: 0.94f, height: 0.4f),
        new(107, WrapShape.Hexagon, WrapLook.Clear, FilmKind.Clear, size: 0.86f),
        new(108, WrapShape.Heart, WrapLook.Pink, FilmKind.Pink, size: 0.9f, height: 0.48f),
        new(109, WrapShape.Diamond, WrapLook.Blue, FilmKind.Blue, size: 0.84f, height: 0.44f),
        new(110, WrapShape.Round, WrapLook.Rainbow, FilmKind.Clear, size: 0.92f, height: 0.5f, fullness: 2.2f),
        new(111, WrapShape.Round, WrapLook.Mint, FilmKind.Mint, size: 0.72f, height: 0.55f, diceScale: 4.0f),
        new(112, WrapShape.Round, WrapLook.Frosted, FilmKind.Frosted, size: 0.98f, height: 0.38f, fullness: 2.8f, diceScale: 4.8f),
        new(113, WrapShape.Heart, WrapLook.Clear, FilmKind.Clear, size: 0.88f),
        new(114, WrapShape.Hexagon, WrapLook.Blue, FilmKind.Blue, size: 0.92f, height: 0.44f),
        new(115, WrapShape.Diamond, WrapLook.Pink, FilmKind.Pink, size: 0.88f, height: 0.42f, fullness: 2.6f),
        new(116, WrapShape.Hexagon, WrapLook.Rainbow, FilmKind.Rainbow, size: 0.9f, height: 0.46f),
        new(117, WrapShape.Heart, WrapLook.Mint, FilmKind.Mint, size: 0.86f, height: 0.5f),
        new(118, WrapShape.Diamond, WrapLook.Frosted, FilmKind.Frosted, size: 0.94f, height: 0.36f, fullness: 3f),
        new(119, WrapShape.Oval, WrapLook.Lemon, FilmKind.Clear, size: 0.96f, height: 0.44f),
        new(120, WrapShape.Oval, WrapLook.Lilac, FilmKind.Frosted, size: 0.9f, height: 0.5f, fullness: 2.2f),
        new(121, WrapShape.Hexagon, WrapLook.Peach, FilmKind.Pink, size: 0.96f, height: 0.42f, diceScale: 4.8f),
    ];

    /// <summary>Registers every board's template, built lazily on first load.</summary>
    public static void RegisterAll()
    {
        // Makes repeat calls harmless: later ones return before registering any path again.
        if (registered) return;
        registered = true;
        foreach (var spec in Boards)
        {
            var s = spec;
            // Only the lambda is stored here; outline, meshes and materials are computed when it
            // is invoked, which keeps registration cheap.
            Resources.Register(s.path, () => WrapPrefabs.Make(s));
        }
    }
}
