/*
 * Checks what the knife does to a bar: which pieces it cuts, when it moves to the next layer or
 * bar, its sound and buzz, and how it answers tilt and finger. Some tests draw real strokes
 * through SoapDriver; others set knifeGoingDown and hand a piece to OnEdgeContact, which leaves
 * out the pointer and makes the frame of the cut exact. A cut lowers the layer's intactCount and
 * frees the piece's body, and an empty layer leads on to the next layer or, after the last, to a
 * new bar with its own knife.
 */
using BubbleDuel.Content.Toys.Soap;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Tests.Toys;

public class SoapCuttingTests
{
    [Fact]
    public void DownStroke_CutsOnlyTheTopLayer_UpStrokeCutsNothing()
    {
        using var soap = new SoapDriver();
        var knife = SoapDriver.Knife;
        int top = soap.IntactIn(0), second = soap.IntactIn(1);
        // Lifts the knife past the far edge first, so that the stroke runs down over the layer;
        // getting there must cut nothing.
        soap.MoveKnifeTo(0f, knife.highestZ + 0.2f);
        Assert.Equal(top, soap.IntactIn(0));
        soap.Stroke(new Vector2(0, -600));
        // One stroke down the middle has to take at least five pieces, yet it is too narrow to
        // clear the layer.
        Assert.InRange(soap.IntactIn(0), 1, top - 5);
        Assert.Equal(second, soap.IntactIn(1));
        Assert.True(knife.flyingCount > 0);
        soap.Game.Seconds(SoapSlasherCanvas.HintFadeSeconds);
        Assert.False(EngineObject.FindObjectOfType<SoapSlasherCanvas>()!.hint!.gameObject.activeSelf); // the first cut took the hint away
        int afterDown = soap.IntactIn(0);
        // Goes sideways below the near edge to a column the first stroke did not centre on, so the
        // way up passes over pieces still whole.
        soap.MoveKnifeTo(-0.3f, -knife.highestZ - 0.2f);
        soap.Stroke(new Vector2(0, 600));
        Assert.Equal(afterDown, soap.IntactIn(0));
    }

    [Fact]
    public void ALooseSoapPiece_TouchedAgain_CountsNoMore()
    {
        using var soap = new SoapDriver();
        var knife = SoapDriver.Knife;
        var piece = knife.soap!.transform.GetChild(0).GetChild(3).gameObject;
        // Set by hand because no stroke is drawn here; the knife cuts only on its way down.
        knife.knifeGoingDown = true;
        knife.OnEdgeContact(piece);
        int left = soap.IntactIn(0);
        knife.OnEdgeContact(piece);
        Assert.Equal(left, soap.IntactIn(0));
        Assert.False(piece.GetComponent<Rigidbody>()!.isKinematic);
        // A piece of the layer below is never cut from the top layer.
        knife.OnEdgeContact(knife.soap!.transform.GetChild(1).GetChild(3).gameObject);
        Assert.Equal(SoapDriver.PiecesIn(1), soap.IntactIn(1));
    }

    [Fact]
    public void AMiddleLayer_WaitsForTheKnifeToComeBack_TheLastLayerBringsANewBarAtOnce()
    {
        using var soap = new SoapDriver();
        var knife = SoapDriver.Knife;
        float topY = knife.transform.position.Y;
        soap.ShaveLayer();
        Assert.Equal(0, soap.IntactIn(0));
        Assert.Equal(1, knife.layerIndex);
        // The knife sinks with the layer index, so that it meets the pieces of the layer below.
        Assert.True(knife.transform.position.Y < topY - 0.05f);
        // The second layer: after its last piece the knife stays up there until it is back past the far edge.
        knife.layerIndex = 1;
        soap.ShaveLayerWithoutReturn();
        Assert.True(soap.IntactIn(1) == 0, $"left in layer 1: {soap.IntactIn(1)} (index {knife.layerIndex}, knife {knife.transform.position})");
        // Time alone must not move the knife on; only its return past the far edge does.
        Game(soap).Frames(30);
        Assert.Equal(1, knife.layerIndex);
        Assert.True(knife.waitingForReturn);
        soap.MoveKnifeTo(0f, knife.highestZ + 0.2f);
        Assert.Equal(2, knife.layerIndex);
        int bars = SoapDriver.Generator.barsMade;
        soap.ShaveLayerWithoutReturn();
        // Read from the old knife kept in the variable: soap.IntactIn would ask the new knife,
        // whose layer 2 is still whole.
        Assert.Equal(0, knife.intactCount[2]);
        Assert.Equal(bars + 1, SoapDriver.Generator.barsMade);
        Assert.NotSame(knife, SoapDriver.Knife);
        // The old bar slides out and is put away, hidden, 2.3 s later; the new one has slid in.
        var old = knife.transform.parent!.gameObject;
        // Just past the 2.3 s after which the old bar is put away.
        Game(soap).Seconds(2.5f);
        Assert.False(old.activeInHierarchy);
        Assert.Equal(0f, SoapDriver.Knife.transform.parent!.position.X, 3);
    }

    static Support.TestGame Game(SoapDriver d) => d.Game;

    [Fact]
    public void EachCut_KeepsTheScrapeOnForSixFrames_AndBuzzesUnlessVibrationIsOff()
    {
        using var soap = new SoapDriver();
        var knife = SoapDriver.Knife;
        var host = soap.Game.Host;
        knife.knifeGoingDown = true;
        int buzzes = host.Vibration.Count;
        knife.OnEdgeContact(knife.soap!.transform.GetChild(0).GetChild(0).gameObject);
        var audible = new List<bool>();
        for (int i = 0; i < 8; i++)
        {
            soap.Game.Frame();
            audible.Add(!knife.audioSource!.mute);
        }
        Assert.Equal([true, true, true, true, true, true, false, false], audible);
        // One buzz for each frame in which the scrape is heard.
        Assert.Equal(buzzes + 6, host.Vibration.Count);

        // A second cut three frames after the first keeps it going six frames from then.
        audible.Clear();
        knife.OnEdgeContact(knife.soap!.transform.GetChild(0).GetChild(2).gameObject);
        for (int i = 0; i < 12; i++)
        {
            // The second cut comes before frame 3 is run, so frames 0 to 2 sound from the first
            // cut and 3 to 8 from the second: 9 in all, not 12, because the count starts again and
            // does not add up.
            if (i == 3) knife.OnEdgeContact(knife.soap.transform.GetChild(0).GetChild(4).gameObject);
            soap.Game.Frame();
            audible.Add(!knife.audioSource!.mute);
        }
        Assert.Equal(9, audible.Count(a => a));
        Assert.False(audible[^1]);

        TheCollector.vibrationOn = false;
        TheCollector.soundOn = false;
        buzzes = host.Vibration.Count;
        knife.knifeGoingDown = true;
        // A piece not cut so far, since one already loose would start nothing and the silence
        // would prove nothing.
        knife.OnEdgeContact(knife.soap!.transform.GetChild(0).GetChild(1).gameObject);
        soap.Game.Frames(3);
        Assert.True(knife.audioSource!.mute);
        Assert.Equal(buzzes, host.Vibration.Count);
    }

    /// <summary>
    /// Gravity is four times the tilt with the device's y and z swapped, because the bar lies flat
    /// in x and z: (0.6, 0, −0.8) gives x = 2.4, y = 4 × −0.8 = −3.2 and z = 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 0f, -4f, 0f)]     // lying flat: straight down
    [InlineData(0f, -1f, 0f, 0f, 0f, -4f)]     // held upright: towards the bottom of the screen
    [InlineData(0.6f, 0f, -0.8f, 2.4f, -3.2f, 0f)]
    public void Tilt_SetsTheGravityOfTheLoosePieces(float ax, float ay, float az, float gx, float gy, float gz)
    {
        using var soap = new SoapDriver();
        soap.Game.Pointer.Acceleration = new Vector3(ax, ay, az);
        soap.Game.Frame();
        var g = Physics.gravity;
        Assert.Equal(gx, g.X, 3);
        Assert.Equal(gy, g.Y, 3);
        Assert.Equal(gz, g.Z, 3);
    }

    [Fact]
    public void AFingerDownBeforeTheKnifeExists_IsIgnoredUntilLifted()
    {
        using var soap = new SoapDriver();
        var knife = SoapDriver.Knife;
        knife.activated = false; // as a new knife under a finger still down from the last bar
        var from = soap.KnifePixel();
        soap.Game.Pointer.Press(from);
        for (int i = 1; i <= 10; i++)
        {
            soap.Game.Pointer.Pointer = from + new Vector2(0, -40 * i);
            soap.Game.Frame();
        }
        // The finger went 400 pixels down from a spot where the knife can be picked up, yet the
        // knife is still where it started.
        Assert.Equal(KnifeModel.StartPosition.Z, knife.transform.localPosition.Z, 3);
        soap.Game.Pointer.Release();
        soap.Game.Frames(2); // the lifted finger still shows in its last frame
        soap.Stroke(new Vector2(0, -300));
        // A fresh press after the lift moves the knife, so the lift alone made it active again.
        Assert.True(knife.transform.localPosition.Z < KnifeModel.StartPosition.Z - 0.3f, $"knife at {knife.transform.localPosition}, held {knife.pointerHeld}, active {knife.activated}");
    }
}
