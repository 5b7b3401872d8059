/*
 * Pairs a transform or material with a static getter and setter that receive that same object as
 * their argument, so the lambdas capture nothing. TransformTweens hands the transform pairs to its
 * tweeners, which read a start value and write the moved ones through them. Each lambda casts its
 * argument back, so the cast must name the type of the object given to On.
 */
namespace Engine;

/// <summary>The values the engine's own tweens move, read and written without a closure per tween.</summary>
internal static class TweenAccessors
{
    public static ValueAccess<Vector3> Position(Transform t) =>
        ValueAccess<Vector3>.On(t, static o => ((Transform)o!).position, static (o, v) => ((Transform)o!).position = v);

    /// <summary>
    /// Relative to the parent; shakes and local jumps write through this too, so they follow a
    /// parent that moves meanwhile.
    /// </summary>
    public static ValueAccess<Vector3> LocalPosition(Transform t) =>
        ValueAccess<Vector3>.On(t, static o => ((Transform)o!).localPosition, static (o, v) => ((Transform)o!).localPosition = v);

    /// <summary>One coordinate (0 x, 1 y, 2 z) of the world position; the others stay where they are.</summary>
    public static ValueAccess<float> PositionAxis(Transform t, int axis) => axis switch
    {
        0 => ValueAccess<float>.On(t, static o => ((Transform)o!).position.X, static (o, v) => { var tr = (Transform)o!; tr.position = tr.position with { X = v }; }),
        1 => ValueAccess<float>.On(t, static o => ((Transform)o!).position.Y, static (o, v) => { var tr = (Transform)o!; tr.position = tr.position with { Y = v }; }),
        _ => ValueAccess<float>.On(t, static o => ((Transform)o!).position.Z, static (o, v) => { var tr = (Transform)o!; tr.position = tr.position with { Z = v }; }),
    };

    /// <summary>One coordinate (0 x, 1 y, 2 z) of the local position.</summary>
    public static ValueAccess<float> LocalPositionAxis(Transform t, int axis) => axis switch
    {
        0 => ValueAccess<float>.On(t, static o => ((Transform)o!).localPosition.X, static (o, v) => { var tr = (Transform)o!; tr.localPosition = tr.localPosition with { X = v }; }),
        1 => ValueAccess<float>.On(t, static o => ((Transform)o!).localPosition.Y, static (o, v) => { var tr = (Transform)o!; tr.localPosition = tr.localPosition with { Y = v }; }),
        _ => ValueAccess<float>.On(t, static o => ((Transform)o!).localPosition.Z, static (o, v) => { var tr = (Transform)o!; tr.localPosition = tr.localPosition with { Z = v }; }),
    };

    public static ValueAccess<Vector3> LocalScale(Transform t) =>
        ValueAccess<Vector3>.On(t, static o => ((Transform)o!).localScale, static (o, v) => ((Transform)o!).localScale = v);

    /// <summary>
    /// World space, which TweenLookAt relies on: its end rotation is worked out from world
    /// positions.
    /// </summary>
    public static ValueAccess<Quaternion> Rotation(Transform t) =>
        ValueAccess<Quaternion>.On(t, static o => ((Transform)o!).rotation, static (o, v) => ((Transform)o!).rotation = v);

    public static ValueAccess<Quaternion> LocalRotation(Transform t) =>
        ValueAccess<Quaternion>.On(t, static o => ((Transform)o!).localRotation, static (o, v) => ((Transform)o!).localRotation = v);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with an Alpha tween running on the
    /// same material.
    /// </summary>
    public static ValueAccess<Color> Colour(Material m) =>
        ValueAccess<Color>.On(m, static o => ((Material)o!).color, static (o, c) => ((Material)o!).color = c);

    /// <summary>
    /// The colour is read again at each write, so changes made to the other channels while the
    /// tween runs are kept.
    /// </summary>
    public static ValueAccess<float> Alpha(Material m) =>
        ValueAccess<float>.On(m, static o => ((Material)o!).color.a, static (o, a) =>
        {
            var mat = (Material)o!;
            // The with expression yields a changed copy, which has to be assigned back to reach
            // the material: alpha 1 written with 0.25 changes a alone.
            mat.color = mat.color with { a = a };
        });
}
