/*
 * Builds what moves in the Ludo scene, the sixteen pieces and the die, with the tray the die is
 * thrown in. BuildPieces stands the pieces on their house spots and takes the LudoManager from the
 * built board. BuildTrayAndDie adds the tray's visible parts to the shared decor builder and then
 * closes it with FinishDecor, so the board's own decor has to be in the builder before. The tray's
 * look and its colliders are separate: decor is drawn, while Wall makes objects that only collide.
 */
using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Meshes;
using BubbleDuel.Ludo;
using Engine;

namespace BubbleDuel.Content.Ludo;

public static partial class LudoSceneBuilder
{
    const float DieEdge = 1.9f;
    const float TrayFloor = LudoLayout.Top - 0.25f;
    /// <summary>
    /// With the tray 7.5 deep and its rim 0.6 thick, the far rim ends at z = -21.15, clear of the
    /// board's slab, which ends at -17.2.
    /// </summary>
    static readonly Vector3 TrayCentre = new(0f, TrayFloor, -25.5f);
    static readonly Vector2 TrayInner = new(9.5f, 7.5f);

    /// <summary>Four pieces per colour in their houses, in turn order; Red's alone can be picked by a tap.</summary>
    static LudoMove[][] BuildPieces(BoardParts board)
    {
        var all = new GameObject("Pieces");
        var arrowMaterial = new Material { name = "ludo arrow", color = LudoPalette.Gold, emission = new Color(0.45f, 0.32f, 0.02f), glossiness = 0.6f };
        var result = new LudoMove[4][];
        for (int c = 0; c < 4; c++)
        {
            // The colour lives in the mesh, so the white mark on the token comes in the same draw.
            var body = new Material { name = "ludo piece " + LudoLayout.Names[c], color = Color.white, glossiness = 0.65f, rim = 0.25f };
            result[c] = new LudoMove[4];
            for (int k = 0; k < 4; k++)
            {
                var spot = LudoLayout.HouseSpot(c, k);
                var go = Solid(LudoLayout.Names[c], all.transform, PieceMesh.For(c), body, spot);
                go.layer = c == 0 ? PickLayer : OtherPiecesLayer;

                var arrow = new GameObject("Arrow", go.transform);
                arrow.transform.localPosition = new Vector3(0f, 5.3f, 0f);
                arrow.AddComponent<MeshFilter>().mesh = PieceMesh.Arrow();
                arrow.AddComponent<MeshRenderer>().material = arrowMaterial;
                arrow.AddComponent<LookAtPlayer>();
                arrow.AddComponent<ArrowBob>();
                arrow.SetActive(false);

                var capsule = go.AddComponent<CapsuleCollider>();
                // With the height below, the capsule reaches from 0.15 under the foot to 2.95
                // above it (1.4 ± 1.55), well short of the arrow at 5.3.
                capsule.center = new Vector3(0f, 1.4f, 0f);
                capsule.radius = 0.95f;
                capsule.height = 3.1f;
                capsule.direction = 1;
                capsule.isTrigger = true;

                var piece = go.AddComponent<LudoMove>();
                piece.ludoName = LudoLayout.Names[c];
                piece.kindofLudo = Kind(c);
                piece.draftPosition = LudoLayout.StartNode[c];
                piece.draftPositionInWorld = LudoLayout.RoadPosition(LudoLayout.StartNode[c]);
                // Read from the same table as the manager's finish positions, so piece and manager
                // agree on the door.
                piece.finishPos = LudoLayout.DoorNode[c];
                // Despite the field's name, this is the waiting spot in the house, not a stair of
                // the stable.
                piece.posInStable = spot;
                piece.clickCollider = capsule;
                piece.bodyMaterial = body;
                piece.ludoManager = board.manager;
                result[c][k] = piece;
            }
        }
        return result;
    }

    /// <summary>
    /// The index follows the turn order; any value other than 0, 1 or 2 gives blue.
    /// </summary>
    static DraftManager.kindOfLudo Kind(int colour) => colour switch
    {
        0 => DraftManager.kindOfLudo.red,
        1 => DraftManager.kindOfLudo.yellow,
        2 => DraftManager.kindOfLudo.green,
        _ => DraftManager.kindOfLudo.blue,
    };

    /// <summary>A felt tray below the board, walled so a thrown die stays in sight; the die rests at its near end.</summary>
    static GameObject BuildTrayAndDie(MeshBuilder decor)
    {
        var tray = new GameObject("Dice Tray") { layer = Physics.IgnoreRaycastLayer };
        tray.transform.position = TrayCentre;
        var bounce = new PhysicMaterial { dynamicFriction = 0.45f, staticFriction = 0.5f, bounciness = 0.35f };
        float wall = 0.6f, rimHeight = 0.9f;
        AddDecor(decor, Solids.RoundedBox(new Vector3(TrayInner.X, 0.3f, TrayInner.Y), 0.1f, 1), LudoPalette.Felt, TrayCentre + new Vector3(0f, -0.15f, 0f));
        // Two high and centred at -1, the floor has its top at local 0, level with the felt; the 2
        // extra units on each side carry it under the walls.
        Wall(tray, "Floor", new Vector3(0f, -1f, 0f), new Vector3(TrayInner.X + 4f, 2f, TrayInner.Y + 4f), bounce);
        // Far and Near are longer by both wall thicknesses, 9.5 + 1.2 = 10.7, so they fill the
        // corners that Left and Right leave open.
        var sides = new (string name, Vector3 at, Vector3 size)[]
        {
            ("Far", new(0f, 0f, TrayInner.Y / 2f + wall / 2f), new(TrayInner.X + 2f * wall, rimHeight, wall)),
            ("Near", new(0f, 0f, -TrayInner.Y / 2f - wall / 2f), new(TrayInner.X + 2f * wall, rimHeight, wall)),
            ("Left", new(-TrayInner.X / 2f - wall / 2f, 0f, 0f), new(wall, rimHeight, TrayInner.Y)),
            ("Right", new(TrayInner.X / 2f + wall / 2f, 0f, 0f), new(wall, rimHeight, TrayInner.Y)),
        };
        foreach (var (name, at, size) in sides)
        {
            AddDecor(decor, Solids.RoundedBox(size, 0.2f, 2), LudoPalette.WoodDark, TrayCentre + at + new Vector3(0f, rimHeight / 2f - 0.05f, 0f));
            // The walls the die meets reach far higher than the rim, so no throw can leave the tray.
            Wall(tray, name, at + new Vector3(0f, 6f, 0f), new Vector3(size.X, 12f, size.Z), bounce);
        }
        // Spans 12 to 13 in local height, resting right on top of the 12-high walls.
        Wall(tray, "Lid", new Vector3(0f, 12.5f, 0f), new Vector3(TrayInner.X + 4f, 1f, TrayInner.Y + 4f), bounce);

        // Turns the builder into the drawn mesh, so decor added after this call would not appear.
        FinishDecor(decor);
        var skin = SideDie.Plain("Ludo", Color.Hex("#fffdf7"), Color.Hex("#2b2350"));
        var die = SideDie.Build(skin, DieEdge, null, mass: 1f);
        die.layer = DiceLayer;
        // Lifts the centre by half an edge plus 0.02, 0.97 in all, so the die does not start
        // inside the floor.
        die.transform.position = TrayCentre + new Vector3(0f, DieEdge / 2f + 0.02f, -1.2f);
        var body = die.GetComponent<Rigidbody>()!;
        body.maxAngularVelocity = 40f;
        body.GetComponent<BoxCollider>()!.sharedMaterial = bounce;
        return die;
    }

    /// <summary>
    /// The centre is measured from the tray's object, so y = 0 is the floor's surface.
    /// </summary>
    static void Wall(GameObject parent, string name, Vector3 localCentre, Vector3 size, PhysicMaterial material)
    {
        var go = new GameObject("Wall " + name, parent.transform) { layer = Physics.IgnoreRaycastLayer };
        go.transform.localPosition = localCentre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.sharedMaterial = material;
    }
}
