using Engine;

namespace battleship;

/// <summary>Bobs an interface element up and down to draw the eye.</summary>
public sealed class Bob : Behaviour
{
    public float height = 18f;
    public float speed = 5f;

    /// <summary>The way it bobs, in its parent's frame.</summary>
    public Vector3 direction = Vector3.UnitY;

    Vector3 home;

    void Awake() => home = transform.localPosition;

    void Update() => transform.localPosition = home + direction * (height * MathF.Sin(Time.time * speed));
}
