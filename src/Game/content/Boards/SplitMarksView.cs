using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>Gives a board's split marks their quad and picture the first time they are shown.</summary>
public sealed class SplitMarksView : Behaviour
{
    public BoardPlan? plan;

    void OnEnable()
    {
        if (plan is null || GetComponent<MeshFilter>() is not null) return;
        var (quad, material) = SplitMarks.LookOf(plan);
        gameObject.AddComponent<MeshFilter>().sharedMesh = quad;
        gameObject.AddComponent<MeshRenderer>().sharedMaterial = material;
    }
}
