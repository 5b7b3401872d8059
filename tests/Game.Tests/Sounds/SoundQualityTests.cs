/*
 * Holds each sound in the catalog to basic limits on level, offset, length and edges, so a broken
 * clip fails under its own name. The theories receive only a name from AllSounds and look the
 * entry up again through Entry. The clip it builds is then read sample by sample or measured with
 * SoundMeasure. Limits that depend on the kind of sound are chosen by the name "music" and by the
 * entry's Loops flag.
 */
using BubbleDuel.Content.Sounds;

namespace BubbleDuel.Tests.Sounds;

public class SoundQualityTests
{
    public static TheoryData<string> AllSounds => new(GameSounds.Catalog.Select(e => e.Name));

    /// <summary>
    /// Single throws when two entries share a name, so a duplicate also breaks the theories that
    /// use it.
    /// </summary>
    static SoundEntry Entry(string name) => GameSounds.Catalog.Single(e => e.Name == name);

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_IsFiniteAndWithinFullScale(string name)
    {
        var clip = Entry(name).Clip();
        // The samples count is per channel and the data is interleaved, so the product covers
        // every value of a stereo clip.
        for (int i = 0; i < clip.samples * clip.channels; i++)
        {
            float s = clip.Sample(i);
            Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1f, $"sample {i}: {s}");
        }
        Assert.Equal(44100, clip.frequency);
        Assert.Equal(name == "music" ? 2 : 1, clip.channels);
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_IsAudible_InEveryChannel(string name)
    {
        var clip = Entry(name).Clip();
        for (int c = 0; c < clip.channels; c++)
        {
            double rms = SoundMeasure.Rms(SoundMeasure.Channel(clip, c));
            Assert.True(rms > 0.005, $"channel {c} RMS {rms:F5} is all but silent");
        }
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_HasNoDcOffset(string name)
    {
        var clip = Entry(name).Clip();
        for (int c = 0; c < clip.channels; c++)
        {
            var x = SoundMeasure.Channel(clip, c);
            double mean = x.Average(s => (double)s);
            // The limit scales with the clip's own peak: at a peak of 0.5 the mean must stay under
            // 0.005.
            Assert.True(Math.Abs(mean) < 0.01 * SoundMeasure.Peak(x), $"channel {c} mean {mean:F5}");
        }
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Sound_HasASensibleLength(string name)
    {
        var entry = Entry(name);
        float length = entry.Clip().length;
        // The name is tested before Loops, so the music gets its own range whether or not it
        // loops.
        var (min, max) = name == "music" ? (20f, 40f) : entry.Loops ? (1f, 10f) : (0.03f, 3f);
        Assert.InRange(length, min, max);
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void OneShot_StartsAndEndsInSilence(string name)
    {
        var entry = Entry(name);
        if (entry.Loops) return; // a loop has no ends; its seam is checked in SoundLoopTests
        var x = entry.Clip().Samples;
        double peak = SoundMeasure.Peak(x);
        Assert.True(Math.Abs(x[0]) < 0.01 * peak, $"first sample {x[0]} would click");
        // At 44100 Hz, 220 samples are about 5 ms. The slice needs at least that many samples, and
        // the shortest length allowed above, 0.03 s, has 1323.
        double tail = SoundMeasure.Peak(x.AsSpan(x.Length - 220));
        Assert.True(tail < 0.01 * peak, $"last 5 ms peak {tail:F4} against {peak:F3}: the tail is cut off");
    }

    [Fact]
    public void Catalog_NamesAndClipNames_AreUnique()
    {
        var names = GameSounds.Catalog.Select(e => e.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        var clipNames = GameSounds.Catalog.Select(e => e.Clip().name).ToList();
        Assert.Equal(clipNames.Count, clipNames.Distinct().Count());
    }
}
