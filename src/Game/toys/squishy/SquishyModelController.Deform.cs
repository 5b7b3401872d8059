using Engine;

namespace BubbleDuel;

public sealed partial class SquishyModelController
{
    const float Bulge = 0.05f;

    /// <summary>
    /// Sets the targets for a finger at world point <paramref name="h"/>: a sphere pressed in from
    /// outside the toy flattens what it covers into a round dent; everything else is nudged away
    /// from the finger. Only about 0.4 of each move is kept, a little more or less per vertex, so
    /// the dent's edge looks organic.
    /// </summary>
    void Press(Vector3 h)
    {
        var toWorld = transform.localToWorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return;
        var o = transform.position;
        float m = Vector3.Distance(h, o);
        if (m < 1e-6f) return;
        var u = (h - o) / m;
        var c = o + u * m * 1.3f;
        float r = Vector3.Distance(c, h) + 2f * m / 3f + 0.75f;
        for (int j = 0; j < length; j++)
        {
            var w = Vector3.Transform(org[j], toWorld);
            var fromCentre = w - c;
            float dc = fromCentre.Length();
            Vector3 target;
            if (dc <= r)
            {
                var d = dc > 1e-9f ? c + fromCentre * (r / dc) : c + u * r;
                var away = d - h;
                float dh = away.Length();
                if (dh > 1e-9f) d = h + away * ((dh + Bulge) / dh);
                target = Vector3.Transform(d, toLocal);
            }
            else
            {
                var away = w - h;
                float len = away.Length();
                // A direction, so it is turned and scaled into the toy's frame but not moved:
                // the push stays 0.05 world units away from the finger wherever the toy stands.
                var local = len > 1e-9f ? Vector3.TransformNormal(away / len, toLocal) : Vector3.Zero;
                target = org[j] + local * Bulge;
            }
            dest[j] = org[j] + (target - org[j]) * Mathf.Clamp01(magicNumbers[j]);
        }
    }

    /// <summary>Displayed vertices follow their targets by <see cref="deltaLerp"/> of the way; with no finger the targets are the rest shape.</summary>
    void Relax()
    {
        if (mesh is null) return;
        float k = Mathf.Clamp01(deltaLerp);
        bool released = touchCount == 0;
        for (int j = 0; j < length; j++)
        {
            if (released) dest[j] = org[j];
            cur[j] += (dest[j] - cur[j]) * k;
        }
        mesh.vertices = cur;
        mesh.RecalculateNormals();
    }
}
