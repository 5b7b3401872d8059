using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Builds "LoadingScreen": the sky of the main screens, the picture and name of the game being
/// opened on a card that bobs, and a candy progress bar with its percentage.
/// </summary>
public static class LoadingScreenBuilder
{
    public const float BarWidth = 820f, BarHeight = 76f;

    /// <summary>
    /// Paints the loading scene's pictures for every game in the background while the main scene
    /// runs, so opening a game does not stall on painting its bar and picture.
    /// </summary>
    public static void WarmUp()
    {
        var names = SceneRegistry.Names;
        Task.Run(() =>
        {
            foreach (var name in names) LoadingBarSprite.Get(LoadingTargets.For(name).colour);
        });
    }

    public static void Build(Scene scene)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.backgroundColor = UiColors.SkyBottom;

        var root = UiKit.Canvas("Loading Screen", 0);
        UiKit.Backdrop(root.transform);
        var controller = root.AddComponent<LoadingScreenController>();
        var target = LoadingTargets.For(LoadingScreenController.sceneToLoad);

        // Back to front: the drifting bubbles, the card's shadow on the ground, the card.
        var bubbles = Bubbles(root.transform);
        var shadow = UiKit.Rect(root.transform, "Stage Shadow", UiKit.Center, new Vector2(0, -40), new Vector2(400, 70));
        UiKit.Sliced(shadow.gameObject, SpriteFactory.SoftShadow(30, 26), UiColors.Shadow);
        var stage = UiKit.Rect(root.transform, "Stage", UiKit.Center, new Vector2(0, 240), new Vector2(560, 560));
        var motion = stage.gameObject.AddComponent<LoadingPictureMotion>();
        motion.bubbles = bubbles;
        motion.shadow = shadow;
        var card = UiKit.Panel(stage, "Card", UiKit.Center, Vector2.Zero, new Vector2(440, 440), 110);
        var disc = UiKit.Rect(card, "Disc", UiKit.Center, Vector2.Zero, new Vector2(360, 360));
        UiKit.Sliced(disc.gameObject, SpriteFactory.GradientRoundedRect(178, UiColors.Light(target.colour, 0.55f), UiColors.Light(target.colour, 0.2f)), Color.white);
        motion.picture = UiKit.Picture(disc, "Picture", target.icon, UiKit.Center, Vector2.Zero, new Vector2(260, 260)).rectTransform;

        UiKit.Title(root.transform, target.title, 96, UiKit.Center, new Vector2(0, -250), new Vector2(1000, 140), UiColors.Deep(target.colour));

        var track = UiKit.Rect(root.transform, "Progress Track", UiKit.Center, new Vector2(0, -470), new Vector2(BarWidth + 28, BarHeight + 28));
        UiKit.Sliced(track.gameObject, SpriteFactory.Pill(), UiColors.Track);
        var bar = UiKit.Rect(track, "Progress", UiKit.Center, Vector2.Zero, new Vector2(BarWidth, BarHeight));
        var fill = bar.gameObject.AddComponent<Image>();
        fill.sprite = LoadingBarSprite.Get(target.colour);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = 0;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        controller.progress = fill;

        controller.text = UiKit.Label(root.transform, "0%", 64, Color.white, UiKit.Center, new Vector2(0, -590), new Vector2(400, 90), bold: true);
        controller.text.gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.3f);
        var hint = UiKit.Label(root.transform, "Loading", 46, new Color(1, 1, 1, 0.85f), UiKit.Center, new Vector2(0, -380), new Vector2(700, 70), bold: true);
        motion.hint = hint;
    }

    /// <summary>Soap bubbles drifting up the sky behind the card; the motion moves them.</summary>
    static RectTransform[] Bubbles(Transform parent)
    {
        var layer = UiKit.Fill(parent, "Bubbles");
        var bubbles = new RectTransform[LoadingPictureMotion.BubbleCount];
        for (int i = 0; i < bubbles.Length; i++)
        {
            float size = 70 + 50 * ((i * 7) % 5);
            bubbles[i] = UiKit.Picture(layer, "Bubble", Icons.Bubble, UiKit.Center, Vector2.Zero, new Vector2(size, size)).rectTransform;
        }
        return bubbles;
    }
}
