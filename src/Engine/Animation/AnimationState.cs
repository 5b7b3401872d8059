namespace Engine;

/// <summary>
/// A named animation made in code: a duration and a function that poses the object at a
/// normalised time 0..1.
/// </summary>
public sealed class AnimationState(string name, float length, Action<GameObject, float> pose, bool loop = false)
{
    public string name { get; } = name;
    public float length { get; } = length;
    public bool loop { get; } = loop;
    internal Action<GameObject, float> Pose { get; } = pose;
}
