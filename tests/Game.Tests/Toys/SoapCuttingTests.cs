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
        soap.MoveKnifeTo(0f, knife.highestZ + 0.2f);
        Assert.Equal(top, soap.IntactIn(0));
        soap.Stroke(new Vector2(0, -600));
        Assert.InRange(soap.IntactIn(0), 1, top - 5);
        Assert.Equal(second, soap.IntactIn(1));
        int afterDown = soap.IntactIn(0);
        soap.Stroke(new Vector2(0, 600));
        Assert.Equal(afterDown, soap.IntactIn(0));
    }
}
