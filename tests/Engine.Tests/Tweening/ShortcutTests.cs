/*
 * Covers the ready-made tweens on transforms and materials: jump, punch, shake, rotate, look-at,
 * fade and colour. The tests step a GameHost and sample the property frame by frame or at set
 * times, since the path matters as much as the end. Where a tween has to finish on a given value,
 * that value is compared exactly; values on the way get a range or a tolerance.
 */
namespace Engine.Tests.Tweening;

public sealed class ShortcutTests
{
    [Fact]
    public void Jump_RisesAboveItsStart_AndEndsExactlyAtTheEnd()
    {
        using var host = new GameHost();
        var t = new GameObject("pawn").transform;
        t.position = new Vector3(2.3f, 1f, 3.7f);
        var end = new Vector3(-2.9f, 1.2f, 0.3f); // a + (b - a) misses these ends by a bit
        var jump = t.TweenJump(end, jumpPower: 1.5f, numJumps: 2, duration: 1f).SetEase(Ease.Linear);

        float highest = float.MinValue, atHalf = 0f;
        // 64 frames of 1/64 s add up to exactly 1 s, so frame 32 is the landing between the two
        // hops and frame 64 the end.
        for (int frame = 1; frame <= 64; frame++)
        {
            host.Frame(1f / 64f);
            highest = MathF.Max(highest, t.position.Y);
            if (frame == 32) atHalf = t.position.Y;
        }
        // The straight way climbs from 1 to 1.2, so a second hop peaking midway reaches about 1.15
        // + 1.5 = 2.65, inside the bounds 2.45 and 2.7.
        Assert.InRange(highest, 1f + 1.45f, 1.2f + 1.5f); // the peaks of both hops
        Assert.Equal(1.1f, atHalf, 4); // back on the straight way between hops
        Assert.Equal(end, t.position);
        Assert.True(jump.IsComplete());
    }

    [Fact]
    public void PunchScale_SwingsPastTheStart_AndSettlesBackOnIt()
    {
        using var host = new GameHost();
        var t = new GameObject("bubble").transform;
        t.localScale = new Vector3(0.7f);
        t.TweenPunchScale(new Vector3(0.5f), 0.5f, vibrato: 6, elasticity: 0.5f);

        float biggest = 0f, smallest = float.MaxValue;
        // 40 frames are 0.625 s, past the 0.5 s of the punch, so the last check sees the settled
        // scale.
        for (int i = 0; i < 40; i++)
        {
            host.Frame(1f / 64f);
            biggest = MathF.Max(biggest, t.localScale.X);
            smallest = MathF.Min(smallest, t.localScale.X);
        }
        Assert.InRange(biggest, 0.7f + 0.4f, 0.7f + 0.5f);
        Assert.InRange(smallest, 0.7f - 0.25f, 0.7f - 0.05f); // elasticity halves the back swings
        Assert.Equal(new Vector3(0.7f), t.localScale);
    }

    /// <summary>
    /// Runs one shake in a host of its own with the given seed and returns the position after each
    /// frame. Six frames are 0.75 s, so the last entries come after the shake's 0.5 s and should be
    /// the resting place.
    /// </summary>
    static List<Vector3> ShakePath(int seed)
    {
        using var host = new GameHost(new HostOptions { Seed = seed });
        var t = new GameObject("camera").transform;
        t.localPosition = new Vector3(0f, 5f, -10f);
        t.TweenShakePosition(0.5f, strength: 0.3f);
        var path = new List<Vector3>();
        for (int i = 0; i < 6; i++)
        {
            host.Frame(FrameSteps.Dt);
            path.Add(t.localPosition);
        }
        return path;
    }

    [Fact]
    public void ShakePosition_IsTheSameForTheSameSeed_StaysWithinStrength_AndComesBack()
    {
        var a = ShakePath(7);
        Assert.Equal(a, ShakePath(7));
        Assert.NotEqual(a, ShakePath(8));
        var home = new Vector3(0f, 5f, -10f);
        Assert.All(a, p => Assert.InRange(Vector3.Distance(p, home), 0f, 0.3f + 1e-4f));
        // A camera that never moved would also stay within the strength, so at least one sample
        // must be clearly away from home.
        Assert.Contains(a, p => Vector3.Distance(p, home) > 0.05f);
        Assert.Equal(home, a[^1]);
    }

    [Fact]
    public void Rotate_TakesTheShortWayRound()
    {
        using var host = new GameHost();
        var t = new GameObject("dice").transform;
        // From 350 to 10 degrees is 20 degrees through 0. Blending the plain angles would stand at
        // 180 half way.
        t.rotation = Quat.Euler(0f, 350f, 0f);
        t.TweenRotate(new Vector3(0f, 10f, 0f), 1f).SetEase(Ease.Linear);

        host.Seconds(0.5f);
        Assert.True(Quat.Angle(t.rotation, Quaternion.Identity) < 0.01f, $"half way at {t.eulerAngles}");
        host.Seconds(0.5f);
        Assert.True(Quat.Angle(t.rotation, Quat.Euler(0f, 10f, 0f)) < 0.01f);
    }

    [Fact]
    public void LookAt_EndsFacingThePoint_SeenFromWhereItStarted()
    {
        using var host = new GameHost();
        var t = new GameObject("pawn").transform;
        t.rotation = Quat.Euler(0f, 90f, 0f);
        var tween = t.TweenLookAt(new Vector3(3f, 0f, 3f), 0.5f).SetDelay(0.25f);
        // The direction is taken when the delay ends: from (3, 0, 0) the point lies straight along
        // +Z, while from the origin it would lie on the diagonal.
        t.position = new Vector3(3f, 0f, 0f); // moved before the tween starts

        host.Seconds(1f);
        Assert.True(tween.IsComplete());
        Assert.True(Vector3.Distance(Vector3.UnitZ, t.forward) < 1e-4f, $"forward {t.forward}");
    }

    [Fact]
    public void Fade_MovesOnlyTheAlpha_OfTheMaterialsColour()
    {
        using var host = new GameHost();
        var m = new Material { color = new Color(0.2f, 0.4f, 0.6f, 1f) };
        m.TweenFade(0f, 0.5f).SetEase(Ease.Linear);

        host.Seconds(0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), m.color);
        host.Seconds(0.25f);
        Assert.Equal(0f, m.color.a);
        Assert.Equal(0, Tween.Kill(m)); // finished and gone

        // A finished fade must not stop a new tween on the same material.
        m.TweenColor(Color.red, 0.5f);
        host.Seconds(0.5f);
        Assert.Equal(Color.red, m.color);
    }
}
