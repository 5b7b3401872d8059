using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// Every push-bubble and dimple board of the game, declared in a line or two each, and their
/// registration as lazily built templates ("Prefabs/Boards/L" + level index + 1).
/// </summary>
/// <remarks>
/// To add a board: pick an outline (<see cref="Outlines"/>), a scheme (<see cref="Schemes"/>) and
/// a layout (<see cref="BubbleLayout"/>), and add a line to the family's list with the next
/// number. The catalogue tests check that it builds, splits fairly and differs from every other.
/// </remarks>
public static partial class BoardCatalog
{
    public const string PathPrefix = "Prefabs/Boards/L";

    static readonly Lazy<BoardDesign[]> pushBubble = new(PushBubbleList);
    static readonly Lazy<BoardDesign[]> dimple = new(DimpleList);

    /// <summary>Levels 0–46 ("L1" … "L47").</summary>
    public static IReadOnlyList<BoardDesign> PushBubbleBoards => pushBubble.Value;

    /// <summary>Levels 200–234 ("L201" … "L235").</summary>
    public static IReadOnlyList<BoardDesign> DimpleBoards => dimple.Value;

    public static IEnumerable<BoardDesign> All => PushBubbleBoards.Concat(DimpleBoards);

    /// <summary>
    /// Registers every board. Nothing is built until a board is first loaded, except the first
    /// level's, which starts building in the background at once.
    /// </summary>
    public static void RegisterAll()
    {
        foreach (var design in All)
        {
            var s = design;
            Resources.Register(s.path, () => BoardPrefabs.Make(s));
        }
        BoardTemplates.WarmUp(PushBubbleBoards[0]);
    }

    /// <summary>The board numbered <paramref name="number"/> (its level + 1), or null when there is none.</summary>
    public static BoardDesign? Find(int number)
    {
        foreach (var d in All)
            if (d.number == number) return d;
        return null;
    }

    static BoardDesign Push(int number, Outline outline, ColorScheme scheme, BubbleLayout layout, float diceScale = 4.5f) =>
        new(number, BoardFamily.PushBubble, outline, scheme, layout, diceScale);

    static BoardDesign Dimple(int number, Outline outline, ColorScheme scheme, BubbleLayout layout, float diceScale = 3.8f) =>
        new(number, BoardFamily.Dimple, outline, scheme, layout, diceScale);
}
