using Engine;

namespace SquishyBall;

/// <summary>
/// Switches off the bumps that the ball's core hides from the main camera (those round the back)
/// after every frame's roll and squeeze, so none of them costs a draw, and on again as they come
/// round. The picture stays the same: a bump goes off only when every one of its corners lies
/// behind the core along its line of sight.
/// </summary>
/// <remarks>
/// What a sphere hides from an eye (the sphere itself and everything behind it) is the sphere
/// scaled away from the eye by every factor from 1 up, which is convex; so when the corners of a
/// bump are all in it, so is every triangle between them.
/// </remarks>
public sealed class HiddenBumps : Behaviour
{
    /// <summary>The round core that hides the bumps, and the radius of a sphere its mesh wholly contains.</summary>
    public Transform? core;

    public float coreRadius = 1f;

    public List<MeshRenderer> bumps = new();

    /// <summary>Taken off the core's radius: room for an eye nudged off its place (a buzz shakes the camera by a few hundredths).</summary>
    public const float Margin = 0.05f;

    /// <summary>Bumps switched off in the last frame (tests read it).</summary>
    public int hidden { get; private set; }

    bool drawnOnce;

    void LateUpdate()
    {
        // The first frame draws every bump, so that each goes to the GPU with the scene's load
        // rather than in the middle of play as it first comes round.
        if (!drawnOnce)
        {
            drawnOnce = true;
            return;
        }
        var cam = Camera.main;
        if (cam == null || core == null || cam.orthographic) return;
        var eye = cam.transform.position;
        var centre = core.position;
        var s = core.lossyScale;
        float radius = coreRadius * MathF.Min(MathF.Abs(s.X), MathF.Min(MathF.Abs(s.Y), MathF.Abs(s.Z))) - Margin;
        int off = 0;
        for (int i = 0; i < bumps.Count; i++)
        {
            var r = bumps[i];
            if (r == null || r.meshFilter?.mesh is not { } mesh) continue;
            bool hide = AllHidden(eye, centre, radius, mesh.vertices, r.transform.localToWorldMatrix);
            if (r.enabled == hide) r.enabled = !hide;
            if (hide) off++;
        }
        hidden = off;
    }

    static bool AllHidden(Vector3 eye, Vector3 centre, float radius, Vector3[] points, in Matrix4x4 model)
    {
        if (points.Length == 0) return false;
        foreach (var p in points)
            if (!Hidden(eye, centre, radius, Vector3.Transform(p, model)))
                return false;
        return true;
    }

    /// <summary>True when the sight line from <paramref name="eye"/> to <paramref name="p"/> enters the sphere before it gets there (or <paramref name="p"/> is inside it).</summary>
    public static bool Hidden(Vector3 eye, Vector3 centre, float radius, Vector3 p)
    {
        var d = p - eye;
        var m = eye - centre;
        float c = m.LengthSquared() - radius * radius;
        // An eye inside the sphere sees nothing of the scene; call nothing hidden there.
        if (c <= 0f) return false;
        float a = d.LengthSquared(), b = Vector3.Dot(m, d);
        float disc = b * b - a * c;
        if (disc < 0f || b >= 0f) return false;
        // Entry at t = (-b - sqrt(disc)) / a along eye + t·d; p is at t = 1.
        return -b - MathF.Sqrt(disc) < a;
    }
}
