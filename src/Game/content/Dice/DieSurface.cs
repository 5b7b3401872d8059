namespace BubbleDuel.Content.Dice;

/// <summary>
/// The shape of the visible die: a cube of edge <see cref="edge"/> whose edges and corners are
/// rounded with radius <see cref="radius"/>. A face is addressed by plane coordinates (s, t) in
/// −half..half; the mesh and the baked texture both map them through here, so they agree.
/// </summary>
internal readonly record struct DieSurface(float edge, float radius)
{
    public float half => edge * 0.5f;

    /// <summary>Half-size of the flat square in the middle of each face.</summary>
    public float flatHalf => half - radius;

    /// <summary>The rounded-surface point over (s, t) of a face, and its outward normal.</summary>
    public Vector3 Project(in DieFace face, float s, float t, out Vector3 normal)
    {
        var onPlane = face.Point(half, s, t);
        var core = Vector3.Clamp(onPlane, new Vector3(-flatHalf), new Vector3(flatHalf));
        normal = Vector3.Normalize(onPlane - core);
        return core + normal * radius;
    }

    /// <summary>
    /// Plane coordinate of step <paramref name="i"/> of 2·band + 2 across a face: equal angles over
    /// the rounded strips (so the curve is smooth with few steps), one span over the flat.
    /// </summary>
    public float GridCoordinate(int i, int band)
    {
        const float quarterTurn = MathF.PI / 4f;
        // The ends are exact, so the texture coordinates of the edges stay inside 0..1.
        if (i == 0) return -half;
        if (i == 2 * band + 1) return half;
        if (i <= band) return -(flatHalf + radius * MathF.Tan(quarterTurn * (band - i) / band));
        return flatHalf + radius * MathF.Tan(quarterTurn * (i - band - 1) / band);
    }
}
