using Engine;

namespace BubbleDuel;

/// <summary>One running pop or comeback: a bubble's own mesh advanced along the shared frames.</summary>
/// <remarks>A value type, so that queueing and re-queueing it every frame makes no garbage.</remarks>
public struct Helpee
{
    public Mesh mesh;
    public float duration;
    public float time;
    public Action? reportDoneAction;

    /// <summary>True for an even bubble id: it crumples towards the first popped shape.</summary>
    public bool alt;
}
