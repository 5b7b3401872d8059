/*
 * Drives a squishy toy through simulated fingers and checks how it dents, turns, sounds and
 * recovers. Each test starts a level with ToyGame, sets touches or the mouse, steps frames, then
 * reads the toy's state. In that state, org holds the rest vertices, dest the places they are
 * heading for and cur the displayed ones, which close part of the gap each frame by deltaLerp. The
 * turn works alike, with curRotationY moving towards destRotationY. Input only takes effect when a
 * frame runs, so frames must be stepped between setting a pointer and asserting.
 */
using BubbleDuel.Content.Squishy;
using Engine;

namespace BubbleDuel.Tests.Squishy;

public class SquishTests
{
    /// <summary>
    /// The limit is exclusive: 19 pixels apart merge into one pointer, exactly 20 stay two.
    /// </summary>
    [Theory]
    [InlineData(19f, 1)]
    [InlineData(20f, 2)]
    [InlineData(60f, 2)]
    public void PointersCloserThan20Pixels_CountAsOne(float apart, int pointers)
    {
        using var game = ToyGame.Start();
        var p = ToyGame.Middle(game);
        ToyGame.Fingers(game, p, p + new Vector2(apart, 0f));
        game.Frame();
        Assert.Equal(pointers, ToyGame.Toy.touchCount);
        // The held mouse mirrors the first finger, as a phone reports it: it adds nothing.
        game.Pointer.Press(p + new Vector2(5f, 5f));
        // The mouse is √50, about 7 pixels, from the first finger, so it falls under the 20-pixel
        // limit.
        game.Frame();
        Assert.Equal(pointers, ToyGame.Toy.touchCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyTheFirstPointer_DentsTheToy(bool firstOnToy, bool dents)
    {
        using var game = ToyGame.Start();
        var on = ToyGame.Middle(game);
        var off = new Vector2(40f, 1500f);
        // Fingers numbers the touches in argument order, so swapping the two positions changes
        // which one is first.
        ToyGame.Fingers(game, firstOnToy ? on : off, firstOnToy ? off : on);
        game.Frames(20);
        Assert.Equal(dents, ToyGame.Dent(ToyGame.Toy) > 0.02f);
    }

    [Fact]
    public void AFingerInTheButtonStrip_FreezesShapeAndTurn_EvenWhileAnotherPressesTheToy()
    {
        using var game = ToyGame.Start();
        var toy = ToyGame.Toy;
        var p = ToyGame.Middle(game);
        game.Pointer.Press(p);
        for (int i = 1; i <= 20; i++)
        {
            game.Pointer.Pointer = p + new Vector2(-6f * i, 0f);
            game.Frame();
        }
        // Cloned because frames that write cur in place would otherwise leave the comparison
        // checking an array against itself.
        var shape = (Vector3[])toy.cur.Clone();
        float yaw = toy.curRotationY, target = toy.destRotationY, follow = toy.deltaLerp;
        Assert.True(ToyGame.Dent(toy) > 0.02f);
        Assert.True(yaw > 0f);

        // The strip ends at 0.21875 of the height, 420 of 1920 pixels, so this finger is one pixel
        // inside it.
        ToyGame.Fingers(game, new Vector2(540f, 0.21875f * 1920f - 1f));
        for (int i = 0; i < 10; i++)
        {
            // The slide carries on from the 120 pixels already covered, so a toy that was not
            // frozen would get a new turn target.
            game.Pointer.Pointer = p + new Vector2(-120f - 6f * i, 0f);
            game.Frame();
        }
        Assert.Equal(shape, toy.cur);
        Assert.Equal(yaw, toy.curRotationY);
        Assert.Equal(target, toy.destRotationY);
        Assert.Equal(follow, toy.deltaLerp);

        // Just above the strip the toy is live again.
        ToyGame.Fingers(game, new Vector2(540f, 0.21875f * 1920f + 1f));
        game.Frame();
        Assert.NotEqual(shape, toy.cur);
    }

    [Fact]
    public void Releasing_BringsEveryVertexBack8PercentOfTheWayPerFrame_AndTheTurnTargetToZero()
    {
        using var game = ToyGame.Start();
        var toy = ToyGame.Toy;
        var p = ToyGame.Middle(game);
        game.Pointer.Press(p + new Vector2(30f, 40f));
        game.Frames(40);
        game.Pointer.Release();
        // The frame the finger lifts still reports it (its touch has ended); the next has none.
        game.Frames(2);
        Assert.Equal(0, toy.touchCount);
        Assert.Equal(0f, toy.destRotationY);
        // The 40 held frames had lowered this to about 0.066, so 0.08 shows that it was reset.
        Assert.Equal(0.08f, toy.deltaLerp);
        var before = (Vector3[])toy.cur.Clone();
        game.Frame();
        for (int i = 0; i < toy.length; i++)
        {
            var expected = before[i] + (toy.org[i] - before[i]) * 0.08f;
            Assert.True(Vector3.Distance(expected, toy.cur[i]) < 1e-6f, $"vertex {i}");
        }
        // After 200 frames 0.92^200 of the dent is left, about 6e-8, far below the tolerance for a
        // dent of any size seen here.
        game.Frames(200);
        Assert.True(ToyGame.Dent(toy) < 1e-4f);
    }

    [Theory]
    [InlineData(-1, 15f)]
    [InlineData(1, -15f)]
    public void SlidingSideways_TurnsTheToyTheOtherWay_NeverPast15Degrees(int direction, float limit)
    {
        using var game = ToyGame.Start();
        var toy = ToyGame.Toy;
        var p = ToyGame.Middle(game);
        game.Pointer.Press(p);
        game.Frame();
        // Each frame slides 1 % of the width: 2 degrees asked for per frame.
        for (int i = 1; i <= 30; i++)
        {
            // Thirty frames ask for 60 degrees in all, so the 15-degree limit is reached by the
            // eighth and must hold for the rest.
            game.Pointer.Pointer = p + new Vector2(direction * 10.8f * i, 0f);
            game.Frame();
            Assert.InRange(toy.destRotationY, -15f, 15f);
        }
        Assert.Equal(limit, toy.destRotationY, 3);
        game.Seconds(1f);
        // The turn moves 20 degrees a second, a third of a degree per frame. A full 15 degrees
        // takes 0.75 s, so both waits are long enough, and one step is the tolerance.
        float step = 20f * (1f / 60f);
        Assert.InRange(MathF.Abs(toy.curRotationY - limit), 0f, step);
        // The Euler angle may come back as 0 to 360, so values over 180 are folded: 345 becomes
        // -15.
        Assert.Equal(toy.originalRotation.Y + toy.curRotationY, Quat.ToEuler(toy.transform.rotation).Y is var y && y > 180f ? y - 360f : y, 2);

        game.Pointer.Release();
        game.Seconds(1.2f);
        Assert.InRange(MathF.Abs(toy.curRotationY), 0f, step);
    }

    [Theory]
    [InlineData(-15f, 0.12f, 0.03f)]
    [InlineData(15f, -0.1f, -0.05f)]
    [InlineData(9f, 0.02f, 0.08f)]
    public void ATurnedToy_IsHitWhereItsTurnedSurfaceIs(float yaw, float dx, float dy)
    {
        // The star: its points make a turn change where a ray meets it.
        using var game = ToyGame.Start(level: 417);
        var toy = ToyGame.Toy;
        toy.curRotationY = toy.destRotationY = yaw;
        game.Frame();
        // The same hull, turned with the toy, on a layer of its own: the answer to check against.
        var hull = toy.transform.parent!.Find(SquishyPrefabs.ColliderName)!.GetComponent<MeshCollider>()!.sharedMesh;
        // As a child of the toy it shares whatever turn the toy has after the frame.
        var turned = new GameObject("turned", toy.transform) { layer = 12 };
        turned.AddComponent<MeshCollider>().sharedMesh = hull;
        var at = ToyGame.Middle(game) + new Vector2(Screen.width * dx, Screen.height * dy);

        Assert.True(toy.HitsToy(at, out var point));
        // The mask admits layer 12 alone, so the toy's own collider cannot supply the expected
        // answer.
        Assert.True(Physics.Raycast(Camera.main!.ScreenPointToRay(at), out var expected, 30f, 1 << 12));
        Assert.True(Vector3.Distance(expected.point, point) < 1e-3f, $"hit at {point}, the turned toy is at {expected.point}");
    }

    [Fact]
    public void ALongPress_FollowsEverMoreSlowly_DownToItsFloor()
    {
        using var game = ToyGame.Start();
        var toy = ToyGame.Toy;
        game.Pointer.Press(ToyGame.Middle(game));
        game.Frames(10);
        // Each held frame takes off 0.00035, so ten frames give 0.0765.
        Assert.Equal(0.08f - 10 * 0.00035f, toy.deltaLerp, 5);
        game.Frames(105);
        // The floor is met exactly at frame 115: 0.08 - 115 * 0.00035 = 0.03975. Without it, the
        // next 100 frames would bring the value down to 0.00475.
        Assert.Equal(0.03975f, toy.deltaLerp, 5);
        game.Frames(100);
        Assert.Equal(0.03975f, toy.deltaLerp, 5);
    }

    [Fact]
    public void ThePressingSphere_DentsUnderTheFinger_AndNudgesTheRestAwayFromIt()
    {
        using var game = ToyGame.Start();
        var toy = ToyGame.Toy;
        var world = toy.transform.localToWorldMatrix;
        game.Pointer.Press(ToyGame.Middle(game));
        game.Frame();
        Assert.True(Physics.Raycast(Camera.main!.ScreenPointToRay(ToyGame.Middle(game)), out var hit, 30f, 1 << 9));
        var h = hit.point;
        var o = toy.transform.position;
        float m = Vector3.Distance(h, o);
        // The sphere's centre lies outside the toy, on the line from its origin through the hit.
        // With m = 1 it is 1.3 from the origin and r is 0.3 + 0.667 + 0.75, about 1.717, so the
        // sphere reaches some 0.417 past the origin.
        var c = o + Vector3.Normalize(h - o) * m * 1.3f;
        float r = Vector3.Distance(c, h) + 2f * m / 3f + 0.75f;
        int pushed = 0, pressed = 0;
        for (int i = 0; i < toy.length; i++)
        {
            var rest = Vector3.Transform(toy.org[i], world);
            // Measured on dest, the full displacement, because cur has covered only a fraction of
            // it after one frame.
            var moved = Vector3.Transform(toy.dest[i], world) - rest;
            if (Vector3.Distance(rest, c) > r)
            {
                // Outside the sphere: 0.39..0.41 of a 0.05 push, straight away from the finger.
                pushed++;
                // The bounds are 0.001 wider than the range at each end, to absorb rounding.
                Assert.InRange(moved.Length(), 0.05f * 0.389f, 0.05f * 0.411f);
                Assert.True(Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(rest - h)) > 0.999f);
            }
            else
            {
                // Inside: 0.39..0.41 of the way onto the sphere and 0.05 beyond, away from the finger.
                pressed++;
                var onSphere = c + Vector3.Normalize(rest - c) * r;
                var target = h + Vector3.Normalize(onSphere - h) * (Vector3.Distance(onSphere, h) + 0.05f);
                float share = moved.Length() / Vector3.Distance(target, rest);
                Assert.InRange(share, 0.389f, 0.411f);
            }
        }
        // Both groups must be large, or one branch of the loop could pass with hardly a vertex
        // checked.
        Assert.True(pushed > 100 && pressed > 100, $"{pushed} pushed, {pressed} pressed");
        // The dent: vertices under the finger go in, away from the camera.
        var deepest = Enumerable.Range(0, toy.length).Max(i => Vector3.Transform(toy.dest[i], world).Z - Vector3.Transform(toy.org[i], world).Z);
        Assert.True(deepest > 0.2f, $"the dent is only {deepest} deep");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSquish_IsHeardOnlyWhileTheFingerIsOnTheToy_AndSoundIsOn(bool soundOn, bool mutedOnHit)
    {
        using var game = ToyGame.Start();
        var toy = ToyGame.Toy;
        TheCollector.soundOn = soundOn;
        game.Frames(3);
        var audio = toy.audioSource!;
        Assert.NotNull(audio.clip);
        Assert.True(audio.loop && audio.isPlaying);
        // The loop already plays before any touch, so it is the mute flag that makes the squish
        // heard or silent.
        Assert.True(audio.mute);
        game.Pointer.Press(ToyGame.Middle(game));
        game.Frame();
        Assert.Equal(mutedOnHit, audio.mute);
        // The finger slides off without lifting, so this checks contact with the toy and not just
        // a held press.
        game.Pointer.Pointer = new Vector2(40f, 1500f);
        game.Frame();
        Assert.True(audio.mute);
    }

    [Fact]
    public void APressedFrame_AllocatesNothing()
    {
        using var game = ToyGame.Start();
        var toy = ToyGame.Toy;
        game.Pointer.Press(ToyGame.Middle(game));
        game.Frames(5);
        // One direct call before counting keeps one-time costs of the first call out of the
        // measurement.
        toy.SquishOnce();
        // The counter covers this thread only, so tests running on other threads do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) toy.SquishOnce();
        long after = GC.GetAllocatedBytesForCurrentThread();
        // A visible dent shows that the toy was really being pressed and the calls did not return
        // early for lack of a touch.
        Assert.True(ToyGame.Dent(toy) > 0.02f);
        Assert.Equal(before, after);
    }
}
