using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Builds "LoadingScreen": the sky of the main screens, the picture and name of the game being
/// opened on a card that bobs, and a candy progress bar with its percentage.
/// </summary>
public static class LoadingScreenBuilder
{
    public const float BarWidth = 820f, BarHeight = 76f;

    public static void Build(Scene scene)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.backgroundColor = UiColors.SkyBottom;

        var root = UiKit.Canvas("Loading Screen", 0);
        UiKit.Backdrop(root.transform);
        var controller = root.AddComponent<LoadingScreenController>();
        var target = LoadingTargets.For(LoadingScreenController.sceneToLoad);

        var stage = UiKit.Rect(root.transform, "Stage", UiKit.Center, new Vector2(0, 240), new Vector2(560, 560));
        var motion = stage.gameObject.AddComponent<LoadingPictureMotion>();
        var shadow = UiKit.Picture(root.transform, "Stage Shadow", SpriteFactory.Circle(256), UiKit.Center, new Vector2(0, -90), new Vector2(360, 60), UiColors.Shadow);
        motion.shadow = shadow.rectTransform;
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
}
