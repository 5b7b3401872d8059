namespace Engine;

/// <summary>
/// How a surface looks: a colour, an optional texture and a few lighting knobs. Alpha below 1 (or
/// <see cref="transparent"/>) draws it in the transparent pass.
/// </summary>
public sealed class Material
{
    /// <summary>Unique for the life of the process.</summary>
    internal readonly long serial = Serial.Next();

    public Material(string shaderName = "Standard") => shader = shaderName;

    public Material(Material other)
    {
        shader = other.shader;
        color = other.color;
        mainTexture = other.mainTexture;
        transparent = other.transparent;
        glossiness = other.glossiness;
        rim = other.rim;
        emission = other.emission;
        unlit = other.unlit;
        doubleSided = other.doubleSided;
        name = other.name;
    }

    public string name { get; set; } = "material";

    /// <summary>Name of the look: "Standard" (lit), "Unlit" and the like.</summary>
    public string shader { get; set; }

    public Color color { get; set; } = Color.white;

    public Texture2D? mainTexture { get; set; }

    public bool transparent { get; set; }

    /// <summary>0 matte .. 1 glossy (specular highlight strength and tightness).</summary>
    public float glossiness { get; set; } = 0.3f;

    /// <summary>Soft rim light, for the silicone look.</summary>
    public float rim { get; set; }

    public Color emission { get; set; } = Color.black;

    public bool unlit { get; set; }

    public bool doubleSided { get; set; }

    public bool isTransparent => transparent || color.a < 0.999f;
}
