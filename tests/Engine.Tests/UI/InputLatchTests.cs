/*
 * Checks that a press and release arriving between two polls are not lost. The input spreads them
 * over two frames, down first and up next, for the mouse, the touch made from it and the keyboard.
 * Tests queue events through the scene's Script, step single frames and read the host's Input.
 */
namespace Engine.Tests.UI;

public class InputLatchTests
{
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void AClickWithinOnePoll_IsADownThenAnUp_InTwoFrames()
    {
        using var s = new UiScene();
        var input = s.host.Input;
        s.Script.Click(Centre);
        s.Frame(1);
        Assert.True(input.GetMouseButtonDown(0));
        Assert.True(input.GetMouseButton(0));
        Assert.Equal(1, input.touchCount);
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).phase);
        s.Frame(1);
        Assert.True(input.GetMouseButtonUp(0));
        Assert.False(input.GetMouseButton(0));
        // The touch is still readable in the frame of its release and is gone one frame later.
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).phase);
        s.Frame(1);
        Assert.False(input.GetMouseButtonUp(0));
        Assert.Equal(0, input.touchCount);
    }

    [Fact]
    public void AClickWithinOnePoll_ClicksAButton()
    {
        using var s = new UiScene();
        var button = s.MakeButton("b", Vector2.Zero, new Vector2(200, 100));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        s.Script.Click(Centre);
        // The click needs both the down and the up frame, so a single frame would not be enough.
        s.Frame(3);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AKeyTappedWithinOnePoll_IsADownThenAnUp()
    {
        using var s = new UiScene();
        var input = s.host.Input;
        s.Script.KeyTap(KeyCode.Escape);
        s.Frame(1);
        Assert.True(input.GetKeyDown(KeyCode.Escape));
        s.Frame(1);
        Assert.True(input.GetKeyUp(KeyCode.Escape));
        Assert.False(input.GetKey(KeyCode.Escape));
    }

    [Fact]
    public void AHeldKey_StaysDown_WithoutALatchedRelease()
    {
        using var s = new UiScene();
        var input = s.host.Input;
        s.Script.Key(KeyCode.Space, true);
        // Several frames without a release show that only a real one, and not the latch, ends a
        // held key.
        s.Frame(3);
        Assert.True(input.GetKey(KeyCode.Space));
        Assert.False(input.GetKeyUp(KeyCode.Space));
        s.Script.Key(KeyCode.Space, false);
        s.Frame(1);
        Assert.True(input.GetKeyUp(KeyCode.Space));
    }
}
