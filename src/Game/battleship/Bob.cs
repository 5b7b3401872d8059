using Engine;

namespace battleship;

/// <summary>Bobs an interface element up and down to draw the eye.</summary>
public sealed class Bob : Behaviour
{
    public float height = 18f;
    public float speed = 5f;
    Vector3 home;

    void Awake() => home = transform.localPosition;

    void Update() => transform.localPosition = home + new Vector3(0f, height * MathF.Sin(Time.time * speed), 0f);
}
