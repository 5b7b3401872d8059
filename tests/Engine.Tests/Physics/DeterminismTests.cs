/*
 * Throws three dice in a fresh world per run and compares the final poses bit by bit. Equal seeds
 * must agree exactly, and a different seed must not.
 */
namespace Engine.Tests.PhysicsTests;

public sealed class DeterminismTests
{
    static (Vector3 p, Quaternion q)[] Throw(int seed, int frames)
    {
        using var w = new TestWorld(seed);
        var rig = new DiceRig(3);
        rig.Prepare();
        w.Frames(5);
        rig.Roll();
        for (int f = 0; f < frames; f++)
        {
            w.host.Frame(1f / 60f);
            rig.Check(1f / 60f);
        }
        // ToArray reads the poses before the world is disposed; a lazy query would read them
        // afterwards.
        return rig.dice.Select(d => (d.transform.position, d.transform.rotation)).ToArray();
    }

    [Fact]
    public void TheSameSceneSteppedTheSameWay_GivesBitIdenticalPoses()
    {
        var first = Throw(seed: 5, frames: 300);
        var second = Throw(seed: 5, frames: 300);
        var other = Throw(seed: 6, frames: 300);

        for (int i = 0; i < first.Length; i++)
        {
            Assert.Equal(Bits(first[i].p), Bits(second[i].p));
            Assert.Equal(Bits(first[i].q), Bits(second[i].q));
        }
        // Not trivially equal: another seed ends elsewhere.
        Assert.NotEqual(first.Select(x => Bits(x.p)), other.Select(x => Bits(x.p)));
    }

    /// <summary>
    /// Compares bit patterns, with no tolerance: even 0f and -0f, equal as floats, count as
    /// different here.
    /// </summary>
    static int[] Bits(Vector3 v) => [BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z)];

    static int[] Bits(Quaternion q) =>
        [BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W)];
}
