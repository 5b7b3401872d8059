/*
 * Assembles the punch effect's objects and hands them to a PunchEffect component, along with a
 * direction for each spark and the materials to fade. Prefab takes Fill as its builder, and Fill
 * hangs the pieces on one face object through Part. Meshes from Disc and Spark are built on first
 * use and then shared, while Glow makes new materials in each Fill call, so fading one filled
 * effect leaves another's colours alone.
 */
using BubbleDuel.Content.Meshes;
using Boxing;
using Engine;

namespace BubbleDuel.Content.Toys.Boxing;

/// <summary>The hit effect: a hot white-yellow flash, a golden ring and eight orange sparks, facing the camera.</summary>
public static class PunchEffectModel
{
    const int SparkCount = 8;

    /// <summary>
    /// The segment count has to be even: long and short points alternate, and the last segment ends
    /// on index 28, which is long like index 0, so the edge closes without a step.
    /// </summary>
    static readonly Lazy<Mesh> disc = new(() => Disc(0.42f, 0f, 28).ToMesh("punch flash"));
    static readonly Lazy<Mesh> ringMesh = new(() => Disc(0.5f, 0.42f, 36).ToMesh("punch ring"));
    static readonly Lazy<Mesh> sparkMesh = new(() => Spark().ToMesh("punch spark"));

    public static Prefab Prefab { get; } = new("PunchEffect", Fill);

    static void Fill(GameObject root)
    {
        var effect = root.AddComponent<PunchEffect>();
        // Drawn a little in front of the hit point, so the bag's round front never cuts into it.
        var face = new GameObject("Face", root.transform);
        face.transform.localPosition = new Vector3(0f, 0f, -0.8f);
        var flashMat = Glow(new Color(1f, 0.97f, 0.78f, 0.95f));
        var ringMat = Glow(new Color(1f, 0.82f, 0.3f, 0.85f));
        var sparkMat = Glow(new Color(1f, 0.55f, 0.15f, 0.95f));
        // The small z offsets keep the flat layers from lying in one plane: ring at the back
        // (0.01), flash at 0, sparks nearest the camera (-0.01).
        effect.ring = Part(face.transform, "Ring", ringMesh.Value, ringMat, 0.01f).transform;
        effect.flash = Part(face.transform, "Flash", disc.Value, flashMat, 0f).transform;
        effect.sparks = new Transform[SparkCount];
        effect.sparkDirections = new Vector3[SparkCount];
        for (int i = 0; i < SparkCount; i++)
        {
            // Sparks stand 45° apart, turned by 0.2 radians so that none lies along an axis: spark
            // 0 is at about 11.5°, spark 1 at 56.5°.
            float a = i * 2f * MathF.PI / SparkCount + 0.2f;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            var spark = Part(face.transform, "Spark", sparkMesh.Value, sparkMat, -0.01f);
            // The spark mesh points along +x, so the same angle, now in degrees, lines it up with
            // dir.
            spark.transform.localRotation = Quat.Euler(0f, 0f, a * 180f / MathF.PI);
            effect.sparks[i] = spark.transform;
            // Odd sparks get a vector of length 0.7, so these are not all unit directions.
            effect.sparkDirections[i] = dir * (i % 2 == 0 ? 1f : 0.7f);
        }
        effect.fading = [flashMat, ringMat, sparkMat];
    }

    static Material Glow(Color c) => new() { name = "punch glow", color = c, unlit = true, transparent = true, doubleSided = true };

    static GameObject Part(Transform parent, string name, Mesh mesh, Material material, float z)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(0f, 0f, z);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().material = material;
        return go;
    }

    /// <summary>A flat disc (or a ring when <paramref name="inner"/> &gt; 0) facing −z, the camera.</summary>
    static MeshBuilder Disc(float outer, float inner, int segments)
    {
        var mb = new MeshBuilder();
        var n = -Vector3.UnitZ;
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * 2f * MathF.PI / segments, a1 = (i + 1) * 2f * MathF.PI / segments;
            // A starburst edge: every other point reaches further out.
            float o0 = outer * (i % 2 == 0 ? 1f : 0.78f), o1 = outer * ((i + 1) % 2 == 0 ? 1f : 0.78f);
            // A ring drops the starburst, keeping its band equally wide all round.
            if (inner > 0f) { o0 = outer; o1 = outer; }
            int p0 = mb.AddVertex(new Vector3(MathF.Cos(a0) * o0, MathF.Sin(a0) * o0, 0f), n);
            int p1 = mb.AddVertex(new Vector3(MathF.Cos(a1) * o1, MathF.Sin(a1) * o1, 0f), n);
            int q0 = mb.AddVertex(new Vector3(MathF.Cos(a0) * inner, MathF.Sin(a0) * inner, 0f), n);
            int q1 = mb.AddVertex(new Vector3(MathF.Cos(a1) * inner, MathF.Sin(a1) * inner, 0f), n);
            mb.AddTriangleFacing(q0, p0, p1, n);
            // With inner at 0, q0 and q1 both sit at the centre, so the first triangle already
            // fills the wedge and this one would have no area.
            if (inner > 0f) mb.AddTriangleFacing(q0, p1, q1, n);
        }
        return mb;
    }

    /// <summary>A slim diamond along +x.</summary>
    static MeshBuilder Spark()
    {
        var mb = new MeshBuilder();
        var n = -Vector3.UnitZ;
        // The tail is at the origin, so a spark turns about its inner end; it is widest at x =
        // 0.12 and ends at x = 0.3.
        int a = mb.AddVertex(new Vector3(0f, 0f, 0f), n), b = mb.AddVertex(new Vector3(0.12f, 0.035f, 0f), n);
        int c = mb.AddVertex(new Vector3(0.3f, 0f, 0f), n), d = mb.AddVertex(new Vector3(0.12f, -0.035f, 0f), n);
        mb.AddTriangleFacing(a, b, c, n);
        mb.AddTriangleFacing(a, c, d, n);
        return mb;
    }
}
