using BubbleDuel.Content.Meshes;
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Content.SnakesAndLadders;

public static partial class SnakesAndLaddersBuilder
{
    static readonly Lazy<Mesh> faceMesh = new(() => FaceQuad().ToMesh("board face"));
    static readonly Lazy<Mesh> slabMesh = new(() => Slab().ToMesh("board slab"));

    static readonly Color frame = Color.Hex("#7a56d6");

    static GameObject BuildBoard()
    {
        var board = new GameObject("Board");
        var physic = new PhysicMaterial { dynamicFriction = 0.5f, staticFriction = 0.55f, bounciness = 0.3f };

        // The floor the board stands on catches a die that bounces off it; the sky shows instead of a table.
        var table = new GameObject("Floor", board.transform);
        Collider(table, new Vector3(0f, -S * 0.4f - 2f, 0f), new Vector3(400f, 4f, 400f), physic);

        var slab = new GameObject("Slab", board.transform);
        slab.AddComponent<MeshFilter>().mesh = slabMesh.Value;
        slab.AddComponent<MeshRenderer>().material = new Material { name = "board frame", glossiness = 0.45f, rim = 0.15f };
        var (centre, size) = SlabBox();
        Collider(slab, centre, size, physic);

        var face = new GameObject("Face", board.transform);
        face.AddComponent<MeshFilter>().mesh = faceMesh.Value;
        face.AddComponent<MeshRenderer>().material = new Material { name = "board face", mainTexture = BoardTexture.Face, glossiness = 0.25f };

        // Walls keep the die on the board: tall and unseen behind and beside it, open in front,
        // where it is thrown from the ledge.
        float h = BoardGeometry.HalfBoard, wall = 12f;
        Collider(board, new Vector3(-h - 1f, wall / 2f, 0f), new Vector3(2f, wall, 2f * h + 4f), physic);
        Collider(board, new Vector3(h + 1f, wall / 2f, 0f), new Vector3(2f, wall, 2f * h + 4f), physic);
        Collider(board, new Vector3(0f, wall / 2f, h + 1f), new Vector3(2f * h + 4f, wall, 2f), physic);

        var nodes = new GameObject("Squares", board.transform);
        for (int n = 1; n <= BoardGeometry.Squares; n++)
            new GameObject("Square " + n, nodes.transform).transform.localPosition = BoardGeometry.Centre(n);

        var maps = new GameObject[BoardLayouts.Pairs.Length];
        for (int i = 0; i < maps.Length; i++) maps[i] = LayoutModels.Build(i, board.transform);

        Add<MapManager>(board, map =>
        {
            map.nodesHolder = nodes;
            map.maps = maps;
            map.map1MileStones = BoardLayouts.Table(0);
            map.map2MileStones = BoardLayouts.Table(1);
            map.map3MileStones = BoardLayouts.Table(2);
            map.map4MileStones = BoardLayouts.Table(3);
            map.map5MileStones = BoardLayouts.Table(4);
        });
        return board;
    }

    static void Collider(GameObject on, Vector3 centre, Vector3 size, PhysicMaterial material)
    {
        var holder = new GameObject("Wall", on.transform) { layer = Physics.IgnoreRaycastLayer };
        var box = holder.AddComponent<BoxCollider>();
        box.center = centre;
        box.size = size;
        box.sharedMaterial = material;
    }

    /// <summary>The slab under the face and the ledge in front of it, top at the face's height.</summary>
    static (Vector3 centre, Vector3 size) SlabBox()
    {
        float h = BoardGeometry.HalfBoard, rim = S * 0.3f, thick = S * 0.4f;
        float front = LedgeZ - S * 0.9f, back = h + rim;
        return (new Vector3(0f, -thick / 2f, (front + back) / 2f), new Vector3(2f * (h + rim), thick, back - front));
    }

    /// <summary>
    /// The frame round the face and the ledge in front of it: four pieces, none under the face
    /// itself, so no pixel of the board is shaded twice.
    /// </summary>
    static MeshBuilder Slab()
    {
        var (centre, size) = SlabBox();
        float h = BoardGeometry.HalfBoard, r = S * 0.3f, lift = S * 0.14f;
        float front = centre.Z - size.Z / 2f, y = centre.Y - 0.005f, thick = size.Y;
        var moved = new MeshBuilder();
        // The raised rim goes first: it stands on the frame, so the frame's top under it then fails
        // the depth test instead of being shaded and painted over. Faces turned 45 degrees or more
        // downwards are never seen (the camera stays high over the board), so they are left out.
        // A raised rim round the face; low in front, where the die is thrown over it.
        var rimColour = Color.Lerp(frame, Color.white, 0.25f);
        foreach (var (c, sz) in new[]
        {
            (new Vector3(-h - r / 2f, lift / 2f, 0f), new Vector3(r, lift, 2f * h + 2f * r)),
            (new Vector3(h + r / 2f, lift / 2f, 0f), new Vector3(r, lift, 2f * h + 2f * r)),
            (new Vector3(0f, lift / 2f, h + r / 2f), new Vector3(2f * h, lift, r)),
            (new Vector3(0f, lift / 4f, -h - r / 2f), new Vector3(2f * h, lift / 2f, r)),
        })
            moved.Append(Solids.RoundedBox(sz, MathF.Min(sz.X, sz.Z) * 0.3f, 3).Tint(rimColour).DropFacesLooking(-Vector3.UnitY, 45f), Matrix4x4.CreateTranslation(c));
        foreach (var (x0, x1, z0, z1) in new[]
        {
            (-h - r, h + r, front, -h), (-h - r, h + r, h, h + r), (-h - r, -h, -h - 0.1f, h + 0.1f), (h, h + r, -h - 0.1f, h + 0.1f),
        })
        {
            var piece = Solids.RoundedBox(new Vector3(x1 - x0, thick, z1 - z0), S * 0.08f, 3).DropFacesLooking(-Vector3.UnitY, 45f);
            piece.ShadeAlongY(-thick / 2f, thick / 2f, Ui.UiColors.Deep(frame), Color.white);
            piece.Tint(frame);
            moved.Append(piece, Matrix4x4.CreateTranslation(new Vector3((x0 + x1) / 2f, y, (z0 + z1) / 2f)));
        }
        return moved;
    }

    static MeshBuilder FaceQuad()
    {
        var mb = new MeshBuilder();
        float h = BoardGeometry.HalfBoard;
        var up = Vector3.UnitY;
        const float y = 0.01f;
        int a = mb.AddVertex(new Vector3(-h, y, -h), up, new Vector2(0, 0), Color.white);
        int b = mb.AddVertex(new Vector3(h, y, -h), up, new Vector2(1, 0), Color.white);
        int c = mb.AddVertex(new Vector3(h, y, h), up, new Vector2(1, 1), Color.white);
        int d = mb.AddVertex(new Vector3(-h, y, h), up, new Vector2(0, 1), Color.white);
        mb.AddTriangleFacing(a, b, c, up);
        mb.AddTriangleFacing(a, c, d, up);
        return mb;
    }
}
