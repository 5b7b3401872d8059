namespace Engine.RaylibBackend;

/// <summary>
/// Everything about one mesh renderer that shows in its pixels: where it is, what shape, which
/// surface and how its layer is drawn. Two equal looks draw the same pixels under the same view.
/// </summary>
/// <remarks>Objects are kept as their serial numbers, so a remembered look holds nothing alive.</remarks>
internal struct DrawLook
{
    public Matrix4x4 Model;
    public long Mesh;
    public int MeshVersion;
    public long Material;
    public Color Color, Emission;
    public float Glossiness, Rim;
    public bool Transparent, Unlit, DoubleSided, HasLook;
    public string Shader;
    public long Texture;
    public int TextureVersion;
    public int Layer, Order;
    public LayerLook Look;

    public static DrawLook Of(Mesh mesh, Material m, in Matrix4x4 model, int layer, int order, bool hasLook, in LayerLook look)
    {
        var tex = m.mainTexture;
        return new DrawLook
        {
            Model = model,
            Mesh = mesh.serial,
            MeshVersion = mesh.version,
            Material = m.serial,
            Color = m.color,
            Emission = m.emission,
            Glossiness = m.glossiness,
            Rim = m.rim,
            Transparent = m.transparent,
            Unlit = m.unlit,
            DoubleSided = m.doubleSided,
            Shader = m.shader,
            Texture = tex?.serial ?? 0,
            TextureVersion = tex?.version ?? 0,
            Layer = layer,
            Order = order,
            HasLook = hasLook,
            Look = hasLook ? look : default,
        };
    }

    public readonly bool SameAs(in DrawLook o) =>
        Mesh == o.Mesh && MeshVersion == o.MeshVersion
        && Material == o.Material && Texture == o.Texture && TextureVersion == o.TextureVersion
        && Model.Equals(o.Model) && Color.Equals(o.Color) && Emission.Equals(o.Emission)
        && Glossiness.Equals(o.Glossiness) && Rim.Equals(o.Rim)
        && Transparent == o.Transparent && Unlit == o.Unlit && DoubleSided == o.DoubleSided
        && string.Equals(Shader, o.Shader, StringComparison.Ordinal)
        && Layer == o.Layer && Order == o.Order && HasLook == o.HasLook && Look.Equals(o.Look);
}
