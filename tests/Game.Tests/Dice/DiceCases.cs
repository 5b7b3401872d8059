using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Tests.Dice;

/// <summary>The table every dice test runs over, and the face-reading rule the game uses.</summary>
public static class DiceCases
{
    public static TheoryData<int> Skins
    {
        get
        {
            var data = new TheoryData<int>();
            for (int i = 0; i < DiceCatalog.SkinCount; i++) data.Add(i);
            return data;
        }
    }

    /// <summary>
    /// How the dice controller reads a die: among its children tagged "Face", the one nearest the
    /// camera (smallest world z; the first on a tie) counts its child index + 1; none counts 0.
    /// </summary>
    public static int Read(GameObject die)
    {
        int best = -1;
        float bestZ = float.MaxValue;
        for (int i = 0; i < die.transform.childCount; i++)
        {
            var child = die.transform.GetChild(i);
            if (!child.gameObject.CompareTag("Face")) continue;
            float z = child.position.Z;
            if (z < bestZ)
            {
                bestZ = z;
                best = i;
            }
        }
        return best + 1;
    }

    public static IEnumerable<Transform> Descendants(Transform t)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            yield return child;
            foreach (var d in Descendants(child)) yield return d;
        }
    }
}
