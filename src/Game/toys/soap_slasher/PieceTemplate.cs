using Engine;

namespace TSoapSlasher;

/// <summary>
/// A soap piece to clone: its mesh and the material every clone made from now on wears. The
/// generator gives the templates a new material per bar, so one bar is one colour.
/// </summary>
public sealed class PieceTemplate
{
    public PieceTemplate(string name, Mesh mesh, Material material)
    {
        this.name = name;
        this.mesh = mesh;
        this.material = material;
    }

    public string name { get; }

    public Mesh mesh { get; }

    public Material material { get; set; }

    /// <summary>The template's size in the world, as it stands (unrotated, unscaled).</summary>
    public Vector3 size => mesh.bounds.size;

    /// <summary>A kinematic piece with a box collider that fills the mesh's cell.</summary>
    public GameObject Instantiate(Transform parent)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
        // A hair smaller than the cell: boxes that touch face to face give the solver contact
        // normals in any direction, and a cut piece would stick between its neighbours.
        var box = go.AddComponent<BoxCollider>();
        box.size = size * ColliderFill;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.mass = PieceMass;
        return go;
    }

    /// <summary>Light enough that the loose pieces' push sends them flying, heavy enough to tumble.</summary>
    public const float PieceMass = 0.012f;

    /// <summary>How much of its cell a piece's collider fills.</summary>
    public const float ColliderFill = 0.94f;
}
