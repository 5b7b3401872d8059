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
    public static Prefab Rainbow { get; } = new("RainbowSoap", BuildRainbow);

    public const int RainbowX = 8, RainbowZ = 11, RainbowLayers = 3;
    public const float RainbowCell = 0.11f;

    static readonly Lazy<Material[]> stripes = new(() =>
    {
        var list = new Material[12];
        for (int h = 0; h < list.Length; h++)
            list[h] = new Material { name = "rainbow soap", color = Color.HSV(h / 12f, 0.55f, 0.9f), glossiness = 0.42f, rim = 0.32f };
        return list;
    });

    static void BuildRainbow(GameObject bar)
    {
        float s = RainbowCell;
        int nx = RainbowX, nz = RainbowZ, ny = RainbowLayers;
        var c0 = new Vector3(-s * nx / 2 + s / 2, 0f, s * nz / 2 - s / 2);
        for (int j = 0; j < ny; j++)
        {
            var layer = new GameObject("Layer " + (j + 1), bar.transform);
            layer.transform.localPosition = new Vector3(0f, s * (ny - 1 - j), 0f);
            int a = ny - 1 - j;
            for (int i = 0; i < nx; i++)
                for (int k = 0; k < nz; k++)
                {
                    var (kind, euler, _) = SoapGenerator.CellPiece(a, i, k, nx, ny, nz);
                    // Diagonal bands of colour; each layer starts its rainbow a little further on.
                    int band = ((i + k) / 2 + j * 2) % stripes.Value.Length;
                    var piece = new PieceTemplate("Rainbow " + kind, Mesh(kind), stripes.Value[band]).Instantiate(layer.transform);
                    piece.transform.localPosition = c0 + new Vector3(s * i, 0f, -s * k);
                    piece.transform.localRotation = Quat.Euler(euler);
                    piece.transform.localScale = new Vector3(s / SoapPieceMesh.Size);
                }
        }
    }
}
