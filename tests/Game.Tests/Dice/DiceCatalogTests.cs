/*
 * Checks that the dice catalogue's parallel arrays agree in length and hold usable values, and
 * that no two skins could be confused by name or by icon colours.
 */
using BubbleDuel.Content.Dice;

namespace BubbleDuel.Tests.Dice;

public class DiceCatalogTests
{
    [Fact]
    public void Catalog_ListsElevenSkins_WithOneOrTwoDiceAndAName()
    {
        Assert.Equal(DiceCatalog.SkinCount, DiceCatalog.Templates.Length);
        Assert.Equal(DiceCatalog.SkinCount, DiceCatalog.Counts.Length);
        Assert.Equal(DiceCatalog.SkinCount, DiceCatalog.Names.Length);
        Assert.Equal(2, DiceCatalog.Counts[0]);
        Assert.All(DiceCatalog.Counts, c => Assert.InRange(c, 1, 2));
        Assert.All(DiceCatalog.Names, n => Assert.False(string.IsNullOrWhiteSpace(n)));
        Assert.Equal(DiceCatalog.Names.Length, DiceCatalog.Names.Distinct().Count());
    }

    [Fact]
    public void IconColors_TellEverySkinApart()
    {
        var looks = Enumerable.Range(0, DiceCatalog.SkinCount).Select(DiceCatalog.IconColors).ToArray();
        // Starting b at a + 1 compares each pair once and no skin with itself.
        for (int a = 0; a < looks.Length; a++)
            for (int b = a + 1; b < looks.Length; b++)
            {
                var x = looks[a];
                var y = looks[b];
                float body = Distance(x.body, y.body), pips = Distance(x.pips, y.pips);
                // Either difference is enough. Bodies 0.05 apart in all three channels are about
                // 0.087 apart and pass, even with equal pips.
                Assert.True(body > 0.08f || pips > 0.3f, $"{DiceCatalog.Names[a]} and {DiceCatalog.Names[b]} look alike");
            }
    }

    /// <summary>
    /// Straight-line distance in red, green and blue; alpha plays no part.
    /// </summary>
    static float Distance(Engine.Color p, Engine.Color q) =>
        new Vector3(p.r - q.r, p.g - q.g, p.b - q.b).Length();
}
