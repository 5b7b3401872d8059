/*
 * Assembles the fidget spinner scene from parts made elsewhere: geometry from SpinnerModel,
 * pictures from SpinnerSkins, camera and light from ToyStage. Build sets the stage first, then the
 * halo, the spinner and the interface. The spinner's root object carries both
 * FidgetSpinnerController, which holds the skins, and SpinningController; the blur disc reads its
 * speed and tint from them through delegates, and the interface fetches them from the root. Halo
 * and blur stand outside the root, so they don't inherit its turning or its scale.
 */
using BubbleDuel.Content.Sounds;
using BubbleDuel.Content.Ui;
using Engine;
using FidgetSpinner;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// Builds "FidgetSpinner": the spinner in the middle of a night-blue stage with its halo glowing
/// behind it, and a row of five skin buttons above the banner.
/// </summary>
public static class SpinnerSceneBuilder
{
    /// <summary>
    /// ToyPreparations registers this scene's loading steps under the same name, so the two stay
    /// matched through this constant.
    /// </summary>
    public const string Name = "FidgetSpinner";

    /// <summary>Where the spinner's hub sits: a little above the middle, clear of the skin row.</summary>
    public static readonly Vector3 SpinnerAt = new(0f, 0.35f, 0f);

    /// <summary>The model's size on the stage: its tips stay clear of the screen's sides.</summary>
    public const float Scale = 0.8f;

    /// <summary>
    /// BuildInterface must come after BuildSpinner, because it looks up both controllers on the
    /// returned root.
    /// </summary>
    public static void Build(Scene scene)
    {
        BuyBadges.Register();
        ToyStage.Camera(Color.Hex("#191340"));
        ToyStage.Light(scene, Color.Hex("#7d7a9c"), pitch: 30f, yaw: -30f);
        BuildHalo();
        var spinner = BuildSpinner();
        BuildInterface(spinner);
    }

    static void BuildHalo()
    {
        var go = new GameObject("Halo") { layer = Physics.IgnoreRaycastLayer };
        // The camera looks along +z, so a larger z puts the halo behind the spinner. At that depth
        // its radius of 2.45 looks like about 2.19 (2.45 * 10 / 11.2) beside tips reaching 1.36.
        go.transform.position = SpinnerAt + new Vector3(0f, 0f, 1.2f);
        go.AddComponent<MeshFilter>().mesh = ToyMeshes.Disc(2.45f);
        go.AddComponent<MeshRenderer>().material = new Material
        {
            name = "spinner halo", unlit = true, transparent = true, mainTexture = SpinnerSkins.Halo, color = new Color(0.75f, 0.7f, 1f, 0.85f),
        };
        go.AddComponent<SpinningHalo>();
    }

    static GameObject BuildSpinner()
    {
        var root = new GameObject("Spinner");
        root.transform.position = SpinnerAt;
        // Lays the root's own y axis along the world's z, so a turn about y spins the face the
        // camera sees.
        root.transform.rotation = Quat.Euler(0f, 90f, -90f);
        root.transform.localScale = new Vector3(Scale);
        var skins = root.AddComponent<FidgetSpinnerController>();
        skins.mat = SpinnerSkins.Materials();
        var body = new GameObject("Body", root.transform);
        // The model's thickness runs along its z; the spinner turns about its own y.
        body.transform.localRotation = Quat.Euler(90f, 0f, 0f);
        body.AddComponent<MeshFilter>().mesh = SpinnerModel.Body;
        var bodyRenderer = body.AddComponent<MeshRenderer>();
        bodyRenderer.material = skins.mat[0];
        skins.body = bodyRenderer;
        // Hangs under Body to share its quarter turn, since both meshes are modelled in the same
        // frame.
        var chrome = new GameObject("Bearings", body.transform);
        chrome.AddComponent<MeshFilter>().mesh = SpinnerModel.Chrome;
        chrome.AddComponent<MeshRenderer>().material = new Material { name = "spinner chrome", color = new Color(0.6f, 0.61f, 0.65f), glossiness = 0.95f, rim = 0.3f };
        ToyStage.Hum(root, GameSounds.SpinnerHum);
        var spinning = root.AddComponent<SpinningController>();
        BuildBlur(spinning, skins);
        return root;
    }

    /// <summary>The blur disc sits just in front of the body, centred on the hub; it does not turn.</summary>
    static void BuildBlur(SpinningController spinner, FidgetSpinnerController skins)
    {
        var go = new GameObject("Spin Blur") { layer = Physics.IgnoreRaycastLayer };
        // At 0.196 in front of the hub the disc clears the lobe weights (0.176), while the
        // bearing's dome (0.231) pokes through its transparent middle.
        go.transform.position = SpinnerAt + new Vector3(0f, 0f, -SpinnerModel.HalfThickness * Scale - 0.06f);
        go.AddComponent<MeshFilter>().mesh = ToyMeshes.Disc(SpinnerModel.Reach * Scale * 0.98f);
        var renderer = go.AddComponent<MeshRenderer>();
        // BlurRing takes shares of the radius: here clear inside 0.5 / 1.7 = 0.29 and densest near
        // 0.92 / 1.7 = 0.54.
        renderer.material = new Material
        {
            name = "spin blur", unlit = true, transparent = true,
            mainTexture = ToyMeshes.BlurRing(0.5f / SpinnerModel.Reach, (SpinnerModel.LobeDistance - SpinnerModel.LobeRadius * 0.3f) / SpinnerModel.Reach),
        };
        renderer.enabled = false;
        var blur = go.AddComponent<MotionBlurDisc>();
        // Worked out once, as each tint averages a skin's texture; the delegate below then only
        // looks one up.
        var tints = Enumerable.Range(0, SpinnerSkins.Count).Select(SpinnerSkins.BlurTint).ToArray();
        blur.speed = () => spinner.v;
        // The cast lets one comparison guard both ends: -1 becomes a huge number, fails the test
        // and gives white.
        blur.tint = () => (uint)skins.wearing < (uint)tints.Length ? tints[skins.wearing] : Color.white;
        blur.disc = renderer;
    }

    static void BuildInterface(GameObject spinner)
    {
        var canvas = SideSceneUi.CreateCanvas();
        var ui = canvas.AddComponent<FidgetSpinnerUI>();
        ui.spinner = spinner.GetComponent<SpinningController>();
        UiKit.Title(canvas.transform, "Fidget Spinner", 84, UiKit.Top, new Vector2(0, -200), new Vector2(900, 120), UiColors.PurpleDeep);
        UiKit.Label(canvas.transform, "Swipe round it to spin", 44, new Color(1f, 1f, 1f, 0.7f), UiKit.Top, new Vector2(0, -290), new Vector2(900, 70));
        ui.speedText = UiKit.Label(canvas.transform, "0 rpm", 60, UiColors.Gold, UiKit.Bottom, new Vector2(0, 560), new Vector2(600, 90), bold: true);
        SideSceneUi.AddPauseButton(canvas);

        var row = UiKit.Rect(canvas.transform, "Skins", UiKit.Bottom, new Vector2(0, 330), new Vector2(1000, 190));
        var skins = spinner.GetComponent<FidgetSpinnerController>()!;
        skins.content = row;
        for (int i = 0; i < SpinnerSkins.Count; i++)
        {
            var tile = new GameObject("Skin " + i, row, isUi: true);
            var rt = (RectTransform)tile.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
            // Centres run from -392 to 392 with gaps of 20 between tiles. The 2 is the middle
            // index of five skins, so another count needs another offset.
            rt.anchoredPosition = new Vector2((i - 2) * 196f, 0f);
            rt.sizeDelta = new Vector2(176f, 176f);
            var image = tile.AddComponent<Image>();
            image.sprite = SpinnerSkins.SwatchOf(i);
            image.preserveAspect = true;
            var button = tile.AddComponent<Button>();
            button.targetGraphic = image;
            button.pressedScale = 0.92f;
        }
    }
}
