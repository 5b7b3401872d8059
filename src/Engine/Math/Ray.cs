/*
 * Normalises the direction at construction, so the number passed to GetPoint is a true distance
 * along the ray.
 */
namespace Engine;

/// <summary>A half line; <see cref="direction"/> is normalised.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        this.direction = Vector3.Normalize(direction);
    }

    public Vector3 origin { get; }
    public Vector3 direction { get; }

    public Vector3 GetPoint(float distance) => origin + direction * distance;
}
