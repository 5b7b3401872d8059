using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Sounds;
using battleship;
using Engine;

namespace BubbleDuel.Content.Battleship;

public static partial class BattleshipScene
{
    /// <summary>The map table's wood as the sun lights it.</summary>
    public static readonly Color TableColour = Color.Hex("#7a4c2c");

    /// <summary>The die's two looks: white with blue pips on the human's turn, red on the computer's.</summary>
    public static readonly DiceSkin PlayerDieSkin = SideDie.Plain("Battleship Blue", Color.Hex("#f4f7ff"), Color.Hex("#2a6fe0"));
    public static readonly DiceSkin EnemyDieSkin = SideDie.Plain("Battleship Red", Color.Hex("#d8413f"), Color.white);

    /// <summary>Edge of the die in world units.</summary>
    public const float DieEdge = 0.62f;

    /// <summary>Poses of the camera rig: close over the human's grid to place the fleet, over the whole table for the battle.</summary>
    public static readonly (Vector3 position, Vector3 euler) PrepareStation = Aim(new Vector3(0f, 0f, 8.3f), pitch: 62f, distance: 25f);
    public static readonly (Vector3 position, Vector3 euler) BattleStation = Aim(new Vector3(0f, 0f, 3.5f), pitch: 68f, distance: 42f);

    /// <summary>A pose looking down at <paramref name="target"/> from the human's side of the table.</summary>
    static (Vector3, Vector3) Aim(Vector3 target, float pitch, float distance)
    {
        float a = pitch * MathF.PI / 180f;
        return (target + new Vector3(0f, MathF.Sin(a), MathF.Cos(a)) * distance, new Vector3(pitch, 180f, 0f));
    }

    static CameraManager BuildCamera()
    {
        var rig = new GameObject("Camera Rig");
        rig.transform.SetPositionAndRotation(PrepareStation.position, Quat.Euler(PrepareStation.euler));
        var camGo = new GameObject("Main Camera", rig.transform) { tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 37f;
        cam.nearClipPlane = 0.3f;
        cam.farClipPlane = 80f;
        // The table top is the clear colour itself: a flat wooden top under a top-down light is one
        // colour anyway, and a software renderer then fills the screen once instead of twice.
        cam.backgroundColor = TableColour;
        var manager = rig.AddComponent<CameraManager>();
        manager.cam = rig.transform;
        manager.shaker = camGo.transform;
        manager.pos1 = Station("Station 1", PrepareStation);
        manager.pos2 = Station("Station 2", (new Vector3(0f, 16f, 20f), new Vector3(45f, 180f, 0f)));
        manager.pos3 = Station("Station 3", BattleStation);
        return manager;
    }

    static Transform Station(string name, (Vector3 position, Vector3 euler) pose)
    {
        var t = new GameObject(name).transform;
        t.SetPositionAndRotation(pose.position, Quat.Euler(pose.euler));
        return t;
    }

    static readonly Vector3 LightEuler = new(52f, 150f, 0f);
    static readonly Color LightColour = Color.Hex("#fff4e4");
    const float LightIntensity = 1.1f;
    static readonly Color Ambient = Color.Hex("#7d8aa8");

    static void BuildLight(Scene scene)
    {
        var go = new GameObject("Directional Light");
        go.transform.rotation = Quat.Euler(LightEuler);
        var light = go.AddComponent<Light>();
        light.color = LightColour;
        light.intensity = LightIntensity;
        scene.ambientLight = Ambient;
    }

    /// <summary>A felt-lined tray between the grids, fenced so the die stays in it.</summary>
    static void BuildDiceTray()
    {
        var tray = new GameObject("Dice Tray") { layer = Physics.IgnoreRaycastLayer };
        tray.transform.position = TrayCentre;
        const float W = 8.6f, D = 2.6f, Rim = 0.18f, H = 0.22f;
        var mb = Solids.Box(new Vector3(W, 0.02f, D)).Tint(Color.Hex("#1f6b4a"));
        var rim = Color.Hex("#5a3820");
        mb.Append(Solids.RoundedBox(new Vector3(W + 2 * Rim, H, Rim), 0.05f, 2).Tint(rim), Matrix4x4.CreateTranslation(0f, H / 2f - 0.05f, D / 2f + Rim / 2f));
        mb.Append(Solids.RoundedBox(new Vector3(W + 2 * Rim, H, Rim), 0.05f, 2).Tint(rim), Matrix4x4.CreateTranslation(0f, H / 2f - 0.05f, -D / 2f - Rim / 2f));
        mb.Append(Solids.RoundedBox(new Vector3(Rim, H, D), 0.05f, 2).Tint(rim), Matrix4x4.CreateTranslation(W / 2f + Rim / 2f, H / 2f - 0.05f, 0f));
        mb.Append(Solids.RoundedBox(new Vector3(Rim, H, D), 0.05f, 2).Tint(rim), Matrix4x4.CreateTranslation(-W / 2f - Rim / 2f, H / 2f - 0.05f, 0f));
        tray.AddComponent<MeshFilter>().mesh = mb.ToMesh("dice tray");
        tray.AddComponent<MeshRenderer>().material = new Material { name = "tray", glossiness = 0.15f };
        // Invisible fences, taller than the rim, keep a lively throw inside.
        var felt = new PhysicMaterial { dynamicFriction = 0.5f, staticFriction = 0.55f, bounciness = 0.3f };
        Fence(tray.transform, new Vector3(0f, 0.5f, D / 2f + 0.5f), new Vector3(W + 2f, 2f, 1f), felt);
        Fence(tray.transform, new Vector3(0f, 0.5f, -D / 2f - 0.5f), new Vector3(W + 2f, 2f, 1f), felt);
        Fence(tray.transform, new Vector3(W / 2f + 0.5f, 0.5f, 0f), new Vector3(1f, 2f, D + 2f), felt);
        Fence(tray.transform, new Vector3(-W / 2f - 0.5f, 0.5f, 0f), new Vector3(1f, 2f, D + 2f), felt);
        Fence(tray.transform, new Vector3(0f, -0.49f, 0f), new Vector3(W + 2f, 1f, D + 2f), felt);
    }

    static void Fence(Transform parent, Vector3 at, Vector3 size, PhysicMaterial material)
    {
        var go = new GameObject("Fence", parent) { layer = Physics.IgnoreRaycastLayer };
        go.transform.localPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.sharedMaterial = material;
    }

    static void BuildDie(DiceRoll dice, UIManager ui, GameManager game, TurnManager turns)
    {
        var die = SideDie.Build(PlayerDieSkin, DieEdge, null, mass: 1f);
        die.layer = Physics.IgnoreRaycastLayer;
        die.transform.position = TrayCentre + new Vector3(-3.4f, DieEdge / 2f + 0.02f, 0.5f);
        var body = die.GetComponent<Rigidbody>()!;
        body.collisionDetectionMode = CollisionDetectionMode.Continuous;
        var renderer = die.GetComponent<MeshRenderer>()!;
        dice.rb = body;
        dice.faces = SideDie.FaceMarkers(die);
        dice.meshRenderer = renderer;
        dice.playerMaterial = renderer.sharedMaterial;
        dice.enemyMaterial = new Material(renderer.sharedMaterial) { name = "enemy die", mainTexture = DieAssets.Of(EnemyDieSkin).bodyTexture };
        dice.uiManager = ui;
        dice.gameManager = game;
        dice.turnManager = turns;
        dice.throwForce = new Vector3(8.5f, 3f, -0.8f);
        dice.torqueForce = new Vector3(16f, 16f, 16f);
        // A swipe of a twentieth of the screen height throws, whatever the window's size.
        dice.minDragDistance = Screen.height * 0.05f;
        die.AddComponent<DiceContactRelay>().diceRoll = dice;
    }

    static AudioManager BuildAudio()
    {
        var go = new GameObject("Audio");
        var audio = go.AddComponent<AudioManager>();
        audio.Source = go.AddComponent<AudioSource>();
        audio.Source2 = go.AddComponent<AudioSource>();
        audio.explode = GameSounds.Explosion;
        audio.water = GameSounds.Splash;
        audio.win = GameSounds.WinFanfare;
        audio.DestroyShip = GameSounds.ShipSinking;
        audio.DropBomb = GameSounds.BombWhistle;
        audio.DiceContact = GameSounds.DiceClack(1, 0.6f);
        return audio;
    }
}
