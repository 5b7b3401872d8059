namespace BubbleDuel.Content.Dice;

/// <summary>
/// A face of the die in template space: the pips it shows, its outward normal and the two axes a
/// viewer sees as right and up when looking straight at it.
/// </summary>
/// <remarks>Cross(right, up) = −normal in this left-handed frame, so quads laid out along right, then up, face outwards.</remarks>
public readonly record struct DieFace(int value, Vector3 normal, Vector3 right, Vector3 up)
{
    /// <summary>Template-space point of the face plane at (s, t) along right and up.</summary>
    public Vector3 Point(float half, float s, float t) => normal * half + right * s + up * t;
}
