/*
 * Checks how a Texture2D lets go of its pixel array in ReleasePixels and fetches it back from the
 * given source when pixels is read again. Painted supplies known contents, and CopySource counts
 * the fetches.
 */
namespace Engine.Tests.Core;

public class TexturePixelsTests
{
    /// <summary>Stands for a backend's GPU copy: what was there when the texture was let go.</summary>
    sealed class CopySource(uint[] copy) : ITexturePixelSource
    {
        public int fetches;

        public uint[] FetchPixels(Texture2D texture)
        {
            fetches++;
            // Cloned so that writes to the fetched array cannot alter the stored copy.
            return (uint[])copy.Clone();
        }
    }

    static Texture2D Painted()
    {
        var t = new Texture2D(4, 3, "test");
        // Gives each pixel its own value: i = 2 becomes 0xFF020406.
        for (int i = 0; i < t.pixels.Length; i++) t.pixels[i] = 0xFF000000u | (uint)i * 0x010203u;
        t.Apply();
        return t;
    }

    [Fact]
    public void ReleasedPixels_AreFetchedBackOnce_Exactly_WhenReadAgain()
    {
        var t = Painted();
        var expected = (uint[])t.pixels.Clone();
        var source = new CopySource(expected);
        t.ReleasePixels(source);
        Assert.False(t.hasPixels);

        Assert.Equal(expected, t.pixels);
        Assert.Equal(new Color(0, 0, 0, 1), t.GetPixel(0, 0));
        Assert.True(t.hasPixels);
        // This second read must use the array already fetched, so the count stays at 1.
        _ = t.pixels;
        Assert.Equal(1, source.fetches);
    }

    [Fact]
    public void ATextureThatKeepsItsPixels_IsNotLetGo()
    {
        var t = Painted();
        t.keepPixels = true;
        var source = new CopySource(new uint[12]);
        t.ReleasePixels(source);
        Assert.True(t.hasPixels);
        _ = t.pixels;
        Assert.Equal(0, source.fetches);
    }

    [Fact]
    public void ASourceThatGivesBackTheWrongSize_IsRefused()
    {
        var t = Painted();
        // A 4 x 3 texture needs 12 pixels and gets 5; the exception comes at the read.
        t.ReleasePixels(new CopySource(new uint[5]));
        var e = Assert.Throws<InvalidOperationException>(() => t.pixels);
        Assert.Contains("'test'", e.Message);
    }
}
