/*
 * Assembles the ships of both fleets from code. BuildFleet picks an opening cell for each ship and
 * turns it into a world position, and BuildShip makes the object there: a trigger collider, a
 * model, one marker per cell, and a ShipInfo wired to all of them. Everything along a ship's
 * length is measured from the cell its origin sits on.
 */
using battleship;
using Engine;

namespace BubbleDuel.Content.Battleship;

public static partial class BattleshipScene
{
    /// <summary>Height of the part markers above the ship's origin on the water.</summary>
    public const float PartHeight = 0.3f;

    /// <summary>The ship's origin sits on one of its cells: this is where the others lie along its length.</summary>
    public static int FirstCellOffset(int length) => -((length - 1) / 2);

    /// <summary>
    /// Ships come back in the order of Fleet, and OpeningCells is read by the same index, so the
    /// two lists must stay matched.
    /// </summary>
    static ShipInfo[] BuildFleet(string name, FleetColors colours, Vector3 centre, bool own, MapManager map, CameraManager camera)
    {
        var holder = new GameObject(name);
        var ships = new ShipInfo[Fleet.Length];
        for (int i = 0; i < Fleet.Length; i++)
        {
            var (col, row) = OpeningCells[i];
            // Turns the layout half round for the computer: column 0 becomes GridSize - 1, and
            // rows likewise.
            if (!own) (col, row) = (GridSize - 1 - col, GridSize - 1 - row);
            ships[i] = BuildShip(holder.transform, Fleet[i], colours, NodePosition(centre, col, row), own, map, camera);
        }
        return ships;
    }

    static ShipInfo BuildShip(Transform parent, ShipKind kind, FleetColors colours, Vector3 at, bool own, MapManager map, CameraManager camera)
    {
        int length = ShipModels.Length(kind);
        int first = FirstCellOffset(length);
        // The ship's centre relative to its origin. Length 4 gives first = -1 and middle = 0.5,
        // with cells at -1 to 2; length 5 gives -2 and 0.
        float middle = first + (length - 1) / 2f;
        var go = new GameObject((own ? "" : "Enemy ") + ShipModels.Title(kind), parent) { layer = ShipLayer };
        go.transform.position = at;

        var body = go.AddComponent<BoxCollider>();
        body.center = new Vector3(middle, 0.2f, 0f);
        // Stops 0.05 short of the outer cells' edges at each end.
        body.size = new Vector3(length - 0.1f, 0.6f, 0.6f);
        body.isTrigger = true;

        var model = new GameObject("Model", go.transform);
        model.transform.localPosition = new Vector3(middle, 0f, 0f);
        model.AddComponent<MeshFilter>().mesh = ShipModels.Get(kind, colours);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.material = new Material { name = kind + " paint", glossiness = 0.35f };

        var parts = new Transform[length];
        // Markers run from the lowest x upwards, one per cell.
        for (int k = 0; k < length; k++)
        {
            var p = new GameObject("Part " + k, go.transform);
            p.transform.localPosition = new Vector3(first + k, PartHeight, 0f);
            parts[k] = p.transform;
        }

        var info = go.AddComponent<ShipInfo>();
        info.mapManager = map;
        info.partsPos = parts;
        info.shipModel = model.transform;
        info.nodeLayer = NodeLayer;
        info.shipLayer = ShipLayer;
        info.wallLayer = WallLayer;
        info.checkContactRadius = 0.3f;
        info.camManager = camera;
        info.explode = BattleEffects.SinkingExplosion;
        // Each ship fades with a material of its own, so one sinking never leaves the next one see-through.
        info.fadeMaterial = new Material { name = kind + " fade", transparent = true, glossiness = 0.35f };
        info.shipMeshRender = renderer;
        // Hides only the model child; the collider, markers and ShipInfo stay active.
        if (!own) model.SetActive(false);
        return info;
    }
}
