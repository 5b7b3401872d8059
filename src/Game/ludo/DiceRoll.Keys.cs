using Engine;

namespace BubbleDuel.Ludo;

public sealed partial class DiceRoll
{
    static readonly KeyCode[] NumberKeys = [KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4];
    readonly List<LudoMove> choices = new(4);

    /// <summary>The piece Tab has picked out, confirmed with Enter; -1 when none.</summary>
    public int keySelection = -1;

    /// <summary>
    /// Keyboard play beside the pointer: Space or Enter throws on Red's turn; while a value waits,
    /// 1–4 pick among Red's movable pieces (in house order) and Tab walks through them for Enter.
    /// </summary>
    void Keys()
    {
        bool enter = Input.GetKeyDown(KeyCode.Return);
        if (score == 0)
        {
            keySelection = -1;
            if (enter || Input.GetKeyDown(KeyCode.Space)) TryRedThrow();
            return;
        }
        if (isClicking || turnManager!.turnOf != 1) return;
        MovableRedPieces(choices);
        for (int k = 0; k < NumberKeys.Length; k++)
            if (Input.GetKeyDown(NumberKeys[k]) && k < choices.Count)
            {
                Pick(choices[k]);
                return;
            }
        if (Input.GetKeyDown(KeyCode.Tab) && choices.Count > 0)
        {
            keySelection = (keySelection + 1) % choices.Count;
            ShowSelection();
        }
        else if (enter && keySelection >= 0 && keySelection < choices.Count) Pick(choices[keySelection]);
    }

    void Pick(LudoMove piece)
    {
        keySelection = -1;
        ShowSelection();
        StartPick(piece);
    }

    /// <summary>Red's pieces whose arrow shows (they may move now), in house order.</summary>
    public void MovableRedPieces(List<LudoMove> into)
    {
        into.Clear();
        foreach (var p in ludoManager!.redLudo)
            if (p.ArrowShown) into.Add(p);
    }

    void ShowSelection()
    {
        MovableRedPieces(choices);
        for (int i = 0; i < choices.Count; i++) choices[i].SetArrowSelected(i == keySelection);
    }
}
