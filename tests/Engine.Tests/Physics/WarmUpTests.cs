namespace Engine.Tests.PhysicsTests;

public sealed class WarmUpTests
{
    [Fact]
    public void TheWarmUpWorld_LandsEveryBodyOnTheFloor_AndLetsThemSleep()
    {
        // The warm-up is only worth its time if it goes through what a die's first landing does:
        // swept and unswept bodies touching triangles and a box, then coming to rest.
        var r = PhysicsWorld.WarmUp();
        Assert.True(r.Contacts >= r.Bodies, $"{r.Contacts} contacts with the floor for {r.Bodies} bodies");
        Assert.Equal(r.Bodies, r.Asleep);
        Assert.True(r.Steps > 30, $"asleep after {r.Steps} steps: the bodies hardly moved");
        Assert.True(r.RayHit, "the ray down missed the floor");
    }

    [Fact]
    public async Task WarmingUpInTheBackground_RunsOncePerProcess()
    {
        var first = PhysicsWorld.WarmUpInBackground();
        Assert.Same(first, PhysicsWorld.WarmUpInBackground());
        await first.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(first.IsCompletedSuccessfully);
    }
}
