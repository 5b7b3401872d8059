/*
 * Checks the side die by physics and by hand-placed markers. The first test drops a die with a
 * random spin under twelve seeds, steps the host until the die rests, and compares the face read
 * with the direction that face points. The second isolates the tie rule, with no die at all.
 */
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Tests.Dice;

public class SideDieTests
{
    [Fact]
    public void DroppedDie_ComesToRestFlat_AndReadsTheFaceThatPointsUp()
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            using var host = new GameHost(new HostOptions { Seed = seed });
            Physics.gravity = new Vector3(0, -9.81f, 0);
            var floor = new GameObject("floor");
            floor.transform.position = new Vector3(0, -0.5f, 0);
            // The box is 1 high and centred at -0.5, so the floor's surface lies at y = 0.
            floor.AddComponent<BoxCollider>().size = new Vector3(20, 1, 20);

            var die = SideDie.Build(SideDie.Plain("Test", Color.white, Color.black), edge: 0.6f, parent: null);
            die.transform.position = new Vector3(0, 2f, 0);
            var body = die.GetComponent<Rigidbody>()!;
            body.velocity = new Vector3(0.5f, 1f, 1.5f);
            body.angularVelocity = new Vector3(Engine.Random.Range(-9f, 9f), Engine.Random.Range(-9f, 9f), Engine.Random.Range(-9f, 9f));

            // The wait is capped at 480 frames of 1/60 s, so a die that never settles fails below
            // instead of hanging the test.
            int frames = 0;
            while (!SideDie.IsAtRest(body) && frames++ < 60 * 8) host.Frame(1f / 60f);

            Assert.True(SideDie.IsAtRest(body), $"seed {seed}: still moving after 8 s");
            var markers = SideDie.FaceMarkers(die);
            int top = SideDie.TopFaceIndex(markers);
            Assert.InRange(SideDie.TiltDegrees(markers, die.transform.position), 0f, 3f);
            // The face read is the one whose outward normal points up.
            var outward = Vector3.Normalize(markers[top].position - die.transform.position);
            // 0.99 allows a lean of about 8°.
            Assert.True(outward.Y > 0.99f, $"seed {seed}: face {top + 1} read but its normal is {outward}");
        }
    }

    [Fact]
    public void TopFace_OnATie_IsTheLowerIndex()
    {
        using var host = new GameHost();
        var markers = new Transform[6];
        for (int k = 0; k < 6; k++)
        {
            markers[k] = new GameObject("m" + k).transform;
            // Markers 2 and 4 share the greatest height, so 2 must win.
            markers[k].position = new Vector3(k, k is 2 or 4 ? 1f : 0f, 0);
        }
        Assert.Equal(2, SideDie.TopFaceIndex(markers));
    }
}
