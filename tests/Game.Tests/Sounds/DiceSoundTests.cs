/*
 * Checks the synthesised dice clack by measuring its samples, not by comparing stored audio. Each
 * variant must grow louder and brighter with strength, and must die away quickly.
 */
using BubbleDuel.Content.Sounds;

namespace BubbleDuel.Tests.Sounds;

public class DiceSoundTests
{
    public static TheoryData<int> Variants => new(Enumerable.Range(0, DiceSound.ClackVariantCount));

    /// <summary>
    /// Both measures must rise strictly from 0.2 through 0.6 to 1, so a curve that flattens between
    /// these strengths fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Variants))]
    public void HarderHit_IsLouderAndBrighter(int variant)
    {
        var soft = DiceSound.Clack(variant, strength: 0.2);
        var medium = DiceSound.Clack(variant, strength: 0.6);
        var hard = DiceSound.Clack(variant, strength: 1);
        Assert.True(SoundMeasure.Rms(soft) < SoundMeasure.Rms(medium) && SoundMeasure.Rms(medium) < SoundMeasure.Rms(hard));
        Assert.True(SoundMeasure.Brightness(soft) < SoundMeasure.Brightness(medium)
            && SoundMeasure.Brightness(medium) < SoundMeasure.Brightness(hard),
            $"{SoundMeasure.Brightness(soft):F4} / {SoundMeasure.Brightness(medium):F4} / {SoundMeasure.Brightness(hard):F4}");
    }

    /// <summary>
    /// The ring must last between 5 and 80 ms; the lower bound also rejects a silent or empty clip.
    /// </summary>
    [Fact]
    public void Clack_IsShortAndHard()
    {
        // A contact sound that rings on would smear when the dice bounce several times a second.
        foreach (int variant in Enumerable.Range(0, DiceSound.ClackVariantCount))
            Assert.InRange(SoundMeasure.RingSeconds(DiceSound.Clack(variant), Synth.SampleRate), 0.005, 0.08);
    }
}
