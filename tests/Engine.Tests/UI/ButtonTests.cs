/*
 * Drives Button and Toggle with simulated pointer input and checks the clicks, tints and value
 * changes that follow. Each test builds its own UiScene, puts the control in the middle of it,
 * then plays Press, MoveTo, Release or Tap at the matching screen point. Listeners bump local
 * counters or fill a list, and the asserts read those afterwards. Frames are run explicitly where
 * a result needs time to show, as with the tints.
 */
namespace Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// Hits whatever is placed at Vector2.Zero: the middle of a 1080 by 1920 screen, where one
    /// canvas unit is one pixel.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void Click_CallsEachListenerOnce()
    {
        using var s = new UiScene();
        var button = s.MakeButton("b", Vector2.Zero, new Vector2(200, 100));
        int a = 0, b = 0;
        button.onClick.AddListener(() => a++);
        button.onClick.AddListener(() => b++);

        s.Tap(Centre);
        s.Frame(5);

        Assert.Equal((1, 1), (a, b));
    }

    [Fact]
    public void RemovedListener_IsNotCalled_OthersAre()
    {
        using var s = new UiScene();
        var button = s.MakeButton("b", Vector2.Zero, new Vector2(200, 100));
        int removed = 0, kept = 0;
        Action gone = () => removed++;
        button.onClick.AddListener(gone);
        button.onClick.AddListener(() => kept++);
        // Removal needs the delegate instance that was added, which is why it is held in a local;
        // a second lambda with the same body would not be equal to it.
        button.onClick.RemoveListener(gone);

        s.Tap(Centre);
        // Clearing between the taps makes the second one count for nothing: kept ends at 1, and
        // would be 2 if a listener survived.
        button.onClick.RemoveAllListeners();
        s.Tap(Centre);

        Assert.Equal(0, removed);
        Assert.Equal(1, kept);
    }

    public enum Gesture { ReleasedOutside, DraggedInScrollView, Disabled, GroupNotInteractable, PressedElsewhere }

    [Theory]
    [InlineData(Gesture.ReleasedOutside)]
    [InlineData(Gesture.DraggedInScrollView)]
    [InlineData(Gesture.Disabled)]
    [InlineData(Gesture.GroupNotInteractable)]
    [InlineData(Gesture.PressedElsewhere)]
    public void Click_DoesNotHappen(Gesture gesture)
    {
        using var s = new UiScene();
        Transform parent = s.root;
        // The button goes into content 2000 units tall inside a 600 unit view, so a vertical drag
        // that starts on the button has a scroll view to take it.
        if (gesture == Gesture.DraggedInScrollView)
        {
            var view = s.Box("view", Vector2.Zero, new Vector2(600, 600));
            var scroll = view.gameObject.AddComponent<ScrollRect>();
            var content = UiScene.Rect("content", view.transform, Vector2.Zero, new Vector2(600, 2000));
            scroll.content = content;
            parent = content;
        }
        var button = s.MakeButton("b", Vector2.Zero, new Vector2(200, 100), parent);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        if (gesture == Gesture.Disabled) button.interactable = false;
        // The group sits on the scene root, an ancestor of the button, so this case checks that
        // the block reaches down the hierarchy.
        if (gesture == Gesture.GroupNotInteractable) s.root.gameObject.AddComponent<CanvasGroup>().interactable = false;

        switch (gesture)
        {
            case Gesture.ReleasedOutside:
                s.Press(Centre);
                // The button reaches only 100 units to each side of its centre, so 300 puts the
                // release well clear of it.
                s.MoveTo(Centre + new Vector2(300, 0));
                s.Release();
                break;
            case Gesture.DraggedInScrollView:
                s.Press(Centre);
                // 40 pixels count as a drag but are less than the button's half height of 50, so
                // it is not leaving the button that rules out the click.
                s.MoveTo(Centre + new Vector2(0, 40));
                s.MoveTo(Centre); // back over the button: still not a click, it was a drag
                s.Release();
                break;
            case Gesture.PressedElsewhere:
                s.Press(Centre + new Vector2(300, 0));
                s.MoveTo(Centre);
                s.Release();
                break;
            // Disabled and GroupNotInteractable get a complete tap on the button, so only the
            // interactable flags can keep the count at zero.
            default:
                s.Tap(Centre);
                break;
        }

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Button_TintsHoverAndPress_WithoutTouchingTheImageColour()
    {
        using var s = new UiScene();
        var button = s.MakeButton("b", Vector2.Zero, new Vector2(200, 100));
        var image = (Image)button.targetGraphic!;
        image.color = new Color(1f, 0.5f, 0.2f);
        var rt = (RectTransform)button.transform;

        s.MoveTo(Centre);
        // The asserts compare with the final colours, so several frames run first to let a
        // transition finish.
        s.Frame(10);
        Assert.Equal(button.colors.highlightedColor, image.tint);

        s.Press(Centre);
        s.Frame(10);
        Assert.Equal(button.colors.pressedColor, image.tint);
        // The press shrinks visualScale only; localScale has to stay at one.
        Assert.Equal(button.pressedScale, rt.visualScale, 3);
        Assert.Equal(Vector3.One, rt.localScale);

        s.Release();
        // Moving off the button matters: with the pointer still over it, the tint would settle on
        // the highlighted colour instead of white.
        s.MoveTo(new Vector2(10, 10));
        s.Frame(10);
        Assert.Equal(Color.white, image.tint);
        Assert.Equal(1f, rt.visualScale);
        Assert.Equal(new Color(1f, 0.5f, 0.2f), image.color);
    }

    [Fact]
    public void ThrowingListener_IsReported_AndTheNextStillRuns()
    {
        using var s = new UiScene();
        var button = s.MakeButton("b", Vector2.Zero, new Vector2(200, 100));
        int after = 0;
        // The thrower is added first on purpose: after can reach 1 only if the exception is caught
        // around the single listener and not around the whole list.
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => after++);

        s.Tap(Centre);

        Assert.Equal(1, after);
        Assert.Contains(s.host.UnhandledExceptions, e => e.Message == "boom");
    }

    [Fact]
    public void Toggle_FlipsOnClick_ShowsItsCheckmark_AndTellsListeners()
    {
        using var s = new UiScene();
        var box = s.Box("box", Vector2.Zero, new Vector2(100, 100));
        var check = s.Box("check", Vector2.Zero, new Vector2(60, 60), box.transform);
        // The checkmark covers the point that is tapped, so it must not take raycasts if the box
        // carrying the Toggle is to be hit.
        check.raycastTarget = false;
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = check;
        var heard = new List<bool>();
        toggle.onValueChanged.AddListener(heard.Add);

        // Nothing sets isOn beforehand, and the first tap yields false: a new Toggle starts on,
        // and the listener hears false, then true.
        s.Tap(Centre);
        Assert.False(toggle.isOn);
        Assert.False(check.enabled);
        s.Tap(Centre);

        Assert.True(toggle.isOn);
        Assert.True(check.enabled);
        Assert.Equal(new[] { false, true }, heard);
    }
}
