using BubbleDuel.Content.Meshes;
using BubbleDuel.Ludo;
using Engine;

namespace BubbleDuel.Content.Ludo;

public static partial class LudoSceneBuilder
{
    const float TileHeight = 0.24f;
    const float TileSize = LudoLayout.Cell - 0.2f;

    readonly record struct BoardParts(LudoManager manager, Transform[][] stairs);

    /// <summary>
    /// The board's still parts (slab, frames, rings, marks, stairs, centre, tray) gather into one
    /// vertex-coloured mesh: one draw instead of a hundred, which is what a software renderer pays
    /// for. Only what changes its look (road nodes, yards, pieces, die) stays a renderer of its own.
    /// </summary>
    static void AddDecor(MeshBuilder decor, MeshBuilder part, Color tint, Vector3 at)
    {
        part.Tint(tint);
        decor.Append(part, Matrix4x4.CreateTranslation(at));
    }

    static Material Lit(string name, Color color, float gloss = 0.35f, float rim = 0f) =>
        new() { name = name, color = color, glossiness = gloss, rim = rim };

    static GameObject Solid(string name, Transform? parent, Mesh mesh, Material material, Vector3 position)
    {
        var go = new GameObject(name, parent);
        go.transform.position = position;
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
        return go;
    }

    static BoardParts BuildBoard(MeshBuilder decor)
    {
        var root = new GameObject("Ludo Board") { layer = Physics.IgnoreRaycastLayer };
        float span = 15f * LudoLayout.Cell + 1.4f;
        var slab = Solids.RoundedBox(new Vector3(span, 1f, span), 0.45f, 2).ShadeAlongY(-0.5f, 0.5f, new Color(0.7f, 0.7f, 0.72f), Color.white);
        AddDecor(decor, slab, LudoPalette.Wood, new Vector3(0f, LudoLayout.Top - TileHeight - 0.5f, 0f));

        var manager = BuildRoad();
        BuildMarks(decor);
        BuildHouses(root.transform, manager, decor);
        var stairs = BuildStables(root.transform, decor);
        BuildCentre(root.transform, decor);
        return new BoardParts(manager, stairs);
    }

    /// <summary>Draws everything gathered with <see cref="AddDecor"/>, once the tray is in too.</summary>
    static void FinishDecor(MeshBuilder decor)
    {
        var go = Solid("Board Decor", null, decor.ToMesh("ludo board decor"), Lit("ludo decor", Color.white, 0.3f), Vector3.Zero);
        go.layer = Physics.IgnoreRaycastLayer;
    }

    /// <summary>The ring of road nodes: its object's children are exactly the nodes, in road order.</summary>
    static LudoManager BuildRoad()
    {
        var road = new GameObject("Road") { layer = Physics.IgnoreRaycastLayer };
        var palette = new Material[5];
        palette[0] = Lit("ludo tile", LudoPalette.Tile, 0.3f);
        for (int c = 0; c < 4; c++) palette[c + 1] = Lit("ludo start " + LudoLayout.Names[c], LudoPalette.Piece[c], 0.4f);
        for (int i = 0; i < LudoLayout.RoadCount; i++)
        {
            int colour = Array.IndexOf(LudoLayout.StartNode, i);
            // The node's transform marks where a piece stands on it: the tile's top.
            var node = Solid("Node " + i, road.transform, TileMeshBelow, palette[colour + 1], LudoLayout.RoadPosition(i));
            node.layer = Physics.IgnoreRaycastLayer;
        }
        var manager = road.AddComponent<LudoManager>();
        manager.nodesMaterials = palette;
        manager.moveableMaterial = new Material { name = "ludo reachable", color = LudoPalette.Highlight, glossiness = 0.5f, emission = new Color(0.3f, 0.3f, 0.3f) };
        road.AddComponent<GlowPulse>().material = manager.moveableMaterial;
        manager.redFinishPos = LudoLayout.DoorNode[0];
        manager.yellowFinishPos = LudoLayout.DoorNode[1];
        manager.greenFinishPos = LudoLayout.DoorNode[2];
        manager.blueFinishPos = LudoLayout.DoorNode[3];
        return manager;
    }

    /// <summary>A tile whose top face lies at the object's origin, so a node's position is where a piece stands.</summary>
    static Mesh TileMeshBelow => tileBelow ??= BuildTileBelow();

    static Mesh? tileBelow;

    static Mesh BuildTileBelow()
    {
        var mb = new MeshBuilder();
        mb.Append(Tile(TileHeight), Matrix4x4.CreateTranslation(0f, -TileHeight / 2f, 0f));
        return mb.ToMesh("ludo road tile");
    }

    /// <summary>
    /// One square tile, sharp-edged: at a cell's size on screen a bevel is a pixel or two, and the
    /// tiles are most of the board's triangles. Its hidden bottom is left out.
    /// </summary>
    static MeshBuilder Tile(float height)
    {
        float h = TileSize / 2f;
        return Emblems.Prism([new(-h, -h), new(h, -h), new(h, h), new(-h, h)], -height / 2f, height / 2f, Color.white);
    }

    /// <summary>The start node's white mark and the door's chevron pointing into the stable.</summary>
    static void BuildMarks(MeshBuilder decor)
    {
        for (int c = 0; c < 4; c++)
        {
            AddDecor(decor, Emblems.Prism(Emblems.Outline(c, 1.3f), 0f, 0.05f, Color.white), Color.white, LudoLayout.RoadPosition(LudoLayout.StartNode[c]));
            var chevron = Emblems.Prism(
            [
                new(0f, 0.75f), new(0.75f, 0f), new(0.75f, -0.45f), new(0f, 0.3f), new(-0.75f, -0.45f), new(-0.75f, 0f),
            ], 0f, 0.06f, LudoPalette.Piece[c]);
            var into = LudoLayout.IntoStable(c);
            var turn = Matrix4x4.CreateFromQuaternion(Quat.LookRotation(into, Vector3.UnitY));
            decor.Append(chevron, turn * Matrix4x4.CreateTranslation(LudoLayout.RoadPosition(LudoLayout.DoorNode[c])));
        }
    }
}
