using BubbleDuel.Content.Sounds;

namespace BubbleDuel.Tests.Sounds;

public class SoundLoopTests
{
    public static TheoryData<string> Loops => new(GameSounds.Catalog.Where(e => e.Loops).Select(e => e.Name));

    /// <summary>The step from the last sample back to the first is no bigger than the sound's ordinary steps.</summary>
    static bool IsSeamless(float[] x, out string detail)
    {
        double seam = Math.Abs(x[0] - x[^1]);
        double typical = SoundMeasure.StepRms(x);
        detail = $"seam step {seam:F5}, typical step {typical:F5}";
        return seam <= 4 * typical;
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loop_IsSeamless_InEveryChannel(string name)
    {
        var clip = GameSounds.Catalog.Single(e => e.Name == name).Clip();
        for (int c = 0; c < clip.channels; c++)
            Assert.True(IsSeamless(SoundMeasure.Channel(clip, c), out var detail), $"channel {c}: {detail}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loop_DoesNotDropOut_AtTheSeam(string name)
    {
        // A loop made by fading a one-shot in and out would pass the step check but leave a hole.
        var clip = GameSounds.Catalog.Single(e => e.Name == name).Clip();
        for (int c = 0; c < clip.channels; c++)
        {
            var x = SoundMeasure.Channel(clip, c);
            int window = clip.frequency / 10;
            float[] around = [.. x.AsSpan(x.Length - window).ToArray(), .. x.AsSpan(0, window).ToArray()];
            double seam = SoundMeasure.Rms(around);
            double whole = SoundMeasure.Rms(x);
            Assert.True(seam > 0.05 * whole, $"channel {c}: RMS round the seam {seam:F5}, whole loop {whole:F5}");
        }
    }

    [Fact]
    public void SeamCheck_RejectsASineCutMidCycle()
    {
        // 100.5 cycles of a 220 Hz tone: the loop point jumps. The check must see that.
        int length = (int)(100.5 * 44100 / 220);
        var cut = new float[length];
        for (int i = 0; i < length; i++) cut[i] = (float)Math.Sin(2 * Math.PI * 220 * i / 44100 + 1);
        Assert.False(IsSeamless(cut, out _));
    }
}
