using Engine.Tests;
using TSoapSlasher;

namespace BubbleDuel.Tests.Toys;

/// <summary>
/// The soap slasher, once warm, makes no garbage, bar after bar: the stroke that takes a bar's
/// last layer and brings the next, the frames that lay the new bar (its pieces taken from the
/// spares, resized, in the container, layers and knife of a bar gone by) while the old one slides
/// away, and the shaving of its layers with their flying chips put to rest. Each stretch is one
/// whole bar, every frame of it counted; the quietest of three counts.
/// </summary>
public class SoapAllocationTests
{
    [Fact]
    public void ShavingBarAfterBar_AllocatesNothing_OnceWarm()
    {
        using var soap = new SoapDriver(seed: 3);
        var g = SoapDriver.Generator;
        var game = soap.Game;

        // What the stretches saw, checked after them (xunit's asserts allocate).
        int barsMissed = 0, layersMissed = 0;

        // The knife takes the bar's last layer; the next bar is laid and waits off screen.
        Func<bool> laid = () => !g.building; // made once: the driving itself must not allocate
        void NextBar()
        {
            int made = g.barsMade;
            for (int k = 0; k < 12 && g.barsMade == made; k++) soap.ShaveLayer();
            if (g.barsMade != made + 1) barsMissed++;
            game.RunUntil(laid, seconds: 1);
            game.Frame();
        }

        void BarButItsLastLayer()
        {
            soap.WaitForBar(); // the old bar slides away as the new one slides in
            var knife = SoapDriver.Knife;
            if (knife.layerIndex != 0) layersMissed++;
            int layers = knife.numLayer;
            for (int k = 0; k < 12 && knife.layerIndex < layers - 1; k++) soap.ShaveLayer();
            if (knife.layerIndex != layers - 1) layersMissed++;
            for (int j = 0; j < layers - 1; j++) if (knife.intactCount[j] != 0) layersMissed++;
        }

        for (int n = 0; n < 4; n++) // warm-up: bars of several sizes, pieces taken from the spares
        {
            NextBar();
            BarButItsLastLayer();
        }
        int before = g.barsMade;
        long quietest = QuietStretch.Bytes(() =>
        {
            NextBar();
            BarButItsLastLayer();
        });

        Assert.Equal(before + 3, g.barsMade);
        Assert.Equal((0, 0), (barsMissed, layersMissed));
        Assert.Equal(0, quietest);
    }
}
