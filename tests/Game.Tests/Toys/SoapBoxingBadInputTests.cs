/*
 * Plays awkward pointer input into the soap slasher and the boxing toy and checks that it does
 * nothing, or counts just once. The soap tests go through SoapDriver and watch the knife's place,
 * its pointerHeld flag and the pieces left; the boxing tests start the scene themselves and watch
 * Punch.hits. Fingers are set with SetTouches as pairs of an id and a place and stay down until an
 * empty list is set, while the mouse is driven through Pointer and Drag. Input takes effect only
 * when a frame is run after it.
 */
using BubbleDuel.Tests.Support;
using Boxing;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Tests.Toys;

/// <summary>Fingers where a player's would not normally be: beside the toy, two at once.</summary>
public class SoapBoxingBadInputTests
{
    [Fact]
    public void Soap_ADragBesideTheBar_DoesNotPickTheKnifeUp()
    {
        using var soap = new SoapDriver();
        var knife = SoapDriver.Knife;
        var at = knife.transform.position;
        int intact = soap.IntactIn(0);
        soap.Game.Drag(new Vector2(30, 900), new Vector2(30, 100), frames: 20);   // the empty top-left, down the screen
        soap.Game.Drag(new Vector2(500, 60), new Vector2(60, 60), frames: 20);   // along the bottom edge
        // Compared exactly, without a tolerance: the knife must not have moved at all.
        Assert.Equal(at, knife.transform.position);
        Assert.Equal(intact, soap.IntactIn(0));
        Assert.False(knife.pointerHeld);
    }

    [Fact]
    public void Soap_WithAFingerAndTheMouse_TheKnifeFollowsTheFirstFingerOnly()
    {
        using var soap = new SoapDriver();
        var knife = SoapDriver.Knife;
        var finger = soap.KnifePixel();
        var input = soap.Game.Host.Input;
        input.SetTouches([(1, finger)]);
        // This frame makes the finger the first pointer before the mouse joins in.
        soap.Game.Frame();
        Assert.True(knife.pointerHeld);
        // The mouse drags wildly elsewhere; the finger holds still: the knife stays.
        var z = knife.transform.position.Z;
        soap.Game.Drag(new Vector2(100, 800), new Vector2(400, 100), frames: 15);
        Assert.Equal(z, knife.transform.position.Z, 4);
        // The finger draws down: the knife comes with it and cuts.
        for (int i = 1; i <= 12; i++)
        {
            // Each step is measured from where the finger began, so the last one is 600 pixels
            // down the screen, which is towards smaller z.
            input.SetTouches([(1, finger + new Vector2(0, -50 * i))]);
            soap.Game.Frame();
        }
        Assert.True(knife.transform.position.Z < z - 1f);
        Assert.True(soap.IntactIn(0) < SoapDriver.PiecesIn(0));
        input.SetTouches([]);
        soap.Game.Frames(2);
        Assert.False(knife.pointerHeld);
    }

    [Fact]
    public void Boxing_AMouseClickAndAFingerInOneFrame_PunchOnce()
    {
        using var game = TestGame.Start("Boxing", width: 540, height: 960);
        game.Frames(2);
        var punch = EngineObject.FindObjectOfType<Punch>()!;
        var bag = game.ScreenOf(punch.centerBox!.transform.position + new Vector3(0.1f, 0.3f, -0.74f));
        var input = game.Host.Input;
        // The finger and the mouse both go down before the next frame, so the toy sees them
        // together and must still count one hit.
        input.SetTouches([(1, bag + new Vector2(20, -200))]);
        game.Pointer.Press(bag);
        game.Frame();
        Assert.Equal(1, punch.hits);
        game.Pointer.Release();
        // Both pointers are lifted and frames run, so that the next touch is a new press.
        input.SetTouches([]);
        game.Frames(2);
        // A finger alone is the primary pointer too.
        input.SetTouches([(2, bag)]);
        game.Frame();
        Assert.Equal(2, punch.hits);
        game.Frames(5);
        // The finger has stayed down for five more frames: a hit comes from the press, not from
        // holding.
        Assert.Equal(2, punch.hits);
    }

    [Fact]
    public void Boxing_ADragFromBesideTheBagOntoIt_DoesNotPunch()
    {
        using var game = TestGame.Start("Boxing", width: 540, height: 960);
        game.Frames(2);
        var punch = EngineObject.FindObjectOfType<Punch>()!;
        var bag = game.ScreenOf(punch.centerBox!.transform.position + new Vector3(0f, 0f, -0.74f));
        // The press lands beside the bag, and crossing onto it while held must not count as a
        // press there.
        game.Drag(new Vector2(20, 300), bag, frames: 10);
        game.Drag(new Vector2(-300, 2000), new Vector2(900, -400), frames: 10); // off the screen both ways
        Assert.Equal(0, punch.hits);
    }
}
