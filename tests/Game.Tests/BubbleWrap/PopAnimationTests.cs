/*
 * Checks the vertex and normal tables that BubbleHelper builds from one whole dome and up to two
 * popped shapes, and the pops and recoveries that play those tables on a mesh. StartWithHelper
 * starts a game and hands over the shapes; a test then fills the tables with CalculateAll, or lets
 * running game frames do it, before comparing them with heights it can work out by hand. The
 * tables are static on BubbleHelper, so the shapes must be given before a table is read. Index 0
 * is the whole bubble, 11 the popped shape and 33 the whole bubble again.
 */
using BubbleDuel.Content.BubbleWrap;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.BubbleWrap;

/// <summary>The frame tables of the pop animation, on a small dome and two flat popped shapes.</summary>
public class PopAnimationTests
{
    /// <summary>
    /// Heights along Z: the dome's centre, then the two flat shapes. First and Second differ so
    /// that a vertex's Z alone tells which shape it was crumpled to. The tests look for a popped
    /// height divided by 0.99, so 0.1 is expected as about 0.101 and 0.2 as about 0.202.
    /// </summary>
    const float Whole = 0.5f, First = 0.1f, Second = 0.2f;

    static readonly WrapOutline Round = WrapOutline.For(WrapShape.Round);

    /// <summary>
    /// The height falls from 0.5 at the centre to 0 at the rim: rho 0.5 gives 0.5 * (1 - 0.25) =
    /// 0.375. A curved shape makes a vertex's movement to a flat one visible in Z.
    /// </summary>
    static Mesh Dome() => PolarGrid.Build("a", Round, 12, PolarGrid.Rings(4), (rho, _) => Whole * (1f - rho * rho), (_, _) => Color.white);

    /// <summary>A flat popped shape at <paramref name="height"/>, reaching <paramref name="reach"/> of the dome's radius.</summary>
    static Mesh Flat(float height, float reach = 1.2f) =>
        PolarGrid.Build("b", Round, 24, [0.5f * reach, reach], (_, _) => height, (_, _) => Color.white);

    /// <summary>
    /// The game must start first, because the helper is attached to the boards manager's object. No
    /// game frame runs here, so the caller still finds the table frames pending. The caller owns
    /// the returned game and disposes it.
    /// </summary>
    static TestGame StartWithHelper(Mesh a, Mesh? b1, Mesh? b2)
    {
        var game = TestGame.Start();
        BubbleHelper.Ensure(TheCollector.boardsManager!.gameObject);
        BubbleHelper.Help(a, b1, b2);
        return game;
    }

    static void CalculateAll()
    {
        // Fills the tables directly, without advancing the game, so that time-driven work plays no
        // part in the result.
        for (int f = 0; f < BubbleHelper.TotalFrames; f++) BubbleHelper.CalculateMesh(f);
    }

    /// <summary>
    /// Thirty-three steps in 0.75 s make 44 per second, cut to a whole number: 0.27 * 44 = 11.88
    /// gives 11 and 0.28 * 44 = 12.32 gives 12. Negative times stay at 0 and times past the end
    /// stay at 33.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-0.1f, 0)]
    [InlineData(0.25f, 11)]
    [InlineData(0.27f, 11)]
    [InlineData(0.28f, 12)]
    [InlineData(0.5f, 22)]
    [InlineData(0.75f, 33)]
    [InlineData(2f, 33)]
    public void GetIndex_TruncatesTheShareOfThreeQuartersOfASecond(float t, int frame) =>
        Assert.Equal(frame, BubbleHelper.GetIndex(t));

    [Fact]
    public void Frames_RunFromTheWholeBubble_ToEachPoppedShape_AndBack()
    {
        var a = Dome();
        using var game = StartWithHelper(a, Flat(First), Flat(Second));
        Assert.Equal(BubbleHelper.TotalFrames, BubbleHelper.notCalculated.Count);
        CalculateAll();
        Assert.Empty(BubbleHelper.notCalculated);
        for (int i = 0; i < a.vertexCount; i++)
        {
            var v = a.vertices[i];
            // Compared without a tolerance: both ends of a sequence must be the bubble's own
            // vertices, or a bubble would shift slightly when an animation starts or ends.
            Assert.Equal(v, BubbleHelper.vertices1[0][i]);
            Assert.Equal(v, BubbleHelper.vertices2[33][i]);
            // Straight behind along the view axis: same x and y, the popped shape's height.
            Assert.Equal(v.X, BubbleHelper.vertices1[11][i].X, 4);
            Assert.Equal(v.Y, BubbleHelper.vertices1[11][i].Y, 4);
            Assert.Equal(First / 0.99f, BubbleHelper.vertices1[11][i].Z, 3);
            Assert.Equal(Second / 0.99f, BubbleHelper.vertices2[11][i].Z, 3);
            // Halfway back up: frame 22 lies midway between popped and whole.
            Assert.Equal((First / 0.99f + v.Z) / 2f, BubbleHelper.vertices1[22][i].Z, 3);
        }
        // Shading needs normals of unit length, also on the fully crumpled frame.
        Assert.All(BubbleHelper.normals1[11], n => Assert.Equal(1f, n.Length(), 3));
    }

    [Fact]
    public void AVertexWhoseRayMisses_StaysOnTheWholeBubble_InEveryFrame()
    {
        var a = Dome();
        // The first shape reaches 0.6 of the dome's radius, so rays from the outer vertices find
        // nothing behind them. The second keeps its full reach, and the test reads the first
        // sequence.
        using var game = StartWithHelper(a, Flat(First, reach: 0.6f), Flat(Second));
        CalculateAll();
        int misses = 0;
        for (int i = 0; i < a.vertexCount; i++)
        {
            var v = a.vertices[i];
            // Uses the same 0.99 factor as the expected heights, to get the distance from the axis
            // at which the vertex's ray runs. Vertices below 0.55 are skipped, as they have the
            // small shape behind them.
            float r = MathF.Sqrt(v.X * v.X + v.Y * v.Y) * 0.99f;
            if (r < 0.55f) continue;
            misses++;
            for (int f = 0; f < BubbleHelper.TotalFrames; f++) Assert.Equal(v, BubbleHelper.vertices1[f][i]);
        }
        // Keeps the test from passing on an empty set, should a change of grid or reach leave no
        // vertex outside the small shape.
        Assert.True(misses > 10);
    }

    [Fact]
    public void BothPoppedShapesMissing_BothSequencesStayOnTheWholeBubble()
    {
        var a = Dome();
        // With nothing to crumple to, the tables must still be filled for every frame, so that
        // playing one shows an unchanged bubble and not an empty mesh.
        using var game = StartWithHelper(a, null, null);
        CalculateAll();
        for (int f = 0; f < BubbleHelper.TotalFrames; f++)
        {
            Assert.Equal(a.vertices, BubbleHelper.vertices1[f]);
            Assert.Equal(a.vertices, BubbleHelper.vertices2[f]);
        }
    }

    [Fact]
    public void OneShapeMissing_TheOtherServesBothSequences()
    {
        var a = Dome();
        using var game = StartWithHelper(a, null, Flat(Second));
        CalculateAll();
        // The first shape is the missing one, so its sequence has to borrow the second: Z is about
        // 0.202, not 0.101.
        Assert.Equal(BubbleHelper.vertices2[11], BubbleHelper.vertices1[11]);
        Assert.Equal(Second / 0.99f, BubbleHelper.vertices1[11][0].Z, 3);
    }

    [Theory]
    [InlineData(4, First)]
    [InlineData(7, Second)]
    public void EvenIdsCrumpleToTheFirstShape_OddToTheSecond_AndAPopEndsOnFrame11(int id, float height)
    {
        var a = Dome();
        using var game = StartWithHelper(a, Flat(First), Flat(Second));
        // The clone gives the animated mesh a vertex array of its own, apart from the dome's,
        // which the tables were built from.
        var mesh = new Mesh("bubble") { vertices = (Vector3[])a.vertices.Clone() };
        mesh.triangles = a.triangles;
        // A counter, not a flag, so that a second call of the callback would show up in the last
        // checks.
        int done = 0;
        BubbleHelper.Pop(mesh, recoverable: false, () => done++, id);
        int frames = game.RunUntil(() => done > 0, seconds: 1f);
        // Index 11 is reached at 11 / 44 = 0.25 s. The two extra frames allow for the step in
        // which the pop starts and the one in which it is found finished.
        Assert.InRange(frames * TestGame.FrameTime, 0.25f, 0.25f + 2 * TestGame.FrameTime);
        var expected = id % 2 == 0 ? BubbleHelper.vertices1[11] : BubbleHelper.vertices2[11];
        Assert.Equal(expected, mesh.vertices);
        Assert.All(mesh.vertices, v => Assert.Equal(height / 0.99f, v.Z, 3));
        // Frames after the end prove that a pop that can't recover stays crumpled and doesn't run
        // on towards index 33.
        game.Frames(10);
        Assert.Equal(1, done);
        Assert.Equal(expected, mesh.vertices);
    }

    [Fact]
    public void ARecoveryStartsFromThePoppedShape_AndEndsOnTheWholeBubble()
    {
        var a = Dome();
        using var game = StartWithHelper(a, Flat(First), Flat(Second));
        var mesh = new Mesh("bubble") { vertices = (Vector3[])a.vertices.Clone() };
        mesh.triangles = a.triangles;
        bool back = false;
        BubbleHelper.Recover(mesh, () => back = true, 2);
        game.Frame();
        // A recovery joins the same sequence at 0.25 s, where the pop ended, so one game frame
        // later the table is read at 0.25 s plus one frame time.
        Assert.Equal(BubbleHelper.vertices1[BubbleHelper.GetIndex(0.25f + TestGame.FrameTime)], mesh.vertices);
        // Checks the shape apart from the tables: vertex 0 must still lie below 0.25, half the
        // dome's height.
        Assert.True(mesh.vertices[0].Z < Whole * 0.5f);
        int frames = game.RunUntil(() => back, seconds: 1f);
        // Adds the one frame already run above. The way from 0.25 s to 0.75 s takes 0.5 s.
        Assert.InRange((frames + 1) * TestGame.FrameTime, 0.5f, 0.5f + 2 * TestGame.FrameTime);
        Assert.Equal(BubbleHelper.vertices1[33], mesh.vertices);
        Assert.Equal(a.vertices, mesh.vertices);
    }

    [Fact]
    public void PendingFrames_AreComputedOneAPerIdleFrame_OrAtOnceWhenAPopNeedsThem()
    {
        var a = Dome();
        using var game = StartWithHelper(a, Flat(First), Flat(Second));
        game.Frame();
        Assert.Equal(BubbleHelper.TotalFrames - 1, BubbleHelper.notCalculated.Count);
        game.Frames(3);
        Assert.Equal(BubbleHelper.TotalFrames - 4, BubbleHelper.notCalculated.Count);

        // Put the pop's first frame back to pending: the pop must compute it itself.
        BubbleHelper.notCalculated.Add(0);
        // Wipes the stored vertices too, so that the later comparison can't succeed on the values
        // computed earlier.
        Array.Clear(BubbleHelper.vertices1[0]);
        var mesh = new Mesh("bubble") { vertices = (Vector3[])a.vertices.Clone() };
        mesh.triangles = a.triangles;
        BubbleHelper.Pop(mesh, recoverable: true, null, 2);
        int pending = BubbleHelper.notCalculated.Count;
        game.Frame();
        Assert.DoesNotContain(0, BubbleHelper.notCalculated);
        // One entry fewer across this game frame: the index the pop needs is worked out, and no
        // other pending one is taken in the same step.
        Assert.Equal(pending - 1, BubbleHelper.notCalculated.Count);
        Assert.Equal(a.vertices, mesh.vertices);
        // Longer than the 0.75 s of a full pop and recovery, which leaves idle frames to finish
        // the pending list.
        game.Seconds(1f);
        Assert.Empty(BubbleHelper.notCalculated);
    }

    [Fact]
    public void AnimatingBubbles_AllocateNothing_OnceTheFramesExist()
    {
        using var game = WrapGame.Start(100, GameMode.JUST_PLAY_TOY);
        // Lets the pending table frames be computed first, one per idle frame; computing them
        // later would allocate inside the measured stretch.
        game.Frames(40);
        var bubbles = WrapGame.Bubbles(0);
        foreach (var b in bubbles.Take(20)) b.Pop(Player.PLAYER_1);
        game.Frame();
        var helper = BubbleHelper.instance!;
        // A warm-up step before measuring, so that one-time costs of the first call aren't
        // counted.
        helper.Advance(TestGame.FrameTime);
        Assert.Equal(20, helper.Running);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) helper.Advance(TestGame.FrameTime);
        long after = GC.GetAllocatedBytesForCurrentThread();
        // Still 20 running means that no animation ended in the measured steps, so the equal byte
        // counts describe pure playback. The counter covers this thread alone, which keeps other
        // threads' allocations out.
        Assert.Equal(20, helper.Running);
        Assert.Equal(before, after);
    }
}
