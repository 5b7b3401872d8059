using BubbleDuel.Content.Meshes;
using BubbleDuel.Content.Ui;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Content.Toys.Soap;

/// <summary>
/// The soap slasher: a bar of soap on a wooden board seen from above, a knife to shave it with,
/// and the pause button. The camera starts looking straight down (that pose fixes the play
/// rectangle); the generator then tips it to look at the bar from the player's side.
/// </summary>
public static class SoapSlasherScene
{
    public const string Name = "SoapSlasher";

    /// <summary>Top of the board under the bar, just below the bottom of the biggest pieces.</summary>
    public const float BoardTop = -0.085f;

    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0f, 3f, 0f);
        camGo.transform.rotation = Quat.Euler(90f, 0f, 0f);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = 60f;
        cam.backgroundColor = Color.Hex("#bfe6e4");
        var light = new GameObject("Light");
        light.transform.rotation = Quat.Euler(48f, -40f, 0f);
        // Soft light: the top of the bar shows its own colour, its sides and the cut steps fall darker.
        light.AddComponent<Light>().intensity = 0.72f;
        scene.ambientLight = Color.Hex("#7d8494");
        Physics.gravity = new Vector3(0f, -4f, 0f);

        BuildBoard();
        var generator = new GameObject("SoapGenerator").AddComponent<SoapGenerator>();
        generator.knife = KnifeModel.Prefab;
        generator.cube = SoapPieces.Template(PieceKind.cube);
        generator.edge = SoapPieces.Template(PieceKind.edge);
        generator.corner = SoapPieces.Template(PieceKind.corner);
        generator.rainbowSoap = SoapPieces.Rainbow;
        BuildCanvas();
    }

    static readonly Lazy<Mesh> boardMesh = new(() => Solids.RoundedBox(new Vector3(1.2f, 0.06f, 2.05f), 0.03f, 3)
        .Paint(p => Color.Lerp(new Color(1f, 0.97f, 0.92f), new Color(0.86f, 0.78f, 0.68f), 0.5f + 0.5f * MathF.Sin(p.X * 38f + MathF.Sin(p.Z * 5f) * 2.2f)))
        .ToMesh("cutting board"));

    static void BuildBoard()
    {
        var board = new GameObject("Board") { layer = Physics.IgnoreRaycastLayer };
        board.transform.position = new Vector3(0f, BoardTop - 0.03f, 0.05f);
        board.AddComponent<MeshFilter>().mesh = boardMesh.Value;
        board.AddComponent<MeshRenderer>().material = new Material { name = "board", color = Color.Hex("#d9a66e"), glossiness = 0.15f };
        var box = board.AddComponent<BoxCollider>();
        box.size = new Vector3(1.2f, 0.06f, 2.05f);
        box.sharedMaterial = new PhysicMaterial { dynamicFriction = 0.35f, staticFriction = 0.4f, bounciness = 0.15f };
    }

    static void BuildCanvas()
    {
        var root = SideSceneUi.CreateCanvas("Soap Slasher Canvas");
        var canvas = root.AddComponent<SoapSlasherCanvas>();
        canvas.pauseButton = SideSceneUi.AddPauseButton(root).GetComponent<Button>();
        // Under the board and over the banner, clear of the knife waiting beyond the bar's far edge.
        canvas.hint = UiKit.Label(root.transform, "Drag the knife down over the soap", 54, UiColors.Ink, UiKit.Bottom, new Vector2(0, 290), new Vector2(900, 90), bold: true);
    }
}
