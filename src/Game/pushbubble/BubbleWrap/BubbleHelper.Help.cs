using Engine;

namespace BubbleDuel;

public sealed partial class BubbleHelper
{
    public const string SubjectAName = "SubjectA";
    public const string SubjectBName = "SubjectB";

    /// <summary>Where the scratch copy of the whole bubble waits, out of every camera's sight.</summary>
    public static readonly Vector3 ScratchPosition = new(1000f, 1000f, 1000f);

    /// <summary>The mesh of <see cref="scratchObject"/>, whose normals each frame borrows.</summary>
    static Mesh? scratchMesh;

    /// <summary>
    /// Pairs every vertex of the whole bubble <paramref name="a"/> with the point of each popped
    /// shape straight behind it along the view axis, and marks all 34 frames pending.
    /// </summary>
    public static void Help(Mesh a, Mesh? b1, Mesh? b2)
    {
        if (scratchObject != null) Destroy(scratchObject);
        scratchObject = null;
        var t1 = b1 ?? b2;
        var t2 = b2 ?? b1;

        var subjectA = new GameObject(SubjectAName);
        scratchMesh = CopyOf(a);
        subjectA.AddComponent<MeshFilter>().sharedMesh = scratchMesh;
        subjectA.transform.position = Vector3.Zero;
        // Slightly smaller than the target: rays cast from the rim then land inside its outline.
        subjectA.transform.localScale = new Vector3(0.99f);

        vA = (Vector3[])a.vertices.Clone();
        length = vA.Length;
        vB1 = new Vector3[length];
        vB2 = new Vector3[length];
        vertices1 = Frames(length);
        normals1 = Frames(length);
        vertices2 = Frames(length);
        normals2 = Frames(length);
        TheContemplator.Log("Calculating for " + length + " points and " + TotalFrames + " frames");
        notCalculated.Clear();
        for (int f = 0; f < TotalFrames; f++) notCalculated.Add(f);

        if (t1 is null || t2 is null)
        {
            // With no popped shape there is nothing to crumple to: projecting the dome onto itself
            // through the shrunken copy would only lift its rim, so every vertex stays where it is.
            Array.Copy(vA, vB1, length);
            Array.Copy(vA, vB2, length);
        }
        else
        {
            var first = Project(subjectA.transform, t1, float.PositiveInfinity, vB1);
            first.layer = 0;
            DestroyImmediate(first);
            var second = Project(subjectA.transform, t2, 100f, vB2);
            Destroy(second);
        }

        subjectA.transform.position = ScratchPosition;
        scratchObject = subjectA;
    }

    /// <summary>Casts one ray per vertex of A onto <paramref name="target"/>; a miss leaves the vertex where it is.</summary>
    static GameObject Project(Transform subjectA, Mesh target, float maxDistance, Vector3[] into)
    {
        var subjectB = new GameObject(SubjectBName) { layer = ProjectionLayer };
        subjectB.transform.position = Vector3.Zero;
        subjectB.AddComponent<MeshFilter>().sharedMesh = target;
        subjectB.AddComponent<MeshCollider>().sharedMesh = target;
        int misses = 0;
        var down = new Vector3(0f, 0f, -1f);
        for (int i = 0; i < length; i++)
        {
            var v = vA[i];
            var origin = subjectA.TransformPoint(new Vector3(v.X, v.Y, v.Z + 1f));
            if (Physics.Raycast(origin, down, out var hit, maxDistance, 1 << ProjectionLayer)
                && hit.collider.gameObject.name == SubjectBName)
                into[i] = subjectA.InverseTransformPoint(hit.point);
            else
            {
                into[i] = v;
                misses++;
            }
        }
        TheContemplator.Log("vA at " + misses + " points didn't hit");
        return subjectB;
    }

    static Vector3[][] Frames(int vertexCount)
    {
        var frames = new Vector3[TotalFrames][];
        for (int f = 0; f < TotalFrames; f++) frames[f] = new Vector3[vertexCount];
        return frames;
    }

    static Mesh CopyOf(Mesh a)
    {
        var copy = new Mesh(a.name + " (scratch)") { vertices = (Vector3[])a.vertices.Clone() };
        copy.triangles = a.triangles;
        copy.RecalculateNormals();
        return copy;
    }
}
