namespace BubbleDuel.Content.Squishy;

/// <summary>The small pieces a toy's face is made of.</summary>
public enum FeatureKind
{
    /// <summary>A glossy bead eye with two catch-lights.</summary>
    Eye,
    /// <summary>A happy closed eye, a little arch.</summary>
    HappyEye,
    /// <summary>A soft pink cheek that fades out at its edge.</summary>
    Blush,
    Smile,
    /// <summary>The "w" mouth of a cat or a seal.</summary>
    CatMouth,
    /// <summary>A little round "o" of surprise.</summary>
    OhMouth,
    Nose,
    Dot,
}
