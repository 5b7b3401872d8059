namespace Engine.Tests.Core;

public sealed class ScriptedTouchTests
{
    [Fact]
    public void ScriptedFingers_ComeBeforeTheMouse_WithTheirPhases()
    {
        var platform = new HeadlessPlatform(400, 800);
        using var host = new GameHost(new HostOptions { Platform = platform });
        var script = platform.Script;
        script.Touches.Add((7, new Vector2(10, 20)));
        host.Frame(1f / 60f);
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);

        script.Press(new Vector2(300, 400));
        script.Touches[0] = (7, new Vector2(15, 20));
        host.Frame(1f / 60f);
        Assert.Equal(2, Input.touchCount);
        Assert.Equal(7, Input.GetTouch(0).fingerId);
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).phase);
        Assert.Equal(InputState.MouseFingerId, Input.GetTouch(1).fingerId);

        script.Touches.Clear();
        script.Release();
        host.Frame(1f / 60f);
        host.Frame(1f / 60f);
        Assert.Equal(0, Input.touchCount);
    }
}
