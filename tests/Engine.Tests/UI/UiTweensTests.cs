/*
 * Runs UI tweens in a headless scene, stepping frames of 1/60 second and reading the widgets'
 * values between steps. One test checks the middle and the end of linear tweens, the other that a
 * fade belongs to its widget and stops when killed through it.
 */
namespace Engine.Tests.UI;

public class UiTweensTests
{
    [Fact]
    public void AnchorPosAndFillTweens_ReachTheirEnd_AfterTheirDuration()
    {
        using var s = new UiScene();
        var image = s.Box("bar", Vector2.Zero, new Vector2(100, 100));
        image.type = ImageType.Filled;
        image.fillAmount = 0f;
        var rt = image.rectTransform;

        rt.TweenAnchorPos(new Vector2(200, -100), 0.5f).SetEase(Ease.Linear);
        image.TweenFillAmount(0.8f, 0.5f).SetEase(Ease.Linear);
        // 15 frames are 0.25 s, half the duration, so linear easing gives x = 100 and fill 0.4.
        s.Frame(15);
        Assert.Equal(100f, rt.anchoredPosition.X, 0);
        Assert.Equal(0.4f, image.fillAmount, 1);
        s.Frame(20);

        Assert.Equal(new Vector2(200, -100), rt.anchoredPosition);
        Assert.Equal(0.8f, image.fillAmount, 5);
    }

    [Fact]
    public void FadeTweens_TargetTheWidget_SoKillingItStopsThem()
    {
        using var s = new UiScene();
        var text = UiScene.Rect("t", s.root, Vector2.Zero, new Vector2(100, 100)).gameObject.AddComponent<Text>();
        var group = s.root.gameObject.AddComponent<CanvasGroup>();

        text.TweenFade(0f, 1f);
        group.TweenFade(0.25f, 0.2f);
        // After 0.5 s the group's 0.2 s fade is over and the text's 1 s fade is still running, so
        // the kill finds one tween.
        s.Frame(30);
        Assert.Equal(1, Tween.Kill(text));
        float stoppedAt = text.color.a;
        s.Frame(60);

        Assert.Equal(stoppedAt, text.color.a);
        Assert.InRange(stoppedAt, 0.05f, 0.95f);
        Assert.Equal(0.25f, group.alpha, 5);
    }
}
