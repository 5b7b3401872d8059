using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>
/// The 22 squishy toys, "Prefabs/Boards/L401" … "L422" (levels 400–421): animals, fruit, food and
/// stress-ball shapes, each moulded from a few soft solids. Nothing is built until first loaded.
/// </summary>
public static partial class SquishyCatalog
{
    public const string PathPrefix = "Prefabs/Boards/L";
    public const int FirstNumber = 401;

    static bool registered;
    static readonly Lazy<ToyDesign[]> designs = new(() => [.. Animals(), .. Food(), .. Shapes()]);

    public static IReadOnlyList<ToyDesign> Toys => designs.Value;

    /// <summary>Registers every toy's template, built lazily on first load.</summary>
    public static void RegisterAll()
    {
        if (registered) return;
        registered = true;
        foreach (var design in Toys)
        {
            var d = design;
            Resources.Register(d.path, () => SquishyPrefabs.Make(d));
        }
    }

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static Sdf3 Ell(float x, float y, float z, float rx, float ry, float rz) => Sdf3.Ellipsoid(V(x, y, z), V(rx, ry, rz));

    /// <summary>The usual cute face: two bead eyes, pink cheeks and a small mouth.</summary>
    static FeatureSpec[] Face(float eyeX, float eyeY, float eyeSize, FeatureSpec mouth, float cheekX, float cheekY, float cheekSize = 0.28f, string cheek = "#ff7f9c") =>
    [
        .. FeatureSpec.Pair((x, y) => FeatureSpec.Eye(x, y, eyeSize), eyeX, eyeY),
        .. FeatureSpec.Pair((x, y) => FeatureSpec.Blush(x, y, cheekSize, cheek), cheekX, cheekY),
        mouth,
    ];

    static FeatureSpec[] HappyFace(float eyeX, float eyeY, float eyeSize, FeatureSpec mouth, float cheekX, float cheekY, float cheekSize = 0.28f) =>
    [
        .. FeatureSpec.Pair((x, y) => FeatureSpec.HappyEye(x, y, eyeSize), eyeX, eyeY),
        .. FeatureSpec.Pair((x, y) => FeatureSpec.Blush(x, y, cheekSize), cheekX, cheekY),
        mouth,
    ];
}
