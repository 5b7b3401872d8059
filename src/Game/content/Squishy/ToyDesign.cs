using BubbleDuel.Content.Sounds;

namespace BubbleDuel.Content.Squishy;

/// <summary>
/// One squishy toy: the parts of its skin (the first is the body the face sits on), its face,
/// its squish, and how finely its mesh is split when it is made.
/// </summary>
/// <param name="faceCentre">The point inside the body from which face features are aimed.</param>
/// <param name="subdivisionLevel">Index into the smoother's levels (1 is a split in four, 2 in nine).</param>
public sealed record ToyDesign(
    int number,
    string name,
    ToyPart[] parts,
    FeatureSpec[] face,
    SquishKind squish,
    Vector3 faceCentre = default,
    int subdivisionLevel = 1,
    int timesToSubdivide = 1,
    int soundVariant = 0)
{
    public int level => number - 1;

    public string path => SquishyCatalog.PathPrefix + number;

    public Sdf3 body => parts[0].shape;
}
