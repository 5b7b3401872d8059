using Engine;

namespace battleship;

/// <summary>Removes a one-off effect once it has played.</summary>
public sealed class EffectLifetime : Behaviour
{
    public float seconds = 2f;

    void Start() => Destroy(gameObject, seconds);
}
