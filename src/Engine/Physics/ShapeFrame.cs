namespace Engine;

/// <summary>
/// Where a collider's own space lies inside the body that carries it:
/// a point p of the collider is at <c>position + rotation · (scale ∘ p)</c> in the body's frame.
/// </summary>
/// <remarks>
/// Built from local poses only (never from world matrices), so an unchanged hierarchy gives a
/// bit-identical frame and a moving body does not make its colliders look changed.
/// </remarks>
internal readonly record struct ShapeFrame(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public static ShapeFrame Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    // Compared field by field: the generated equality goes through the runtime's default comparers,
    // which are made (and allocated) the first time a frame is compared, in the middle of play.
    public bool Equals(ShapeFrame other) =>
        position.Equals(other.position) && rotation.Equals(other.rotation) && scale.Equals(other.scale);

    public override int GetHashCode() => HashCode.Combine(position, rotation, scale);

    public Vector3 Apply(Vector3 p) => position + Vector3.Transform(scale * p, rotation);

    /// <summary>The frame of <paramref name="child"/>, given in this frame, expressed in this frame's parent.</summary>
    public ShapeFrame Then(ShapeFrame child) => new(Apply(child.position), rotation * child.rotation, scale * child.scale);

    /// <summary>The frame of <paramref name="collider"/> inside a body that follows <paramref name="bodyTransform"/>.</summary>
    public static ShapeFrame Of(Transform collider, Transform bodyTransform)
    {
        var frame = Identity;
        for (var t = collider; t is not null && !ReferenceEquals(t, bodyTransform); t = t.parent)
            frame = new ShapeFrame(t.localPosition, t.localRotation, t.localScale).Then(frame);
        // A body has no scale of its own: the scale of its transform goes into its shapes. With a
        // non-uniform scale under a rotated child this ignores shear, as lossyScale does.
        var s = bodyTransform.lossyScale;
        return new ShapeFrame(s * frame.position, frame.rotation, s * frame.scale);
    }
}
