/*
 * Drives a headless host with scripted fingers and a scripted mouse, and checks what Input then
 * reports as touches. Each group of script calls is followed by one host frame before Input is
 * read.
 */
using Engine;

namespace Engine.Tests.Core;

public class ScriptedTouchTests
{
    [Fact]
    public void ScriptedFingers_ComeBeforeTheMouse_WithTheirPhases()
    {
        var platform = new HeadlessPlatform(1080, 1920);
        using var host = new GameHost(new HostOptions { Platform = platform });
        SceneRegistry.Register("ScriptedTouchTests", _ => { });
        host.LoadFirstScene("ScriptedTouchTests");
        var script = platform.Script;
        script.Touch(3, new Vector2(100, 200));
        script.Press(new Vector2(600, 700));
        host.Frame(1f / 60f);
        Assert.Equal(2, Input.touchCount);
        Assert.Equal(3, Input.GetTouch(0).fingerId);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);
        Assert.Equal(new Vector2(600, 700), Input.GetTouch(1).position);   // the held mouse, after the fingers
        script.Touch(3, new Vector2(140, 200));
        host.Frame(1f / 60f);
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).phase);
        // The finger went from x = 100 to 140 at the same y, so one frame's delta is (40, 0).
        Assert.Equal(new Vector2(40, 0), Input.GetTouch(0).deltaPosition);
        script.Lift(3);
        script.Release();
        host.Frame(1f / 60f);
        Assert.Equal(1, Input.touchCount);                                  // the mouse in the frame it lifts
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).phase);
        // One more frame without script calls makes the ended touch drop out of the count.
        host.Frame(1f / 60f);
        Assert.Equal(0, Input.touchCount);
    }
}
