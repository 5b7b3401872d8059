using Engine;

namespace BubbleDuel.Content.Toys.Boxing;

/// <summary>
/// The six hit animations of the heavy bag. The rig turns about the ceiling hook: a hit low down
/// swings the bag far back, a hit high mostly jolts it; a hit off centre twists it and sends it
/// sideways. Each swing dies away like a heavy thing on a chain, with a squash as the glove lands.
/// </summary>
public static class BagSwings
{
    public const float Length = 1.6f;

    /// <summary>(name, back swing, sideways swing, twist, squash) in degrees and fractions.</summary>
    static readonly (string name, float back, float side, float twist, float squash)[] table =
    [
        ("UpLeft", 5f, -3.5f, 16f, 0.06f),
        ("UpCenter", 6f, 0f, 0f, 0.09f),
        ("UpRight", 5f, 3.5f, -16f, 0.06f),
        ("DownLeft", 13f, -6f, 12f, 0.05f),
        ("DownCenter", 16f, 0f, 0f, 0.07f),
        ("DownRight", 13f, 6f, -12f, 0.05f),
    ];

    public static IEnumerable<string> Names => table.Select(t => t.name);

    /// <summary>Adds the six states to the animator; <paramref name="bag"/> is the leather that squashes.</summary>
    public static void AddTo(Animator animator, Transform bag)
    {
        foreach (var (name, back, side, twist, squash) in table)
            animator.AddState(new AnimationState(name, Length, (rig, t) => Pose(rig.transform, bag, t, back, side, twist, squash)));
    }

    static void Pose(Transform rig, Transform bag, float t, float back, float side, float twist, float squash)
    {
        float s = t * Length;
        // A damped pendulum: away first, back through rest, smaller each time, still at the end.
        float fade = (1f - t) * (1f - t);
        float swing = MathF.Sin(s * 2f * MathF.PI * 0.9f) * MathF.Exp(-1.6f * s) * fade;
        float turn = MathF.Sin(s * 2f * MathF.PI * 1.3f) * MathF.Exp(-2.2f * s) * fade;
        // Negative x lifts the bottom away from the player; positive z pushes it to the right.
        rig.localRotation = Quat.Euler(-back * swing, twist * turn, side * swing);
        float dent = squash * MathF.Exp(-s * 14f) * MathF.Cos(s * 30f);
        bag.localScale = new Vector3(1f + dent * 0.6f, 1f - dent * 0.4f, 1f - dent);
    }
}
