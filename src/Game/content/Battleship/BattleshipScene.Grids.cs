using battleship;
using Engine;

namespace BubbleDuel.Content.Battleship;

public static partial class BattleshipScene
{
    /// <summary>Seconds of one loop of the sea, and its frames: enough for a smooth swell at any frame rate a phone keeps.</summary>
    const float SeaPeriod = 4f;
    internal const int SeaFrameCount = 96;

    /// <summary>Both seas show the same loop at different points, built once for every visit.</summary>
    static readonly Mesh[] seaFrames = new Mesh[SeaFrameCount];
    static int seaFramesMade;

    static readonly Lazy<SeaLight> seaLight = new(() =>
        new SeaLight(Vector3.Transform(Vector3.UnitZ, Quat.Euler(LightEuler)), LightColour * LightIntensity, Ambient,
            Vector3.Transform(Vector3.UnitZ, Quat.Euler(BattleStation.euler)), gloss: 0.18f));

    /// <summary>
    /// Makes up to <paramref name="count"/> more of the sea's frames; true once all are made. The
    /// loading scene's preparation spreads them over its frames; a plain build makes the rest.
    /// </summary>
    internal static bool PrepareSea(int count)
    {
        for (int made = 0; made < count && seaFramesMade < SeaFrameCount; made++, seaFramesMade++)
            seaFrames[seaFramesMade] = SeaLoop.Frame(GridSize, 24, seaFramesMade, SeaFrameCount,
                Color.Hex("#0a2f57"), Color.Hex("#1f6392"), Color.Hex("#9fd3ee"), seaLight.Value);
        return seaFramesMade == SeaFrameCount;
    }

    static Mesh[] SeaFrames
    {
        get
        {
            PrepareSea(SeaFrameCount);
            return seaFrames;
        }
    }

    /// <summary>The world position of a node of a grid: columns run along x, rows along z from the low-z edge.</summary>
    public static Vector3 NodePosition(Vector3 centre, int col, int row) =>
        centre + new Vector3(col - (GridSize - 1) / 2f, 0f, row - (GridSize - 1) / 2f);

    /// <summary>
    /// One grid: the sea tray you see, and the holder of its node objects (nothing else lives under
    /// the holder, so every transform in it is a node), fenced by the border walls.
    /// </summary>
    static Transform BuildGrid(string name, Vector3 centre, bool own)
    {
        var look = new GameObject(name + " Sea") { layer = Physics.IgnoreRaycastLayer };
        look.transform.position = centre;
        var water = new GameObject("Water", look.transform) { layer = Physics.IgnoreRaycastLayer };
        var frames = SeaFrames;
        var filter = water.AddComponent<MeshFilter>();
        filter.mesh = frames[0];
        // The enemy's waters read a shade darker and greener, so the two seas never mix up.
        var tint = own ? Color.white : new Color(0.82f, 0.95f, 0.9f);
        water.AddComponent<MeshRenderer>().material = new Material("Unlit") { name = "sea", color = tint, unlit = true };
        var surface = water.AddComponent<WaterSurface>();
        surface.filter = filter;
        surface.frames = frames;
        surface.period = SeaPeriod;
        surface.phase = own ? 0f : 0.37f;
        var lines = new GameObject("Grid Lines", look.transform) { layer = Physics.IgnoreRaycastLayer };
        lines.transform.localPosition = new Vector3(0f, 0.06f, 0f);
        lines.AddComponent<MeshFilter>().mesh = SeaMeshes.Lines(GridSize, 0.035f);
        // Opaque, in the colour a half-clear white line takes over this sea: the same look without a blended pass.
        var lineColour = own ? Color.Hex("#9ab8d4") : Color.Hex("#93b3c4");
        lines.AddComponent<MeshRenderer>().material = new Material("Unlit") { name = "grid lines", color = lineColour, unlit = true };
        var frame = new GameObject("Frame", look.transform) { layer = Physics.IgnoreRaycastLayer };
        frame.transform.localPosition = new Vector3(0f, 0.02f, 0f);
        var trim = own ? Color.Hex("#3f9dff") : Color.Hex("#ff5d5d");
        frame.AddComponent<MeshFilter>().mesh = SeaMeshes.Frame(GridSize, 0.34f, 0.26f, Color.Hex("#4a2f1c"), trim);
        frame.AddComponent<MeshRenderer>().material = new Material { name = "frame", glossiness = 0.3f };

        var holder = new GameObject(name).transform;
        holder.position = centre;
        for (int row = 0; row < GridSize; row++)
            for (int col = 0; col < GridSize; col++)
            {
                var node = new GameObject($"Node {row},{col}", holder) { layer = NodeLayer };
                node.transform.position = NodePosition(centre, col, row);
                var box = node.AddComponent<BoxCollider>();
                box.size = new Vector3(0.96f, 0.1f, 0.96f);
                box.isTrigger = true;
            }
        BuildWalls(name, centre);
        return holder;
    }

    /// <summary>Border walls round a grid, thick enough to catch any part of a ship hanging over the edge.</summary>
    static void BuildWalls(string name, Vector3 centre)
    {
        const float Thick = 2f;
        float half = GridSize / 2f;
        float span = GridSize + 2f * Thick;
        var walls = new GameObject(name + " Walls");
        Wall(walls.transform, centre + new Vector3(-half - Thick / 2f, 0.3f, 0f), new Vector3(Thick, 2f, span));
        Wall(walls.transform, centre + new Vector3(half + Thick / 2f, 0.3f, 0f), new Vector3(Thick, 2f, span));
        Wall(walls.transform, centre + new Vector3(0f, 0.3f, -half - Thick / 2f), new Vector3(span, 2f, Thick));
        Wall(walls.transform, centre + new Vector3(0f, 0.3f, half + Thick / 2f), new Vector3(span, 2f, Thick));
    }

    static void Wall(Transform parent, Vector3 at, Vector3 size)
    {
        var go = new GameObject("Wall", parent) { layer = WallLayer };
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
    }
}
