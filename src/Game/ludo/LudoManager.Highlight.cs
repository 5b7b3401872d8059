using Engine;

namespace BubbleDuel.Ludo;

public sealed partial class LudoManager
{
    /// <summary>Road nodes holding a registered Red piece, ascending.</summary>
    public int[] GetPositionOfLudoIsActive()
    {
        int count = 0;
        for (int i = 0; i < LudoPlayerSaveByNodes.Length; i++)
            if (IsRed(LudoPlayerSaveByNodes[i])) count++;
        var result = new int[count];
        int k = 0;
        for (int i = 0; i < LudoPlayerSaveByNodes.Length; i++)
            if (IsRed(LudoPlayerSaveByNodes[i])) result[k++] = i;
        return result;
    }

    static bool IsRed(Transform? t) => t is not null && t && t.gameObject.name == "Red";

    /// <summary>
    /// Lights the nodes the human's pieces can reach with <paramref name="stepsNumber"/> and shows
    /// their arrows; true when at least one road move exists (drafts are shown, not counted).
    /// </summary>
    public bool ColorTheWay(int stepsNumber, string ludoName)
    {
        bool result = false;
        // The nodes of GetPositionOfLudoIsActive, walked in place: lighting changes none of them.
        for (int node = 0; node < LudoPlayerSaveByNodes.Length; node++)
        {
            if (!IsRed(LudoPlayerSaveByNodes[node])) continue;
            var piece = LudoPlayerSaveByNodes[node]!.GetComponent<LudoMove>();
            if (piece is null || piece.ludoStatus != LudoMove.status.running) continue;
            if (!CheckCanMove(piece.currenPos, piece.currenPos + stepsNumber, ludoName, LudoMove.status.running)) continue;
            LightWay(piece, stepsNumber);
            result = true;
        }
        foreach (var piece in ludoMove)
        {
            if (piece.gameObject.name != ludoName || piece.ludoStatus != LudoMove.status.inStart) continue;
            if (!CheckCanMove(piece.currenPos, piece.currenPos + stepsNumber, piece.gameObject.name, LudoMove.status.inStart)) continue;
            LightWay(piece, stepsNumber);
            result = true;
        }
        if (stepsNumber == 6)
        {
            bool anyInHouse = false, anyInStart = false;
            foreach (var p in redLudo)
            {
                anyInHouse |= p.ludoStatus == LudoMove.status.inHouse;
                anyInStart |= p.ludoStatus == LudoMove.status.inStart;
            }
            if (anyInHouse && !anyInStart)
                foreach (var p in redLudo)
                    if (p.ludoStatus == LudoMove.status.inHouse) p.SetArrow(true);
        }
        return result;
    }

    void LightWay(LudoMove piece, int steps)
    {
        int n = RoadCount;
        for (int k = 1; k <= steps; k++)
        {
            int node = piece.currenPos + k;
            if (node >= n) node -= n;
            childNodesMeshRenderer[node].material = moveableMaterial;
        }
        piece.SetArrow(true);
    }

    public void ResetColorOfRoad()
    {
        for (int i = 0; i < childNodesMeshRenderer.Count; i++)
            if (ReferenceEquals(childNodesMeshRenderer[i].material, moveableMaterial))
                childNodesMeshRenderer[i].material = nodesMaterials[nodesColor[i]];
    }

    public void ClearRedArrow()
    {
        foreach (var p in redLudo) p.SetArrow(false);
    }

    /// <summary>The houses of colours that sit this game out turn a quiet grey: nobody lives there.</summary>
    public void QuietHousesOutOfPlay(int colours)
    {
        for (int i = colours; i < houseLudo.Length && i < houseMaterial.Length; i++)
            houseLudo[i].material = new Material(houseMaterial[i])
            {
                name = houseMaterial[i].name + " (out of play)",
                color = Color.Lerp(houseMaterial[i].color, new Color(0.78f, 0.77f, 0.8f), 0.7f),
            };
    }

    /// <summary>Lights the house of the colour to move (0 Red .. 3 Blue) and returns the others to normal.</summary>
    public void ColorHouse(int houseIndex)
    {
        for (int i = 0; i < houseLudo.Length; i++)
            if (ReferenceEquals(houseLudo[i].material, moveableMaterial)) houseLudo[i].material = houseMaterial[i];
        if (houseIndex is >= 0 and <= 3 && houseIndex < houseLudo.Length) houseLudo[houseIndex].material = moveableMaterial;
        else Debug.LogError("houston, we have a problem");
    }
}
