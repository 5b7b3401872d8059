using Engine;

namespace BubbleDuel.Ludo;

/// <summary>
/// Answers whether a colour may bring a piece out now: only while none of its pieces waits on
/// its start node and at least one is still in its house.
/// </summary>
public sealed class DraftManager : Behaviour
{
    public enum kindOfLudo
    {
        red = 0,
        blue = 1,
        yellow = 2,
        green = 3,
    }

    public static readonly List<LudoMove> redHorses = new(), blueHorses = new(), greenHorses = new(), yellowHorses = new();
    public LudoManager? ludoManager;

    void Start()
    {
        redHorses.Clear();
        blueHorses.Clear();
        greenHorses.Clear();
        yellowHorses.Clear();
        foreach (var piece in FindObjectsOfType<LudoMove>(includeInactive: true))
        {
            switch (piece.gameObject.name)
            {
                case "Red": redHorses.Add(piece); break;
                case "Blue": blueHorses.Add(piece); break;
                case "Green": greenHorses.Add(piece); break;
                case "Yellow": yellowHorses.Add(piece); break;
            }
        }
    }

    // The lists outlive the scene; emptying them lets the left board's pieces go.
    void OnDestroy()
    {
        redHorses.Clear();
        blueHorses.Clear();
        greenHorses.Clear();
        yellowHorses.Clear();
    }

    /// <summary>True when a piece of <paramref name="kind"/> may be drafted now.</summary>
    public static bool CheckDraftIsInvalid(kindOfLudo kind)
    {
        var list = kind switch
        {
            kindOfLudo.red => redHorses,
            kindOfLudo.blue => blueHorses,
            kindOfLudo.yellow => yellowHorses,
            kindOfLudo.green => greenHorses,
            _ => null,
        };
        if (list is null) return false;
        foreach (var p in list)
            if (p.ludoStatus == LudoMove.status.inStart)
            {
                TheContemplator.Log(StartMessage[(int)kind]);
                return false;
            }
        foreach (var p in list)
            if (p.ludoStatus == LudoMove.status.inHouse)
            {
                TheContemplator.Log(HouseMessage[(int)kind]);
                return true;
            }
        return false;
    }

    static readonly string[] StartMessage =
        ["have a ludo on red start", "have a ludo on blue start", "have a ludo on yellow start", "have a ludo on green start"];

    static readonly string[] HouseMessage =
        ["have atlest a red ludo in house", "have atlest a blue ludo in house", "have atlest a yellow ludo in house", "have atlest a green ludo in house"];
}
