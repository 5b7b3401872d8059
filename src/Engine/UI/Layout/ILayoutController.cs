namespace Engine;

/// <summary>Something the layout pass runs: groups place children, fitters size their own object.</summary>
internal interface ILayoutController
{
    Transform LayoutTransform { get; }

    void LayoutFit();

    void LayoutArrange();
}
