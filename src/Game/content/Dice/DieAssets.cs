using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// The meshes and textures of one skin, built on first use and shared by every die of that skin,
/// so a backend uploads them once. Materials are not shared: each die gets its own.
/// </summary>
internal sealed class DieAssets
{
    static readonly Dictionary<DiceSkin, DieAssets> built = new();

    DieAssets(DiceSkin skin)
    {
        surface = new DieSurface(DieBuilder.Edge, skin.rounding * DieBuilder.Edge);
        body = RoundedCubeMesh.Build(surface);
        bodyTexture = DieTextures.Body(skin, surface);
        if (skin.glowingPips)
        {
            glow = PipDecalMesh.Build(surface);
            glowTexture = DieTextures.Glow(skin, surface);
        }
    }

    /// <summary>Thread-safe; each skin is built at most once.</summary>
    public static DieAssets Of(DiceSkin skin)
    {
        lock (built)
        {
            if (!built.TryGetValue(skin, out var assets)) built[skin] = assets = new DieAssets(skin);
            return assets;
        }
    }

    public DieSurface surface { get; }
    public Mesh body { get; }
    public Texture2D bodyTexture { get; }
    public Mesh? glow { get; }
    public Texture2D? glowTexture { get; }
}
