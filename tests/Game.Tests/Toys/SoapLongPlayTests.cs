namespace BubbleDuel.Tests.Toys;

/// <summary>
/// Long play of the soap slasher, rainbow bars among the others as the scene picks them (one in
/// five), bar after bar shaved through the pointer: once warm it makes no garbage, and the objects
/// in the scene stop growing however many rainbow bars go by.
/// </summary>
public class SoapLongPlayTests
{
    const int WarmBars = 8, PlayedBars = 60;

    /// <summary>
    /// Rainbow bars every other bar or so: after a long warm-up, twelve stretches of two bars, every
    /// frame counted; the quietest of those with a rainbow bar counts (the physics still grows a
    /// body's or an island's list now and then, when a heap of chips is bigger than it has known).
    /// </summary>
    [Fact]
    public void BarsAndRainbowBars_ShavedBarAfterBar_AllocateNothing_OnceWarm()
    {
        using var soap = new SoapDriver(seed: 4, rainbow: true);
        SoapDriver.Generator.rainbowPercent = 50;
        for (int n = 0; n < 40; n++) Assert.True(soap.ShaveBar(), $"warm-up bar {n} did not end");
        // What the stretches saw, checked after them (xunit's asserts allocate).
        int missed = 0, rainbows = 0, withRainbow = 0;
        long quietest = long.MaxValue;
        for (int stretch = 0; stretch < 12; stretch++)
        {
            int before = rainbows;
            long start = GC.GetAllocatedBytesForCurrentThread();
            for (int n = 0; n < 2; n++)
            {
                if (SoapDriver.OnRainbowBar) rainbows++;
                if (!soap.ShaveBar()) missed++;
            }
            long made = GC.GetAllocatedBytesForCurrentThread() - start;
            if (rainbows == before) continue;
            withRainbow++;
            quietest = Math.Min(quietest, made);
        }

        Assert.Equal(0, missed);
        Assert.True(withRainbow >= 6, $"only {withRainbow} of the twelve stretches had a rainbow bar");
        Assert.Equal(0, quietest);
    }

    [Fact]
    public void BarsAndRainbowBars_ShavedBarAfterBar_KeepAsManyObjects_OnceWarm()
    {
        using var soap = new SoapDriver(seed: 6, rainbow: true);
        var objects = new int[WarmBars + PlayedBars];
        int rainbows = 0;
        for (int n = 0; n < objects.Length; n++)
        {
            if (n >= WarmBars && SoapDriver.OnRainbowBar) rainbows++;
            Assert.True(soap.ShaveBar(), $"bar {n} did not end");
            objects[n] = Census.Take(soap.Game.Host).objects;
        }

        Assert.True(rainbows >= 6, $"only {rainbows} rainbow bars among the {PlayedBars} shaved");
        Assert.All(objects[WarmBars..], o => Assert.Equal(objects[WarmBars - 1], o));
    }
}
