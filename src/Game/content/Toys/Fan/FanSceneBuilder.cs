/*
 * Puts together the whole fan scene: camera and light, the fan's objects, their controllers and
 * the canvas. Build hangs the stand and the head side by side under one scaled root, so the head
 * can turn while the foot and keys stay still. The keys are made before the FanButtonController on
 * the head, which needs references to both. FanController sits on the blades, and the blur disc in
 * front of them reads its speed through a delegate.
 */
using BubbleDuel.Content.Sounds;
using BubbleDuel.Content.Ui;
using Engine;
using TFan;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// Builds "ElectricFan": a mint desk fan on a sunny wall, its green "on" and red "off" keys on the
/// foot's panel, the head free to swing on its stem.
/// </summary>
public static class FanSceneBuilder
{
    public const string Name = "ElectricFan";

    /// <summary>The foot's top; the head turns on the stem above it.</summary>
    public static readonly Vector3 StandAt = new(0f, -2.55f, 0f);
    /// <summary>
    /// The head's origin is 2.9 above the foot's top, and the stem is 2.5 high, so a change to
    /// either height or to StandAt has to be matched in the others.
    /// </summary>
    public static readonly Vector3 HeadAt = new(0f, 0.35f, 0f);

    /// <summary>The whole fan's size on the stage: head clear of the title, foot clear of the banner.</summary>
    public const float Scale = 0.85f;

    public static void Build(Scene scene)
    {
        ToyStage.Camera(Color.Hex("#ffd3a6"));
        ToyStage.Light(scene, Color.Hex("#8f8a9a"), pitch: 32f, yaw: -35f);
        var fan = new GameObject("Electric Fan");
        // The scale shrinks the children's offsets but not the root's own position: the head ends
        // up at y = 0.3 + 0.35 × 0.85, about 0.6.
        fan.transform.localScale = new Vector3(Scale);
        fan.transform.position = new Vector3(0f, 0.3f, 0f);
        var stand = Part(fan.transform, "Stand", FanModel.Stand, FanModel.Body, StandAt, gloss: 0.55f);
        var foot = stand.AddComponent<BoxCollider>();
        // The foot catches presses that miss the keys (they do nothing); it stops behind the panel.
        foot.size = new Vector3(2.2f, 0.4f, 1.9f);
        // In the stand's frame this box spans z from -0.8 to 1.1, while the key holder is at
        // -1.07. The viewer is on the -z side, so a press on a key meets the key's box first.
        foot.center = new Vector3(0f, -0.15f, 0.15f);
        var (on, off) = BuildButtons(stand.transform);
        var head = BuildHead(fan.transform);
        var swing = head.AddComponent<FanButtonController>();
        swing.fanOn = on;
        swing.fanOff = off;
        BuildInterface();
    }

    /// <summary>
    /// The position is in the parent's frame, and each call makes its own material, so a change to
    /// one part's material does not reach the others.
    /// </summary>
    static GameObject Part(Transform parent, string name, Mesh mesh, Color color, Vector3 at, float gloss, bool doubleSided = false)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = new Material { name = name, glossiness = gloss, rim = 0.2f, doubleSided = doubleSided };
        return go;
    }

    static (GameObject on, GameObject off) BuildButtons(Transform stand)
    {
        // The keys' own z is how far they are pushed in; their holder sits just in front of the panel.
        var holder = new GameObject("Buttons", stand);
        // PanelFront is -0.99, which puts the holder at -1.07. A key is 0.14 deep, so at a z of 0
        // its back is at -1.0, just 0.01 clear of the panel.
        holder.transform.localPosition = new Vector3(0f, FanModel.PanelY + 0.02f, FanModel.PanelFront - 0.08f);
        GameObject Key(string name, Color color, float x, float z, bool isOn)
        {
            var key = new GameObject(name, holder.transform);
            key.transform.localPosition = new Vector3(x, 0f, z);
            key.AddComponent<MeshFilter>().mesh = FanModel.Button(color, name + " key", isOn);
            key.AddComponent<MeshRenderer>().material = new Material { name = name, glossiness = 0.6f, rim = 0.25f };
            var box = key.AddComponent<BoxCollider>();
            // Slightly larger than the 0.44 × 0.22 × 0.14 key, to forgive a near miss. With
            // centres at ±0.27 the two boxes still leave a gap of 0.08 between them.
            box.size = new Vector3(0.46f, 0.26f, 0.18f);
            return key;
        }
        // The keys start in the switched-off state: "on" raised, "off" pressed in. Their names
        // come from the controller's constants, so both sides use the same ones.
        var on = Key(FanButtonController.OnName, Color.Hex("#39c96b"), -0.27f, FanButtonController.RaisedZ, isOn: true);
        var off = Key(FanButtonController.OffName, Color.Hex("#ff5b5b"), 0.27f, FanButtonController.PressedZ, isOn: false);
        return (on, off);
    }

    static GameObject BuildHead(Transform fan)
    {
        var head = new GameObject("Head", fan);
        head.transform.localPosition = HeadAt;
        // The head's meshes face +z and the viewer is towards -z, hence the half turn. Inside the
        // head, a larger z is therefore nearer the viewer.
        head.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        Part(head.transform, "Housing", FanModel.Housing, FanModel.Body, Vector3.Zero, gloss: 0.6f);
        // The blades are single sheets without thickness, so they need both sides drawn to be seen
        // from behind.
        var blades = Part(head.transform, "Blades", FanModel.Blades, Color.white, Vector3.Zero, gloss: 0.5f, doubleSided: true);
        blades.GetComponent<MeshRenderer>()!.material.color = Color.white;
        Part(head.transform, "Guard", FanModel.Guard, FanModel.Body, Vector3.Zero, gloss: 0.7f);

        var fanController = blades.AddComponent<FanController>();
        var click = blades.AddComponent<AudioSource>();
        click.clip = GameSounds.FanSwitch;
        fanController.clickSound = click;
        fanController.fanSound = ToyStage.Hum(blades, GameSounds.FanHum);

        var blur = new GameObject("Blade Blur", head.transform) { layer = Physics.IgnoreRaycastLayer };
        // The blades' pitch brings them at most 0.16 forward, so 0.2 puts the disc just in front
        // of them.
        blur.transform.localPosition = new Vector3(0f, 0f, 0.2f);
        blur.AddComponent<MeshFilter>().mesh = ToyMeshes.Disc(FanModel.BladeReach);
        var disc = blur.AddComponent<MeshRenderer>();
        // The 0.27 is the spinner's radius in FanModel, given here as a share of the blade reach
        // (about 0.21); the two need to change together.
        disc.material = new Material
        {
            name = "blade blur", unlit = true, transparent = true, doubleSided = true,
            mainTexture = ToyMeshes.BlurRing(0.27f / FanModel.BladeReach, 0.7f),
        };
        disc.enabled = false;
        var motion = blur.AddComponent<MotionBlurDisc>();
        // A delegate rather than a number, so the disc can read the current speed whenever it
        // asks.
        motion.speed = () => fanController.speed;
        // The same blue that the blades reach at their tips, so the blur matches them.
        var tint = Color.Hex("#8fd0ff");
        motion.tint = () => tint;
        motion.disc = disc;
        motion.startSpeed = 400f;
        motion.fullSpeed = 2000f;
        motion.maxAlpha = 0.6f;
        return head;
    }

    static void BuildInterface()
    {
        var canvas = SideSceneUi.CreateCanvas();
        var ui = canvas.AddComponent<ElectricFanCanvas>();
        UiKit.Title(canvas.transform, "Electric Fan", 84, UiKit.Top, new Vector2(0, -200), new Vector2(900, 120), UiColors.OrangeDeep);
        UiKit.Label(canvas.transform, "Green key on, red key off.\nHold left or right to turn the head.", 40, new Color(0.45f, 0.25f, 0.15f, 0.85f),
            UiKit.Top, new Vector2(0, -320), new Vector2(960, 120));
        ui.pauseButton = SideSceneUi.AddPauseButton(canvas).GetComponent<Button>();
    }
}
