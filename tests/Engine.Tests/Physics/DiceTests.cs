/*
 * Throws DiceRig's dice in seeded worlds and checks the whole course of a throw: tumbling, landing
 * in time, staying inside the walls, then lying still. Each frame steps the host and lets the
 * rig's Check nudge the dice and judge whether they have settled.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class DiceTests
{
    const float Frame = 1f / 60f;

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    [InlineData(5, 3)]
    [InlineData(6, 2)]
    public void ThrownDice_TumbleAndSettleOnTheBoard_WithinThreeSeconds_WithoutPassingThroughIt(int seed, int count)
    {
        using var w = new TestWorld(seed);
        var rig = new DiceRig(count);
        rig.Prepare();
        w.Frames(10);
        rig.Roll();

        // Stays at -1 if the dice never settle, which then fails the range check below.
        float maxSpin = 0f, deepest = float.MinValue, landedAt = -1f;
        for (int f = 1; f <= 4 * 60 && landedAt < 0f; f++)
        {
            w.host.Frame(Frame);
            foreach (var rb in rig.dice)
            {
                maxSpin = Math.Max(maxSpin, rb.angularVelocity.Length());
                // Larger z is deeper. A die lying flat has its centre at -0.225, and the limit
                // below, -0.145, is still in front of the board's face.
                deepest = Math.Max(deepest, rb.transform.position.Z);
            }
            if (rig.Check(Frame)) landedAt = f * Frame;
        }

        Assert.InRange(landedAt, 0.3f, 3f);
        Assert.InRange(maxSpin, 6.5f, 7.0001f);                 // they tumbled, at the clamp
        // Hitting the board at 30 units/s a die may sink in for a step or two, never through.
        Assert.True(deepest < -DiceRig.Size / 2f + 0.08f, $"a die went {deepest} deep");
        foreach (var rb in rig.dice)
        {
            var p = rb.transform.position;
            // On a face, or leaning on a wall, which the game reads after its time-out.
            Assert.InRange(p.Z, -DiceRig.Size, -DiceRig.Size / 2f + 0.015f);
            Assert.InRange(p.X, -3f, 3f);
            Assert.InRange(p.Y, -4f, 4f);
        }
    }

    [Fact]
    public void SettledDice_DoNotJitter_AndFallAsleep()
    {
        using var w = new TestWorld(11);
        var rig = new DiceRig(2);
        rig.Prepare();
        w.Frames(10);
        rig.Roll();
        // Check also runs once before the first frame; the far-off poses left by Roll keep that
        // call from counting as still.
        for (int f = 0; f < 4 * 60 && !rig.Check(Frame); f++) w.host.Frame(Frame);
        var rested = rig.dice.Select(d => d.transform.position).ToArray();

        w.Seconds(1.5f);

        for (int i = 0; i < rig.dice.Count; i++)
        {
            Assert.True(Vector3.Distance(rested[i], rig.dice[i].transform.position) < 2e-3f, "a resting die crept");
            Assert.True(rig.dice[i].IsSleeping());
        }
    }
}
