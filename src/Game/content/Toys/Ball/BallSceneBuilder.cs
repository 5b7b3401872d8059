/*
 * Assembles the toy scene in code, with no saved layout behind it. Build sets up camera, light and
 * audio first, then the ball, and only then the touch handler and interface, because both need
 * objects that BuildBall creates. The core and the bumps are given one Material object, which the
 * ChangerBall also holds as its main material.
 */
using BubbleDuel.Content.Sounds;
using Engine;
using SquishyBall;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// Builds "SquishyBall": the bumpy ball rolling slowly on a mint stage, with its skin strip,
/// roll button, coin counter and the purchase and not-enough-coins boards.
/// </summary>
public static partial class BallSceneBuilder
{
    public const string Name = "SquishyBall";

    public static readonly Vector3 BallAt = new(0f, 0.45f, 0f);

    public static void Build(Scene scene)
    {
        ToyStage.Camera(Color.Hex("#dcefff"));
        ToyStage.Light(scene, Color.Hex("#8c8aa2"), pitch: 34f, yaw: -32f);
        var audio = new GameObject("AudioManager");
        var manager = audio.AddComponent<AudioManager>();
        manager.EffectsSource = audio.AddComponent<AudioSource>();
        manager.roll = GameSounds.BallRoll;
        manager.buttonClick = GameSounds.Click;
        manager.purchase = GameSounds.KaChing;
        var ball = BuildBall();
        var touch = new GameObject("Touch").AddComponent<TouchOnBall>();
        // Looked up by name, so this string must match the child that BuildBall creates under the
        // root.
        touch.ballParent = ball.transform.Find("Bumps");
        BuildInterface(ball.GetComponent<ChangerBall>()!);
    }

    static GameObject BuildBall()
    {
        var root = new GameObject("Ball");
        root.transform.position = BallAt;
        var changer = root.AddComponent<ChangerBall>();
        var material = new Material { name = "squishy ball", mainTexture = BallSkins.Texture(0), glossiness = 0.35f, rim = 0.45f };
        changer.mainMaterial = material;
        // Texture and preview share the index i, so entry i of both arrays must describe the same
        // skin.
        for (int i = 0; i < ChangerBall.SkinCount; i++)
        {
            changer.totalTexture[i] = BallSkins.Texture(i);
            changer.itemsImage[i] = BallSkins.PreviewOf(i);
        }
        // One sphere stands in for core and bumps: 1.2 + 0.17 × 0.8 = 1.336.
        root.AddComponent<SphereCollider>().radius = BallModel.Reach;
        var core = new GameObject("Core", root.transform);
        core.AddComponent<MeshFilter>().mesh = BallModel.Core;
        core.AddComponent<MeshRenderer>().material = material;
        var hider = root.AddComponent<HiddenBumps>();
        hider.core = core.transform;
        // Slightly under the core's radius, 1.2 × cos(π/16) ≈ 1.177, because the core's flat faces
        // dip inside the true sphere.
        hider.coreRadius = BallModel.HidingRadius;
        var bumps = new GameObject("Bumps", root.transform);
        int n = 0;
        foreach (var (at, turn, mesh) in BallModel.Bumps)
        {
            var bump = new GameObject("Bump " + n++, bumps.transform);
            // Positions are measured from the ball's centre, so the Bumps object must stay at the
            // root's origin, unturned and unscaled.
            bump.transform.localPosition = at;
            bump.transform.localRotation = turn;
            bump.AddComponent<MeshFilter>().mesh = mesh;
            var look = bump.AddComponent<MeshRenderer>();
            look.material = material;
            hider.bumps.Add(look);
        }
        return root;
    }
}
