using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Sounds;
using BubbleDuel.Content.Ui;
using Boxing;
using Engine;

namespace BubbleDuel.Content.Toys.Boxing;

/// <summary>
/// The boxing toy: a heavy bag hanging in a gym corner, seen from the front at glove height.
/// Tapping the bag punches it.
/// </summary>
public static class BoxingScene
{
    public const string Name = "Boxing";

    /// <summary>Seconds between two swings, and the width of the bag's centre column.</summary>
    public const float ReloadTime = 0.45f, CenterArea = 0.5f;

    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0f, 0.35f, -7.2f);
        camGo.transform.rotation = Quat.Euler(2f, 0f, 0f);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 50f;
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 50f;
        cam.backgroundColor = Color.Hex("#2d2f45");
        var light = new GameObject("Light");
        light.transform.rotation = Quat.Euler(35f, 28f, 0f);
        light.AddComponent<Light>().intensity = 1.1f;
        scene.ambientLight = Color.Hex("#7c7f99");

        BuildGym();
        var (rig, _, centre) = BagModel.Build();
        var puncher = new GameObject("Punch").AddComponent<Punch>();
        puncher.boxAnim = rig;
        puncher.centerBox = centre;
        puncher.punchEffect = PunchEffectModel.Prefab;
        puncher.punchReloadTime = ReloadTime;
        puncher.centerArea = CenterArea;
        var audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        audio.Source = audio.gameObject.AddComponent<AudioSource>();
        audio.punch = GameSounds.Punch;

        var canvasRoot = SideSceneUi.CreateCanvas("Boxing Canvas");
        var canvas = canvasRoot.AddComponent<BoxingCanvas>();
        canvas.pauseButton = SideSceneUi.AddPauseButton(canvasRoot).GetComponent<Button>();
    }

    static readonly Lazy<Mesh> wall = new(() => Solids.Box(new Vector3(14f, 10f, 0.2f))
        .Paint(p => Color.Lerp(new Color(0.55f, 0.57f, 0.72f), new Color(1f, 1f, 1f), Math.Clamp((p.Y + 2f) / 7f, 0f, 1f))).ToMesh("gym wall"));
    static readonly Lazy<Mesh> floor = new(() => Solids.Box(new Vector3(14f, 0.2f, 12f))
        .Paint(p => MathF.Sin(p.X * 5.5f) > 0.85f ? new Color(0.8f, 0.72f, 0.64f) : Color.white).ToMesh("gym floor"));
    static readonly Lazy<Mesh> rope = new(() => Solids.Cylinder(0.05f, 14f, 12).ToMesh("ring rope"));

    static void BuildGym()
    {
        // The wall and the floor are flat: their shading is painted in, and they draw unlit (they
        // cover most of the screen, and a software renderer pays per lit pixel).
        Plain("Wall", wall.Value, new Vector3(0f, 1.5f, 4.5f), Color.Hex("#6f79b8"), 0.1f).GetComponent<MeshRenderer>()!.material.unlit = true;
        Plain("Floor", floor.Value, new Vector3(0f, -2.35f, 0f), Color.Hex("#c98f5a"), 0.25f).GetComponent<MeshRenderer>()!.material.unlit = true;
        // The ring's ropes along the back: red, white, blue.
        string[] colours = ["#e8464f", "#f4f1ea", "#3d6fe0"];
        for (int i = 0; i < colours.Length; i++)
        {
            var r = Plain("Rope", rope.Value, new Vector3(-7f, -1.2f + i * 0.55f, 3.6f), Color.Hex(colours[i]), 0.5f);
            r.transform.rotation = Quat.Euler(0f, 0f, -90f);
        }
    }

    static GameObject Plain(string name, Mesh mesh, Vector3 at, Color colour, float gloss)
    {
        var go = new GameObject(name) { layer = Physics.IgnoreRaycastLayer };
        go.transform.position = at;
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = new Material { name = name, color = colour, glossiness = gloss };
        return go;
    }
}
