namespace BubbleDuel;

public sealed partial class BubbleHelper
{
    /// <summary>Computes frame <paramref name="frameIndex"/> of both sequences if it is still pending.</summary>
    /// <returns>True when it computed the frame now.</returns>
    public static bool CalculateMesh(int frameIndex)
    {
        if (!notCalculated.Remove(frameIndex)) return false;
        TheContemplator.Log("Calculating index " + frameIndex);
        Interpolate(vB1, vertices1[frameIndex], frameIndex);
        Interpolate(vB2, vertices2[frameIndex], frameIndex);
        NormalsOf(vertices1[frameIndex], normals1[frameIndex]);
        NormalsOf(vertices2[frameIndex], normals2[frameIndex]);
        return true;
    }

    /// <summary>Whole to popped over frames 0..11, popped back to whole over 12..33.</summary>
    static void Interpolate(Vector3[] vB, Vector3[] into, int f)
    {
        if (f >= TotalFrames - 1)
        {
            // The last frame is the whole bubble itself, not a sum that rounds near it.
            Array.Copy(vA, into, length);
            return;
        }
        for (int i = 0; i < length; i++)
        {
            Vector3 a = vA[i], b = vB[i];
            into[i] = f <= FRAMECOUNT
                ? a + (b - a) * (f / (float)FRAMECOUNT)
                : b + (a - b) * ((f - FRAMECOUNT) / (float)RECOVERCOUNT);
        }
    }

    /// <summary>The scratch copy of A lends its triangles, so each frame gets smooth normals of its own.</summary>
    static void NormalsOf(Vector3[] frame, Vector3[] into)
    {
        var mesh = scratchMesh;
        if (mesh is null || scratchObject == null) return;
        mesh.vertices = frame;
        mesh.RecalculateNormals();
        Array.Copy(mesh.normals, into, length);
    }

    /// <summary>Computes one pending frame, any of them.</summary>
    public static void RandomlyCalculate()
    {
        int n = notCalculated.Count;
        if (n == 0) return;
        int pick = Random.Range(0, n);
        foreach (int f in notCalculated)
        {
            if (pick-- > 0) continue;
            CalculateMesh(f);
            return;
        }
    }

    /// <summary>The frame shown <paramref name="t"/> seconds into the whole 0.75 s sequence.</summary>
    public static int GetIndex(float t) => Math.Clamp((int)(t / TotalDuration * (TotalFrames - 1)), 0, TotalFrames - 1);
}
