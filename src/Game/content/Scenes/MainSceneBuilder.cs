using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Scenes;

/// <summary>
/// Builds "MainScene": camera and light, the board holder, the dice with the walls that keep them
/// on the board, both players, touch input, sound and the time keeper.
/// </summary>
public static partial class MainSceneBuilder
{
    public const string Name = "MainScene";

    /// <summary>Half the visible height of the world: the boards, dice rows at ±3.3 and walls fit in it.</summary>
    public const float CameraSize = 5f;
    public const float CameraZ = -10f;

    /// <summary>The plane of the board's face; the dice land on it.</summary>
    public const float TableZ = -0.2f;

    public static void Build(Scene scene)
    {
        BuildCamera();
        BuildLight(scene);
        new GameObject("BoardsManager").AddComponent<BoardsManager>();
        BuildDice();
        BuildTable();
        var players = new GameObject("Players");
        players.AddComponent<Player1Controller>();
        players.AddComponent<Player2Controller>();
        var feedback = players.AddComponent<DuelFeedback>();
        feedback.no = Channel(players, "No", GameSounds.NotEnoughCoins, loop: false, volume: 0.45f);
        new GameObject("TheWatcher").AddComponent<TheWatcher>();
        BuildSound();
        BuildScreens(scene);
        BuildThrowSurface();
        new GameObject("TheTimeKeeper").AddComponent<TheTimeKeeper>();
        if (Dev.DeveloperStart.HasRequest) new GameObject("Developer Start").AddComponent<Dev.DeveloperStart>();
        // The loading scene's pictures are painted in the background while the player is here.
        Ui.LoadingScreenBuilder.WarmUp();
    }

    static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, CameraZ);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = CameraSize;
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 40f;
        cam.backgroundColor = Color.Hex("#fbe9d7");
    }

    static void BuildLight(Scene scene)
    {
        var go = new GameObject("Directional Light");
        go.transform.rotation = Quat.Euler(38f, -24f, 0f);
        var light = go.AddComponent<Light>();
        light.color = Color.Hex("#fff6ea");
        light.intensity = 1.05f;
        scene.ambientLight = Color.Hex("#8a8aa0");
        // Pressed-in bubbles read a little darker, as a dimple catches less light.
        scene.layerLooks[ClickableSphereController.PressedInLayer] = new LayerLook(new Color(0.9f, 0.9f, 0.95f), shadeDarken: 0.1f);
    }

    const int ClackCount = 4;

    static void BuildDice()
    {
        var go = new GameObject("Dice");
        var dice = go.AddComponent<DiceController>();
        dice.diceTemplates = DiceCatalog.Templates;
        dice.diceCount = DiceCatalog.Counts;
        // The first frame puts the skin the player last chose on the table (see
        // TheGrandMaster.InitializeResources): its meshes and textures, some 40 ms of work, are
        // made on a worker while the rest of the scene is built.
        _ = DiceCatalog.MakeAhead(PlayerPrefs.TryGetInt("currentDiceIndex", out int saved) ? saved : TheCollector.currentDiceIndex);
        var clacks = new AudioClip[ClackCount];
        for (int i = 0; i < clacks.Length; i++) clacks[i] = GameSounds.DiceClack(i);
        DieSound.clacks = clacks;
    }

    static void BuildSound()
    {
        var go = new GameObject("Thor");
        var thor = go.AddComponent<Thor>();
        thor.backgroundMusic = Channel(go, "Music", null, loop: true, volume: 0.35f);
        thor.popSound = Channel(go, "Pop", GameSounds.Pop(0), loop: false, volume: 0.9f);
        thor.diceSound = Channel(go, "Dice", GameSounds.DiceThrow, loop: false, volume: 0.8f);
        thor.popVariants = GameSounds.PopVariants.ToArray();
        // The music is the one slow sound to make; the first frame does not wait for it. The toys'
        // squish loops are made in the background too, so opening a toy never waits on synthesis.
        Audio.DeferredClip.Attach(go, thor.backgroundMusic, () => GameSounds.Music);
        Task.Run(() =>
        {
            for (int i = 0; i < GameSounds.SquishVariantCount; i++) _ = GameSounds.Squish(i);
        });
    }

    /// <summary>
    /// Makes the sounds the scene's build asks for, in parallel; the executable starts it with the
    /// window, so the build finds them made (some 30 ms of synthesis on the main thread otherwise).
    /// </summary>
    public static void MakeSounds() => Parallel.Invoke(
        () => _ = GameSounds.PopVariants,
        () => _ = GameSounds.DiceThrow,
        () => _ = GameSounds.NotEnoughCoins,
        () =>
        {
            for (int i = 0; i < ClackCount; i++) _ = GameSounds.DiceClack(i);
        });

    static AudioSource Channel(GameObject parent, string name, AudioClip? clip, bool loop, float volume)
    {
        var go = new GameObject(name, parent.transform);
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        source.volume = volume;
        return source;
    }
}
