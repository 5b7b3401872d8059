/*
 * Assembles a four-colour board scene in one call and wires its components together. Build makes
 * the camera and light, then the board, the pieces that depend on it, and the tray with its die,
 * and hands the results to the managers. Colours are matched by index alone: 0 red, 1 yellow, 2
 * green, 3 blue. The interface comes last because it takes the finished roll and turn manager.
 */
using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Sounds;
using BubbleDuel.Ludo;
using Engine;

namespace BubbleDuel.Content.Ludo;

/// <summary>
/// Builds "Ludo": the cross-shaped board with its road, houses and stables, sixteen pieces, the
/// die in its tray, the camera, light and sound, the interface and the colours-in-play choice.
/// </summary>
public static partial class LudoSceneBuilder
{
    public const string Name = "Ludo";

    /// <summary>Layer of the human's pieces: the only thing a tap can pick.</summary>
    public const int PickLayer = 8;

    /// <summary>Layer of the die, for the see-through hover test.</summary>
    public const int DiceLayer = 9;

    /// <summary>Layer of the computer colours' pieces.</summary>
    public const int OtherPiecesLayer = 10;

    public static void Build(Scene scene)
    {
        var cam = BuildCamera();
        BuildLight(scene);
        // One builder is passed to both the board and the tray; the board goes first because the
        // pieces are built from what it returns.
        var decor = new MeshBuilder();
        var board = BuildBoard(decor);
        var pieces = BuildPieces(board);
        var die = BuildTrayAndDie(decor);

        var managers = new GameObject("Ludo Managers");
        var draft = managers.AddComponent<DraftManager>();
        draft.ludoManager = board.manager;
        var stable = managers.AddComponent<InToStable>();
        stable.ludoManager = board.manager;
        stable.redLudo = pieces[0];
        stable.yellowLudo = pieces[1];
        stable.greenLudo = pieces[2];
        stable.blueLudo = pieces[3];
        // The stairs must be in the same colour order as the pieces; reordering only one of the
        // two would pair a colour with another's stairs.
        stable.redStablePos = board.stairs[0];
        stable.yellowStablePos = board.stairs[1];
        stable.greenStablePos = board.stairs[2];
        stable.blueStablePos = board.stairs[3];
        board.manager.redLudo = pieces[0];

        var camera = cam.gameObject.AddComponent<CameraManager>();
        camera.cameraMain = cam.transform;

        var turns = managers.AddComponent<TurnManager>();
        turns.ludoManager = board.manager;
        // Red is left out here: the turn manager receives the other three colours, while red went
        // to the board's manager above.
        turns.yellowLudo = pieces[1];
        turns.greenLudo = pieces[2];
        turns.blueLudo = pieces[3];
        turns.inToStable = stable;
        turns.playerNumber = 4;

        var roll = die.AddComponent<DiceRoll>();
        roll.rb = die.GetComponent<Rigidbody>();
        roll.sixFace = Dice.SideDie.FaceMarkers(die);
        roll.fadeOut = die.GetComponent<MeshRenderer>();
        roll.Ludolayer = PickLayer;
        roll.diceLayer = DiceLayer;
        roll.ludoManager = board.manager;
        roll.inToStable = stable;
        roll.turnManager = turns;
        roll.cameraManager = camera;
        // Each pair reads (lowest, highest). The x and torque ranges are symmetric about 0, while
        // y and z hold only positive values.
        roll.minMaxXVelocity = new Vector2(-3f, 3f);
        roll.minMaxYVelocity = new Vector2(5f, 8f);
        roll.minMaxZVelocity = new Vector2(1.5f, 4.5f);
        roll.minMaxTorque = new Vector2(-20f, 20f);
        // The roll and the turn manager refer to each other, so this half of the link has to wait
        // until both exist.
        turns.diceRoll = roll;
        // The clips sit in a static field, so they are made only while it is empty, and a later
        // Build reuses the same four.
        if (DieSound.clacks.Length == 0) DieSound.clacks = [.. Enumerable.Range(0, 4).Select(i => GameSounds.DiceClack(i))];
        // Evaluated when called, not here: true while roll is in turn and its score is still 0, so
        // a non-zero score ends it.
        die.AddComponent<DieSound>().rolling = () => roll.inTurn && roll.score == 0;

        BuildSound();
        BuildInterface(roll, turns);
    }

    static Camera BuildCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = CameraHome;
        go.transform.rotation = Quat.Euler(66f, 0f, 0f);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 200f;
        cam.backgroundColor = LudoPalette.Table;
        return cam;
    }

    /// <summary>Where the camera rests: the whole board, the tray below it and room for the cards.</summary>
    static readonly Vector3 CameraHome = new(0f, 52f, -34f);

    static void BuildLight(Scene scene)
    {
        var go = new GameObject("Directional Light");
        go.transform.rotation = Quat.Euler(52f, -28f, 0f);
        var light = go.AddComponent<Light>();
        light.color = Color.Hex("#fff4e4");
        light.intensity = 1.05f;
        // Ambient light is a property of the scene, not of a light object, which is why this
        // method needs the scene.
        scene.ambientLight = Color.Hex("#8c88a8");
    }

    static void BuildSound()
    {
        var go = new GameObject("Ludo Audio");
        var audio = go.AddComponent<AudioManager>();
        var source = go.AddComponent<AudioSource>();
        source.volume = 0.9f;
        audio.EffectsSource = source;
        audio.Jump = GameSounds.PawnStep(1);
        audio.Dice = GameSounds.DiceClack(2, 0.8f);
        audio.Throw = GameSounds.DiceThrow;
        audio.Win = GameSounds.WinFanfare;
        audio.Kick = GameSounds.PieceKnock;
        audio.Click = GameSounds.Click;
    }
}
