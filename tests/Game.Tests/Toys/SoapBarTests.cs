/*
 * Checks how bars of soap are laid, from the shape chosen for one cell up to whole bars built from
 * used pieces. The first two tests call SoapGenerator.CellPiece on its own, with no scene; the
 * others start a SoapDriver and read the transforms of the bar that the knife or the generator
 * holds. CellPiece counts layers from the bottom, while the children of a laid bar count from the
 * top, so layer 0 means opposite ends in the two groups. The generator and the knife are reached
 * through static instances, and a new bar brings a new knife, so the knife has to be read again
 * after a bar changes.
 */
using BubbleDuel.Content.Toys.Soap;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Tests.Toys;

public class SoapBarTests
{
    /// <summary>
    /// For 6 × 8 cells an outer layer has 2 × (6 + 8) − 4 = 24 cells on its rim: 4 corners and 20
    /// edges, with 4 × 6 = 24 cubes inside. A middle layer rounds its 4 upright edges and leaves 48
    /// − 4 = 44 cubes.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 20, 24)]   // bottom
    [InlineData(1, 0, 4, 44)]    // middle: only the upright edges are round
    [InlineData(2, 4, 20, 24)]   // top
    public void ASixByEightLayer_HasItsCornersEdgesAndCubes(int a, int corners, int edges, int cubes)
    {
        var count = new int[3];
        for (int i = 0; i < 6; i++)
            for (int k = 0; k < 8; k++) count[(int)SoapGenerator.CellPiece(a, i, k, 6, 3, 8).kind]++;
        // The counts are indexed by the number of each PieceKind, so the expected order cubes,
        // edges, corners holds only while the enum keeps that order.
        Assert.Equal([cubes, edges, corners], count);
    }

    [Fact]
    public void EveryRoundedPiece_TurnsItsRoundsToTheOutsideOfTheBar()
    {
        // Three different sizes, so that mixing up two axes shows, and four layers, so that there
        // are two middle ones between bottom and top.
        const int nx = 7, ny = 4, nz = 9;
        for (int a = 0; a < ny; a++)
            for (int i = 0; i < nx; i++)
                for (int k = 0; k < nz; k++)
                {
                    var (kind, euler, _) = SoapGenerator.CellPiece(a, i, k, nx, ny, nz);
                    var q = Quat.Euler(euler);
                    // The sides the bar ends on at this cell: x at i = 0 / nx−1, y at top / bottom, z at k = 0 / nz−1.
                    var outside = new Vector3(i == 0 ? -1 : i == nx - 1 ? 1 : 0, a == ny - 1 ? 1 : a == 0 ? -1 : 0, k == 0 ? 1 : k == nz - 1 ? -1 : 0);
                    // The template rounds towards +x+y+z (corner) or +y and +z (edge).
                    Vector3[] rounds = kind switch
                    {
                        PieceKind.corner => [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ],
                        PieceKind.edge => [Vector3.UnitY, Vector3.UnitZ],
                        _ => [],
                    };
                    // From 0 inside the bar to 3 at a corner. Cell a = 0, i = 0, k = 4 ends the
                    // bar at −x and −y, so 2 rounds are expected; a = 0, i = 3, k = 4 ends it only
                    // at −y and stays a cube with 0.
                    int outsides = (outside.X != 0 ? 1 : 0) + (outside.Y != 0 ? 1 : 0) + (outside.Z != 0 ? 1 : 0);
                    // A piece rounds exactly where the bar ends, except that the middle layers' side faces stay flat.
                    int expected = a == 0 || a == ny - 1 ? (outsides >= 2 ? outsides : 0) : (outside.X != 0 && outside.Z != 0 ? 2 : 0);
                    // The count has to be checked by itself, because the loop below passes for a
                    // piece with no rounds at all.
                    Assert.True(rounds.Length == expected, $"cell {a},{i},{k}: {kind}");
                    foreach (var r in rounds)
                    {
                        var d = Vector3.Transform(r, q);
                        // Rounding takes off the small error of the quaternion. A length of 1 then
                        // means the round points along a single axis, and a dot product of 1 means
                        // the bar ends on that side. Turning keeps the rounds at right angles to
                        // each other, so two of them cannot share a side, and with the right count
                        // each side that needs a round has one.
                        var n = new Vector3(MathF.Round(d.X), MathF.Round(d.Y), MathF.Round(d.Z));
                        Assert.True(Vector3.Dot(n, outside) > 0.99f && n.LengthSquared() == 1, $"cell {a},{i},{k}: a round faces {n}, the outside is {outside}");
                    }
                }
    }

    [Fact]
    public void AGeneratedBar_FillsThePlayRectangle_LayerByLayer()
    {
        using var soap = new SoapDriver(seed: 5);
        var g = SoapDriver.Generator;
        var bar = SoapDriver.Knife.soap!.transform;
        Assert.Equal("Soap", bar.name);
        Assert.Equal("SoapContainer", bar.parent!.name);
        Assert.Equal(g.numY, bar.childCount);
        // Cells are square, so the tighter of the two directions sets their size and the bar fits
        // the rectangle both ways.
        float s = MathF.Min(g.width.Length() / g.numX, g.height.Length() / g.numZ);
        for (int j = 0; j < bar.childCount; j++)
        {
            var layer = bar.GetChild(j);
            Assert.Equal("Layer " + (j + 1), layer.name);
            Assert.Equal(g.numX * g.numZ, layer.childCount);
            // Layer 1 is the highest: with three layers the heights are 2s, s and 0.
            Assert.Equal(s * (g.numY - 1 - j), layer.position.Y, 4);
            for (int i = 0; i < layer.childCount; i++)
            {
                var p = layer.GetChild(i);
                Assert.Equal($"SoapPiece {j} {i}", p.name);
                Assert.True(MathF.Abs(p.position.X) < g.width.Length() / 2 && MathF.Abs(p.position.Z) < g.height.Length() / 2);
                // A kinematic body is not moved by gravity, so the bar holds still until the knife
                // lets a piece go.
                Assert.True(p.GetComponent<Rigidbody>()!.isKinematic);
            }
        }
        // The first cell is the top-left one; index = i × numZ + k.
        var first = bar.GetChild(0).GetChild(0).position;
        // Index 1 is k = 1 in the same column: the same x, one cell further down the screen.
        var second = bar.GetChild(0).GetChild(1).position;
        Assert.Equal(first.X, second.X, 4);
        Assert.Equal(first.Z - s, second.Z, 4);
        Assert.Equal(g.topleft.X, first.X, 4);
    }

    [Fact]
    public void OnAScreenMuchWiderThanTall_TheCellComesFromTheHeight()
    {
        using var soap = new SoapDriver(seed: 5, width: 1920, height: 600);
        var g = SoapDriver.Generator;
        float s = g.height.Length() / g.numZ;
        // Makes sure the screen really gives the case under test, with the height as the tighter
        // direction.
        Assert.True(s < g.width.Length() / g.numX);
        var layer = SoapDriver.Knife.soap!.transform.GetChild(0);
        var a = layer.GetChild(0).position;
        var b = layer.GetChild(g.numZ).position; // the next column
        Assert.Equal(s, b.X - a.X, 4);
        Assert.True(g.numX * s < g.width.Length() * 0.99f); // narrower than the play rectangle
    }

    [Fact]
    public void OneBarInFive_IsTheRainbowBar()
    {
        using var soap = new SoapDriver(seed: 1, rainbow: true);
        var g = SoapDriver.Generator;
        int rainbows = 0;
        for (int n = 0; n < 60; n++)
        {
            // Bars are asked for directly, without shaving; the frames let each one be laid before
            // its name is read.
            g.Generate();
            soap.Game.Frames(4);
            if (g.curO!.transform.GetChild(0).name.StartsWith("RainbowSoap", StringComparison.Ordinal)) rainbows++;
        }
        // One in five of 60 is 12 on average; the wide range allows for the luck of the draw.
        Assert.InRange(rainbows, 4, 22);
    }

    [Fact]
    public void TheRainbowBar_IsShavedLikeAnyOther()
    {
        using var soap = new SoapDriver(seed: 1);
        var g = SoapDriver.Generator;
        // The driver took the rainbow bar out when it started, so it is put back before bars are
        // drawn until one comes up.
        g.rainbowSoap = SoapPieces.Rainbow;
        while (true)
        {
            g.Generate();
            soap.Game.Frames(4);
            if (g.curO!.transform.GetChild(0).name.StartsWith("RainbowSoap", StringComparison.Ordinal)) break;
        }
        soap.WaitForBar();
        var knife = SoapDriver.Knife;
        Assert.Equal(SoapPieces.RainbowLayers, knife.numLayer);
        Assert.Equal(SoapPieces.RainbowX * SoapPieces.RainbowZ, SoapDriver.PiecesIn(0));
        // Laid from pieces of plain bars gone by, each wears its own stripe.
        var bar = knife.soap!.transform;
        // The child index is split back into its cell: dividing by the row count gives the column
        // and the remainder gives the row, matching index = i × numZ + k.
        for (int j = 0; j < bar.childCount; j++)
            for (int c = 0; c < bar.GetChild(j).childCount; c++)
                Assert.Same(SoapPieces.Rainbow.Look(j, c / SoapPieces.RainbowZ, c % SoapPieces.RainbowZ), bar.GetChild(j).GetChild(c).GetComponent<MeshRenderer>()!.material);
        soap.ShaveLayer();
        Assert.Equal(0, knife.intactCount[0]);
        Assert.Equal(1, knife.layerIndex);
    }

    /// <summary>
    /// Once a bar has slid away its pieces, bodies and all, are laid into the bars after it, so
    /// shaving bar after bar makes few new pieces (and little garbage); each piece laid again is
    /// whole, still, drawn, in its new bar's colour and within the knife's reach.
    /// </summary>
    [Fact]
    public void LaterBars_AreLaidFromThePiecesOfBarsGoneBy()
    {
        using var soap = new SoapDriver(seed: 3);
        var g = SoapDriver.Generator;
        var seen = new HashSet<GameObject>();
        int laid = 0;
        for (int n = 0; n < 8; n++)
        {
            var bar = SoapDriver.Knife.soap!.transform;
            // Read again for each bar, since a piece laid again must wear the colour of the bar it
            // is in now and not of the one it came from.
            var colour = g.cube!.material;
            for (int j = 0; j < bar.childCount; j++)
            {
                var layer = bar.GetChild(j);
                for (int i = 0; i < layer.childCount; i++)
                {
                    var piece = layer.GetChild(i).gameObject;
                    var look = piece.GetComponent<MeshRenderer>()!;
                    Assert.True(piece.activeInHierarchy && look.enabled, $"bar {n}: piece {j} {i} is not shown");
                    Assert.Same(colour, look.material);
                    Assert.True(piece.GetComponent<Rigidbody>()!.isKinematic);
                    Assert.True(piece.GetComponent<BoxCollider>()!.enabled, $"bar {n}: piece {j} {i} cannot be cut");
                    Assert.True(SoapDriver.Knife.intact[j][i]);
                    // A piece used again adds nothing to the set but still adds one to the laid
                    // count, so the gap between the two shows the reuse.
                    seen.Add(piece);
                    laid++;
                }
            }
            int made = g.barsMade;
            // Stops as soon as the next bar is asked for; the limit of 12 turns a bar that never
            // ends into a failed assert instead of a hang.
            for (int k = 0; k < 12 && g.barsMade == made; k++) soap.ShaveLayer();
            Assert.Equal(made + 1, g.barsMade);
            soap.WaitForBar();
        }
        // Passes only if a piece was laid more than twice on average over the eight bars.
        Assert.True(seen.Count * 2 < laid, $"{seen.Count} pieces made for the {laid} laid in eight bars");
    }
}
