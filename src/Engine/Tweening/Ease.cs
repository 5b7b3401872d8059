namespace Engine;

/// <summary>Standard easing curves; <see cref="OutQuad"/> is what a tweener uses unless told otherwise.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutQuint,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    InBounce,
    OutElastic,
}
