using Engine;
using TSoapSlasher;

namespace BubbleDuel.Content.Toys.Soap;

/// <summary>The three soap piece templates and the rainbow bar, made once and shared by every visit.</summary>
public static class SoapPieces
{
    static readonly Lazy<Mesh> cubeMesh = new(() => SoapPieceMesh.Build("soap cube", false, false, false));
    static readonly Lazy<Mesh> edgeMesh = new(() => SoapPieceMesh.Build("soap edge", false, true, true));
    static readonly Lazy<Mesh> cornerMesh = new(() => SoapPieceMesh.Build("soap corner", true, true, true));

    public static Mesh Mesh(PieceKind kind) => kind switch
    {
        PieceKind.corner => cornerMesh.Value,
        PieceKind.edge => edgeMesh.Value,
        _ => cubeMesh.Value,
    };

    /// <summary>A fresh template of a kind (the generator gives it a material per bar).</summary>
    public static PieceTemplate Template(PieceKind kind) => new("Soap " + kind, Mesh(kind), new Material { name = "soap" });

    /// <summary>The rainbow bar: 8 × 11 cells, three layers, pastel stripes that shift from layer to layer.</summary>
    public static BarPattern Rainbow => rainbow.Value;

    public const int RainbowX = 8, RainbowZ = 11, RainbowLayers = 3;
    public const float RainbowCell = 0.11f;

    static readonly Lazy<Material[]> stripes = new(() =>
    {
        var list = new Material[12];
        for (int h = 0; h < list.Length; h++)
            list[h] = new Material { name = "rainbow soap", color = Color.HSV(h / 12f, 0.55f, 0.9f), glossiness = 0.42f, rim = 0.32f };
        return list;
    });

    // Diagonal bands of colour; each layer starts its rainbow a little further on.
    static readonly Lazy<BarPattern> rainbow = new(() => new BarPattern("RainbowSoap", RainbowX, RainbowLayers, RainbowZ,
        RainbowCell, RainbowCell / SoapPieceMesh.Size, (j, i, k) => stripes.Value[((i + k) / 2 + j * 2) % stripes.Value.Length]));
}
