/*
 * Checks the shared clip store: repeated requests return the same object, variant numbers wrap,
 * and nearby sizes or strengths share a clip. The music tests check the loop's length and how
 * closely its stored 16-bit samples follow the synthesis.
 */
using BubbleDuel.Content.Sounds;

namespace BubbleDuel.Tests.Sounds;

public class GameSoundsTests
{
    [Fact]
    public void Clips_AreBuiltOnce_AndShared()
    {
        Assert.Same(GameSounds.Click, GameSounds.Click);
        Assert.Same(GameSounds.Pop(3), GameSounds.Pop(3));
        // Leaving the size out must mean size 1, not a separate clip.
        Assert.Same(GameSounds.Pop(3), GameSounds.Pop(3, 1f));
        Assert.Same(GameSounds.Pop(3, 1.5f), GameSounds.Pop(3, 1.52f)); // sizes round to steps of 0.05
        Assert.Same(GameSounds.Crunch(150, 2), GameSounds.Crunch(150, 2));
        Assert.Same(GameSounds.Music, GameSounds.Music);
        Assert.Same(GameSounds.Pop(4), GameSounds.PopVariants[4]);
    }

    /// <summary>
    /// Wrapping works in both directions: the count itself gives variant 0, and -1 gives the last
    /// one.
    /// </summary>
    [Fact]
    public void Variants_WrapRoundTheirCount()
    {
        Assert.Same(GameSounds.Pop(0), GameSounds.Pop(GameSounds.PopVariantCount));
        Assert.Same(GameSounds.Pop(GameSounds.PopVariantCount - 1), GameSounds.Pop(-1));
        Assert.Same(GameSounds.Squish(SquishKind.Rubbery), GameSounds.Squish(1 + GameSounds.SquishVariantCount));
        Assert.Same(GameSounds.Crunch(120, 1), GameSounds.Crunch(120, 1 + GameSounds.CrunchVariantCount));
    }

    /// <summary>
    /// 0.74 and 0.76 fall on the same strength step, while 0.25 and 1 do not. Strengths above 1 are
    /// capped, so 3 shares the clip of 1.
    /// </summary>
    [Fact]
    public void DiceClack_SharesClipsBetweenNearbyStrengths_AndKeepsDistantOnesApart()
    {
        Assert.Same(GameSounds.DiceClack(2, 0.74f), GameSounds.DiceClack(2, 0.76f));
        Assert.NotSame(GameSounds.DiceClack(2, 0.25f), GameSounds.DiceClack(2, 1f));
        Assert.Same(GameSounds.DiceClack(2, 1f), GameSounds.DiceClack(2, 3f));
    }

    [Fact]
    public void Music_IsAStereoLoopOfWholeBeats()
    {
        var music = GameSounds.Music;
        Assert.Equal(2, music.channels);
        Assert.Equal(MusicLoop.LoopSamples, music.samples);
        Assert.Equal(0, music.samples % MusicLoop.SamplesPerBeat);
    }

    [Fact]
    public void Music_IsKeptAs16BitSamples_WithinHalfAStepOfTheSynthesis()
    {
        var music = GameSounds.Music;
        var pcm = Assert.IsType<short[]>(music.Pcm16);
        // A clip held as 16-bit samples refuses access to a float array; single values are read
        // through Sample.
        Assert.Throws<InvalidOperationException>(() => music.Samples);
        var built = MusicLoop.Build();
        Assert.Equal(built.Length, pcm.Length);
        float worst = 0f;
        for (int i = 0; i < built.Length; i++) worst = MathF.Max(worst, MathF.Abs(music.Sample(i) - built[i]));
        // Rounding to the nearest step can be off by at most half of 1/32767, about 0.000015; the
        // extra 1e-7 allows for float error.
        Assert.True(worst <= 0.5f / short.MaxValue + 1e-7f, $"largest error {worst * short.MaxValue:F2} steps");
    }
}
