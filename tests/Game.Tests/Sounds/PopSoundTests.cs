/*
 * Checks how bubble size shapes the synthesised pop, and how the push-back sound differs from it,
 * by measuring pitch, ring time, peak and brightness. Most checks compare two sounds of the same
 * variant by ratio, so they allow retuning as long as the relations hold.
 */
using BubbleDuel.Content.Sounds;

namespace BubbleDuel.Tests.Sounds;

public class PopSoundTests
{
    const int Rate = Synth.SampleRate;

    public static TheoryData<int> Variants => new(Enumerable.Range(0, PopSound.VariantCount));

    /// <summary>The body of the pop after its quick pitch drop, low-passed so the click and the overtone do not count.</summary>
    static float[] Body(float[] pop)
    {
        // The filter carries state from sample to sample, so each call makes its own.
        var low = Biquad.LowPass(1000);
        // Skips the first 15 ms and keeps the next 45 ms, so the pop must last at least 60 ms or
        // the slice throws.
        var body = pop.AsSpan(Rate * 15 / 1000, Rate * 45 / 1000).ToArray();
        for (int i = 0; i < body.Length; i++) body[i] = (float)low.Process(body[i]);
        return body;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void BiggerBubble_PopsLower(int variant)
    {
        double small = SoundMeasure.DominantHz(Body(PopSound.Build(variant, size: 0.5)), Rate);
        double normal = SoundMeasure.DominantHz(Body(PopSound.Build(variant, size: 1)), Rate);
        double big = SoundMeasure.DominantHz(Body(PopSound.Build(variant, size: 2)), Rate);
        // Each doubling of size must lower the pitch by a clear factor: with a normal pop at 200
        // Hz, the small one must exceed 260 Hz and the big one stay below about 154 Hz.
        Assert.True(small > normal * 1.3 && normal > big * 1.3, $"0.5: {small:F0} Hz, 1: {normal:F0} Hz, 2: {big:F0} Hz");
        Assert.InRange(normal, 150, 450); // a thump, not a beep
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void BiggerBubble_RingsLonger(int variant)
    {
        double small = SoundMeasure.RingSeconds(PopSound.Build(variant, size: 0.5), Rate);
        double big = SoundMeasure.RingSeconds(PopSound.Build(variant, size: 2), Rate);
        Assert.True(big > small * 1.3, $"0.5 rings {small * 1000:F0} ms, 2 rings {big * 1000:F0} ms");
    }

    /// <summary>
    /// The peak must be under 80% of the pop's and the brightness under 70%, so that the two are
    /// easy to tell apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Variants))]
    public void PushBack_IsSofterAndDullerThanThePop(int variant)
    {
        var pop = PopSound.Build(variant);
        var back = PopSound.BuildPushBack(variant);
        Assert.True(SoundMeasure.Peak(back) < SoundMeasure.Peak(pop) * 0.8);
        Assert.True(SoundMeasure.Brightness(back) < SoundMeasure.Brightness(pop) * 0.7,
            $"push back {SoundMeasure.Brightness(back):F4}, pop {SoundMeasure.Brightness(pop):F4}");
    }

    /// <summary>
    /// Sizes stop at 0.5 and 2. The arrays are compared sample by sample, so this also needs a
    /// build to give the same result each time.
    /// </summary>
    [Fact]
    public void Size_IsClampedToTheSupportedRange()
    {
        Assert.Equal(PopSound.Build(1, size: 2), PopSound.Build(1, size: 5));
        Assert.Equal(PopSound.Build(1, size: 0.5), PopSound.Build(1, size: 0.1));
    }
}
