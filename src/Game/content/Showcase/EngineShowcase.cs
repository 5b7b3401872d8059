/*
 * Assembles the showcase scene: Build sets up camera, light and gravity, then makes the floor,
 * bubbles, die and interface, and last the ShowcaseDirector, which is given references to them and
 * runs the show afterwards. Depth is the z axis: the camera sits at z = -10, the bubbles at 0 and
 * the floor's face at 0.1, so the die falls away from the viewer. The director's ray cast and tag
 * check depend on the tags, layer and colliders chosen here.
 */
using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Showcase;

/// <summary>
/// A developer scene that runs the whole stack: bubbles popped through physics ray casts, a die
/// dropped onto a floor that clacks and reads its top face, tweens, a waiting routine and a
/// small interface with a button, a text and a fill bar.
/// </summary>
public static partial class EngineShowcase
{
    public const string Name = "EngineShowcase";

    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0f, 0f, -10f);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographicSize = 5f;
        cam.nearClipPlane = 0.1f;
        cam.backgroundColor = Color.Hex("#e9f1ff");
        var lightGo = new GameObject("Light");
        lightGo.transform.rotation = Quat.Euler(40f, -25f, 0f);
        lightGo.AddComponent<Light>().intensity = 1.05f;
        scene.ambientLight = Color.Hex("#8d90a6");
        Physics.gravity = new Vector3(0f, 0f, 15f);

        BuildFloor();
        var bubbles = BuildBubbles();
        var die = BuildDie();
        var ui = BuildInterface();
        var director = new GameObject("Showcase").AddComponent<ShowcaseDirector>();
        // ShowcaseDirector.Start reads ui, so these fields must be filled before it runs.
        director.die = die;
        director.bubbles = bubbles;
        director.ui = ui;
        director.popClip = GameSounds.Pop(0);
        var audio = director.gameObject.AddComponent<AudioSource>();
        director.audio = audio;
        // Music gets its own source because the director changes the pitch of the other one at
        // each pop.
        var music = director.gameObject.AddComponent<AudioSource>();
        music.clip = GameSounds.Music;
        music.loop = true;
        music.volume = 0.25f;
        music.playOnAwake = true;
    }

    static void BuildFloor()
    {
        var floor = new GameObject("Floor") { layer = Physics.IgnoreRaycastLayer };
        // The box is 1 deep around z = 0.6, so its near face is at 0.1; the plate's local depth of
        // -0.5 draws the floor exactly there.
        floor.transform.position = new Vector3(0f, -1.6f, 0.6f);
        var box = floor.AddComponent<BoxCollider>();
        box.size = new Vector3(4.8f, 3.4f, 1f);
        box.sharedMaterial = new PhysicMaterial { dynamicFriction = 0.5f, staticFriction = 0.5f, bounciness = 0.3f };
        var mesh = Plate(4.8f, 3.4f, -0.5f);
        floor.AddComponent<MeshFilter>().mesh = mesh;
        var r = floor.AddComponent<MeshRenderer>();
        r.material = new Material { color = Color.Hex("#b8d8f8"), glossiness = 0.2f, name = "floor" };
    }

    /// <summary>A flat rectangle facing the camera at local depth <paramref name="z"/>.</summary>
    static Mesh Plate(float w, float h, float z)
    {
        var b = new MeshBuilder();
        var n = -Vector3.UnitZ;
        int a = b.AddVertex(new Vector3(-w / 2, -h / 2, z), n, new Vector2(0, 0), Color.white);
        int c = b.AddVertex(new Vector3(w / 2, -h / 2, z), n, new Vector2(1, 0), Color.white);
        int d = b.AddVertex(new Vector3(w / 2, h / 2, z), n, new Vector2(1, 1), new Color(0.93f, 0.96f, 1f));
        int e = b.AddVertex(new Vector3(-w / 2, h / 2, z), n, new Vector2(0, 1), new Color(0.93f, 0.96f, 1f));
        b.AddTriangleFacing(a, c, d, n);
        b.AddTriangleFacing(a, d, e, n);
        return b.ToMesh("showcase plate");
    }

    static GameObject[] BuildBubbles()
    {
        var dome = Solids.Dome(0.42f, 0.3f, segments: 22, rings: 6, rimShade: new Color(0.85f, 0.85f, 0.9f), topShade: Color.white).ToMesh("showcase dome");
        var list = new List<GameObject>();
        var grid = new GameObject("Bubbles");
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 4; col++)
        {
            var b = new GameObject($"Bubble {row},{col}", grid.transform) { tag = "Sphere" };
            // Columns fall at x = -1.65, -0.55, 0.55 and 1.65, rows at y = 2.6, 1.6 and 0.6, so
            // domes 0.84 wide do not touch.
            b.transform.position = new Vector3(-1.65f + col * 1.1f, 2.6f - row * 1.0f, 0f);
            b.transform.rotation = Quat.Euler(-90f, 0f, 0f); // dome axis towards the camera
            b.AddComponent<MeshFilter>().mesh = dome;
            var r = b.AddComponent<MeshRenderer>();
            // Hue runs from 0 to 11/12, stopping short of 1, which would repeat the first red.
            // Both sides are drawn because a pop mirrors the dome.
            r.material = new Material { color = Color.HSV((row * 4 + col) / 12f, 0.62f, 1f), glossiness = 0.45f, rim = 0.4f, doubleSided = true };
            var sphere = b.AddComponent<SphereCollider>();
            sphere.radius = 0.42f;
            // A trigger gives no contact response, so a body passes through the bubble instead of
            // bouncing off it.
            sphere.isTrigger = true;
            list.Add(b);
        }
        return list.ToArray();
    }

    static GameObject BuildDie()
    {
        var die = EngineObject.Instantiate(DiceCatalog.Templates[0]);
        die.name = "Die";
        die.transform.localScale = new Vector3(6f);
        // Only a waiting place: the director's first Drop moves the die 0.3 seconds after its
        // routine starts.
        die.transform.position = new Vector3(0f, -1.6f, -4f);
        // The template must carry a Rigidbody on its root object, both for this and for
        // ShowcaseDirector.Drop.
        var body = die.GetComponent<Rigidbody>()!;
        body.mass = 1.7f;
        die.AddComponent<ShowcaseDieSound>().clack = GameSounds.DiceClack(0);
        return die;
    }
}
