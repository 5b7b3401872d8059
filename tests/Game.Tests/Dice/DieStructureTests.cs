/*
 * Checks the object structure that reading a die depends on: child i of the root is the marker for
 * value i + 1. The tests instantiate each skin's template and check the markers' tags, places and
 * order round the die, then compare them with the pips painted on the body, and lastly check the
 * physics components.
 */
using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Tests.Dice;

public class DieStructureTests
{
    /// <summary>
    /// Half the die's edge of 0.1, so the distance from its centre to a face.
    /// </summary>
    const float Half = 0.05f;

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void FaceMarkers_AreChildrenZeroToFive_AndNothingElseIsTaggedFace(int skin)
    {
        using var host = new GameHost();
        var die = DiceCatalog.Templates[skin].Instantiate();

        Assert.True(die.transform.childCount >= 6);
        for (int i = 0; i < 6; i++) Assert.Equal("Face", die.transform.GetChild(i).gameObject.tag);
        // Leaves out just the root's first six children; later children and anything nested
        // deeper, even under a marker, remain to be checked.
        var others = DiceCases.Descendants(die.transform).Where(t => t.parent != die.transform || t.GetSiblingIndex() >= 6);
        Assert.DoesNotContain(others, t => t.gameObject.CompareTag("Face"));
        Assert.NotEqual("Face", die.tag);
    }

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void FaceMarkers_SitJustOutsideTheirFaceCentres_AndOppositeFacesSumToSeven(int skin)
    {
        using var host = new GameHost();
        var die = DiceCatalog.Templates[skin].Instantiate();

        var directions = new Vector3[6];
        for (int i = 0; i < 6; i++)
        {
            var p = die.transform.GetChild(i).localPosition;
            float distance = p.Length();
            // Between 0.0501 and 0.055 from the centre, so a marker is outside the surface but by
            // no more than a tenth of the half edge.
            Assert.InRange(distance, Half + 1e-4f, Half + 0.005f);
            var d = p / distance;
            // On a face's centre: along one axis, nothing across it.
            Assert.Equal(1f, MathF.Max(MathF.Abs(d.X), MathF.Max(MathF.Abs(d.Y), MathF.Abs(d.Z))), 4);
            directions[i] = d;
        }
        for (int i = 0; i < 6; i++)
        {
            // Opposite unit vectors have a dot product of -1. FindIndex gives -1 when there is
            // none, which the next check reports.
            int opposite = Array.FindIndex(directions, d => Vector3.Dot(d, directions[i]) < -0.999f);
            Assert.True(opposite >= 0, $"face {i + 1} has no opposite face");
            // Both are indices, so each needs 1 added: index 0 opposite index 5 gives 1 + 6 = 7.
            Assert.Equal(7, i + 1 + opposite + 1);
        }
    }

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void OneTwoAndThree_RunCounterClockwiseRoundTheirCorner(int skin)
    {
        using var host = new GameHost();
        var die = DiceCatalog.Templates[skin].Instantiate();
        Vector3 Out(int value) => Vector3.Normalize(die.transform.GetChild(value - 1).localPosition);

        // Every skin is the same die underneath. In this left-handed frame a counter-clockwise turn
        // seen from outside the corner has a negative triple product.
        float turn = Vector3.Dot(Out(1), Vector3.Cross(Out(2), Out(3)));
        // Three unit vectors reach -1 only when they are at right angles to each other, and
        // swapping any two would give +1, so this fixes the die's handedness.
        Assert.Equal(-1f, turn, 4);
    }

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void EachFaceMarker_SitsOnTheFaceShowingThatManyPips(int skin)
    {
        using var host = new GameHost();
        var die = DiceCatalog.Templates[skin].Instantiate();
        var renderer = die.GetComponent<MeshRenderer>();
        var mesh = die.GetComponent<MeshFilter>()?.mesh;
        Assert.NotNull(renderer);
        Assert.NotNull(mesh);
        var texture = renderer.material.mainTexture;
        Assert.NotNull(texture);

        for (int i = 0; i < 6; i++)
        {
            var direction = Vector3.Normalize(die.transform.GetChild(i).localPosition);
            // The count comes from the texture on the face in that direction, not from the
            // marker's number, so markers and pips that disagree fail here.
            Assert.Equal(i + 1, PipCounter.Count(DiceCatalog.Skin(skin), mesh, texture, direction));
        }
    }

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void Root_HasARigidbody_AndABoxColliderOfTheDieSize(int skin)
    {
        using var host = new GameHost();
        var die = DiceCatalog.Templates[skin].Instantiate();

        var body = die.GetComponent<Rigidbody>();
        var box = die.GetComponent<BoxCollider>();
        Assert.NotNull(body);
        Assert.NotNull(box);
        Assert.Equal(1.7f, body.mass, 3);
        // Discrete detection looks only at the position after each step, so a small fast body can
        // pass through a thin collider.
        Assert.NotEqual(CollisionDetectionMode.Discrete, body.collisionDetectionMode);
        Assert.Equal(Vector3.Zero, box.center);
        Assert.True(Vector3.Distance(new Vector3(0.1f), box.size) < 1e-5f, $"box size {box.size}");
        // With a scale of one, the box size checked above is also the template's size in the
        // world.
        Assert.Equal(Vector3.One, die.transform.localScale);
    }
}
