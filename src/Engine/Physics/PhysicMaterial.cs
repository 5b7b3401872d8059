namespace Engine;

/// <summary>Surface properties of a collider.</summary>
/// <remarks>
/// The solver knows a single friction coefficient per contact, so <see cref="dynamicFriction"/> is
/// the one used; <see cref="staticFriction"/> is kept for code that reads it. Values are combined
/// when a contact begins: changing a material affects contacts made after the change.
/// </remarks>
public sealed class PhysicMaterial
{
    float _dynamicFriction = 0.6f, _staticFriction = 0.6f, _bounciness;

    public PhysicMaterial(string name = "PhysicMaterial") => this.name = name;

    public string name { get; set; }

    public float dynamicFriction
    {
        get => _dynamicFriction;
        set => _dynamicFriction = Math.Max(0f, value);
    }

    public float staticFriction
    {
        get => _staticFriction;
        set => _staticFriction = Math.Max(0f, value);
    }

    /// <summary>0 does not bounce, 1 bounces without losing energy.</summary>
    public float bounciness
    {
        get => _bounciness;
        set => _bounciness = Math.Clamp(value, 0f, 1f);
    }

    public PhysicMaterialCombine frictionCombine { get; set; } = PhysicMaterialCombine.Average;

    public PhysicMaterialCombine bounceCombine { get; set; } = PhysicMaterialCombine.Average;

    /// <summary>What a collider without a material uses.</summary>
    internal static readonly PhysicMaterial Default = new("Default");

    internal static float Combine(float a, PhysicMaterialCombine modeA, float b, PhysicMaterialCombine modeB)
    {
        var mode = Rank(modeA) >= Rank(modeB) ? modeA : modeB;
        return mode switch
        {
            PhysicMaterialCombine.Minimum => Math.Min(a, b),
            PhysicMaterialCombine.Multiply => a * b,
            PhysicMaterialCombine.Maximum => Math.Max(a, b),
            _ => (a + b) * 0.5f,
        };
    }

    static int Rank(PhysicMaterialCombine m) => m switch
    {
        PhysicMaterialCombine.Minimum => 1,
        PhysicMaterialCombine.Multiply => 2,
        PhysicMaterialCombine.Maximum => 3,
        _ => 0,
    };
}
