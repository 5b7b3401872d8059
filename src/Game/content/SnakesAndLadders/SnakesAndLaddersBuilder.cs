using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Sounds;
using BubbleDuel.Content.Ui;
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// Builds "SnakeAndLadders": the board with its hundred squares and five layouts, two pawns with
/// flags, the die that waits on the ledge in front of the board, the camera, the light, the sound
/// and the interface.
/// </summary>
public static partial class SnakesAndLaddersBuilder
{
    public const string Name = "SnakeAndLadders";

    const float S = BoardGeometry.SquareSize;

    /// <summary>Depth of the ledge in front of the board where the pawns start and the die waits.</summary>
    public const float LedgeZ = -BoardGeometry.HalfBoard - S * 0.85f;

    public static readonly Vector3 DieRest = new(S * 1.2f, S * 0.8f, LedgeZ);

    /// <summary>The die in player 1's colour and in player 2's.</summary>
    public static readonly DiceSkin BlueDie = SideDie.Plain("snakes blue", Color.Hex("#3f8fff"), Color.white, 0.6f);
    public static readonly DiceSkin RedDie = SideDie.Plain("snakes red", Color.Hex("#ff4a5c"), Color.white, 0.6f);

    public static readonly Color Player1Colour = Color.Hex("#2f8cff");
    public static readonly Color Player2Colour = Color.Hex("#ff4a5c");

    public static void Build(Scene scene)
    {
        var cam = BuildCamera();
        BuildLight(scene);
        var board = BuildBoard();
        var map = board.GetComponent<MapManager>()!;
        var pawns = BuildPawns(map);
        var dice = BuildDice();
        BuildSound();
        var ui = BuildInterface(dice);
        // The mode comes first: the race waits under the choice until one of its buttons is pressed.
        dice.chooseMode = SideSceneUi.AddChooseModeCanvas(SideGames.SnakeAndLadders.title, Icons.Ladder, SideGames.SnakeAndLadders.colour,
            twoPeople => SnakeAndLadders.Dice.instance?.Pvp(twoPeople)).gameObject;
        var manager = cam.GetComponent<CameraManager>()!;
        float h = BoardGeometry.HalfBoard;
        manager.mustSee =
        [
            new(-h, 0f, -h), new(h, 0f, -h), new(-h, 0f, h), new(h, 0f, h),
            new(-h, 0f, LedgeZ - S * 0.6f), new(h, 0f, LedgeZ - S * 0.6f), DieRest,
        ];
        _ = pawns;
        _ = ui;
    }

    static GameObject BuildCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 40f;
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 600f;
        cam.backgroundColor = Color.Hex("#b6a4ff");
        go.transform.SetPositionAndRotation(new Vector3(0f, 70f, -60f), Quat.Euler(CameraManager.OverviewPitch, 0f, 0f));
        go.AddComponent<CameraManager>();
        return go;
    }

    static void BuildLight(Scene scene)
    {
        var go = new GameObject("Directional Light");
        go.transform.rotation = Quat.Euler(58f, -28f, 0f);
        var light = go.AddComponent<Light>();
        light.color = Color.Hex("#fff4e6");
        light.intensity = 1.08f;
        scene.ambientLight = Color.Hex("#9a98b4");
    }

    static SnakeAndLadders.Dice BuildDice()
    {
        var go = SideDie.Build(BlueDie, S * 0.7f, null, mass: 1f);
        go.transform.SetPositionAndRotation(DieRest, Quaternion.Identity);
        var box = go.GetComponent<BoxCollider>()!;
        box.sharedMaterial = new PhysicMaterial { dynamicFriction = 0.8f, staticFriction = 0.9f, bounciness = 0.5f };
        var body = go.GetComponent<Rigidbody>()!;
        body.useGravity = false;
        body.angularDrag = 0.4f;
        // A die held to a slow spin tumbles too little to come up fairly.
        body.maxAngularVelocity = 50f;
        var renderer = go.GetComponent<MeshRenderer>()!;
        return Add<SnakeAndLadders.Dice>(go, dice =>
        {
            dice.rb = body;
            dice.blueDiceMaterial = renderer.material;
            dice.redDiceMaterial = new Material(renderer.material) { name = "snakes red die", mainTexture = DieAssets.Of(RedDie).bodyTexture };
        });
    }

    static void BuildSound()
    {
        var go = new GameObject("SoundManager");
        var effects = new GameObject("Effects", go.transform).AddComponent<AudioSource>();
        effects.volume = 0.85f;
        var music = new GameObject("Music", go.transform).AddComponent<AudioSource>();
        music.loop = true;
        music.volume = 0.3f;
        Add<SoundManager>(go, manager =>
        {
            manager.EffectsSource = effects;
            manager.MusicSource = music;
            manager.Jump = GameSounds.PawnHop;
            manager.Throw = GameSounds.DiceThrow;
            manager.Dice = GameSounds.DiceClack(1);
            manager.KeepMove = GameSounds.PawnCarried;
            manager.Win = GameSounds.WinFanfare;
            manager.PointShow = GameSounds.PointShow;
        });
        Audio.DeferredClip.Attach(go, music, () => GameSounds.Music);
    }

    /// <summary>
    /// Adds a component whose Awake reads its fields: the object sleeps while they are filled in,
    /// and wakes (running Awake) once they are.
    /// </summary>
    static T Add<T>(GameObject go, Action<T> fill) where T : Component, new()
    {
        bool wasActive = go.activeSelf;
        go.SetActive(false);
        var c = go.AddComponent<T>();
        fill(c);
        go.SetActive(wasActive);
        return c;
    }
}
