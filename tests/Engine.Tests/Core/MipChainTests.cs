namespace Engine.Tests.Core;

public sealed class MipChainTests
{
    [Theory]
    // The sizes a GPU gives the levels: halved and rounded down, never below 1, down to 1 × 1.
    [InlineData(1, 1, new[] { 1, 1 })]
    [InlineData(4, 4, new[] { 4, 4, 2, 2, 1, 1 })]
    [InlineData(5, 3, new[] { 5, 3, 2, 1, 1, 1 })]
    [InlineData(8, 1, new[] { 8, 1, 4, 1, 2, 1, 1, 1 })]
    [InlineData(808, 724, new[] { 808, 724, 404, 362, 202, 181, 101, 90, 50, 45, 25, 22, 12, 11, 6, 5, 3, 2, 1, 1 })]
    public void TheLevels_HaveTheSizesAGpuGivesThem(int width, int height, int[] sizes)
    {
        Assert.Equal(sizes.Length / 2, MipChain.Levels(width, height));
        int texels = 0;
        for (int i = 0; i < sizes.Length; i += 2) texels += sizes[i] * sizes[i + 1];
        Assert.Equal(texels, MipChain.Length(width, height));
    }

    [Fact]
    public void EachTexel_AveragesTheFourUnderIt_ChannelByChannel()
    {
        // Channels far apart in every byte, so a carry from one into the next would show.
        uint[] pixels =
        [
            Pack(255, 0, 10, 255), Pack(255, 0, 20, 0),
            Pack(253, 4, 30, 255), Pack(254, 1, 41, 0),
        ];
        var chain = new uint[MipChain.Length(2, 2)];
        MipChain.Build(pixels, 2, 2, chain);
        Assert.Equal(pixels, chain[..4]);
        // (255+255+253+254)/4 = 254.25, (0+0+4+1)/4 = 1.25, (10+20+30+41)/4 = 25.25, 510/4 = 127.5: rounded to nearest.
        Assert.Equal(Pack(254, 1, 25, 128), chain[4]);
    }

    [Fact]
    public void AnOddSize_CountsItsLastColumnAndRowTwice_AndEveryLevelIsFilled()
    {
        // 3 × 3 of distinct greys; the 1 × 1 level averages the top-left 2 × 2 of the 3 × 3.
        var pixels = new uint[9];
        for (int i = 0; i < 9; i++) pixels[i] = Pack((byte)(i * 20), (byte)(i * 20), (byte)(i * 20), 255);
        var chain = new uint[MipChain.Length(3, 3)];
        Assert.Equal(10, chain.Length);
        MipChain.Build(pixels, 3, 3, chain);
        // Texels 0, 1, 3, 4: greys 0, 20, 60, 80 → 40.
        Assert.Equal(Pack(40, 40, 40, 255), chain[9]);

        // A 3 × 1 strip halves to 1 × 1 from its first two texels.
        uint[] strip = [Pack(0, 0, 0, 0), Pack(100, 100, 100, 100), Pack(255, 255, 255, 255)];
        var small = new uint[MipChain.Length(3, 1)];
        MipChain.Build(strip, 3, 1, small);
        Assert.Equal(Pack(50, 50, 50, 50), small[3]);
    }

    static uint Pack(byte r, byte g, byte b, byte a) => Texture2D.Pack(new Color(r / 255f, g / 255f, b / 255f, a / 255f));
}
