using Engine;

namespace BubbleDuel;

/// <summary>
/// A small piece of a toy's face (an eye, a cheek, a mouth) that rides on the toy's surface: it
/// follows the vertex under it as the toy is pressed, and tilts with the surface there.
/// </summary>
public sealed class SquishyFeature : Behaviour
{
    SquishyModelController? toy;
    int anchor = -1;
    Vector3 offset;
    Vector3 restNormal;
    Quaternion restRotation;

    void LateUpdate()
    {
        if (anchor < 0 && !Attach()) return;
        var t = toy!;
        if (anchor >= t.length) return;
        transform.localPosition = t.cur[anchor] + offset;
        var normals = t.mesh?.normals;
        if (normals is null || anchor >= normals.Length) return;
        transform.localRotation = FromTo(restNormal, normals[anchor]) * restRotation;
    }

    /// <summary>Finds the toy vertex nearest to where the feature sits at rest.</summary>
    bool Attach()
    {
        toy ??= GetComponentInParent<SquishyModelController>();
        if (toy is null || toy.length == 0 || toy.mesh is null) return false;
        var p = transform.localPosition;
        float best = float.MaxValue;
        for (int i = 0; i < toy.length; i++)
        {
            float d = Vector3.DistanceSquared(toy.org[i], p);
            if (d < best) { best = d; anchor = i; }
        }
        offset = p - toy.org[anchor];
        restRotation = transform.localRotation;
        var normals = toy.mesh.normals;
        restNormal = anchor < normals.Length ? normals[anchor] : Vector3.UnitZ;
        return true;
    }

    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float d = Vector3.Dot(from, to);
        if (d > 0.99999f) return Quaternion.Identity;
        var axis = Vector3.Cross(from, to);
        float len = axis.Length();
        if (len < 1e-6f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(axis / len, MathF.Acos(Math.Clamp(d, -1f, 1f)));
    }
}
