namespace Engine.RaylibBackend;

/// <summary>Per-camera shader inputs, already in raylib's frame.</summary>
internal readonly record struct ViewLighting(
    Vector3 LightDirection,
    Vector3 LightColor,
    Vector3 Ambient,
    Vector3 EyePosition,
    Vector3 Forward,
    bool Orthographic);
