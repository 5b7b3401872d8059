using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The one place where the engine's left-handed frame (camera along +z) meets raylib's right-handed
/// one (camera along -z): z is negated, which is the mirror S = diag(1, 1, -1).
/// </summary>
/// <remarks>
/// Vertex data is uploaded as it is in the engine; the mirror goes into the model matrix instead
/// (world · S), so nothing has to walk the vertices. Camera and light are mirrored the same way, so
/// the picture on screen is the one the engine's <see cref="Camera.WorldToScreenPoint"/> predicts,
/// and triangles that wind counter-clockwise seen from the front stay front faces.
/// Raylib's matrices are the transpose of System.Numerics' row-vector ones.
/// </remarks>
public static class RaylibSpace
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Vector3 Direction(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Quaternion Rotation(Quaternion engine) => new(-engine.X, -engine.Y, engine.Z, engine.W);

    /// <summary>An engine local-to-world matrix as the model matrix raylib's DrawMesh expects.</summary>
    public static Matrix4x4 Model(in Matrix4x4 engineLocalToWorld) => Matrix4x4.Transpose(engineLocalToWorld * Mirror);

    /// <summary>A matrix acting in engine space, re-expressed to act in raylib space (S·M·S).</summary>
    public static Matrix4x4 Conjugate(in Matrix4x4 engine) => Mirror * engine * Mirror;

    /// <summary>The view matrix (raylib layout) of an engine camera pose.</summary>
    public static Matrix4x4 View(Vector3 enginePosition, Quaternion engineRotation)
    {
        var eye = Point(enginePosition);
        var forward = Direction(Vector3.Transform(Vector3.UnitZ, engineRotation));
        var up = Direction(Vector3.Transform(Vector3.UnitY, engineRotation));
        return Matrix4x4.Transpose(Matrix4x4.CreateLookAt(eye, eye + forward, up));
    }

    /// <summary>A picking ray in raylib space brought back to the engine's frame.</summary>
    public static Engine.Ray ToEngine(Raylib_cs.Ray ray) => new(Point(ray.Position), Direction(ray.Direction));

    public static Raylib_cs.Color ToBytes(Engine.Color c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.g * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.a * 255f), 0, 255));
}
