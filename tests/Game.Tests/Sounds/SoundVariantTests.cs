/*
 * Checks that the variants of a sound really differ, while the same inputs give the same result
 * again. Two tables of delegates drive the theories: Families supplies groups of clips to compare
 * pairwise, and BuilderTable supplies raw sample builders to run twice. The theories pass only the
 * table keys, so a new row in a table becomes a new test case. Crunch styles are checked
 * separately, by board number.
 */
using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Tests.Sounds;

public class SoundVariantTests
{
    /// <summary>
    /// The values are delegates, so listing the family names for the theory builds no clips.
    /// </summary>
    static readonly Dictionary<string, Func<IReadOnlyList<AudioClip>>> Families = new()
    {
        ["pop"] = () => GameSounds.PopVariants,
        ["push back"] = () => Many(GameSounds.PushBackVariantCount, GameSounds.PushBack),
        ["dice clack"] = () => Many(GameSounds.DiceClackVariantCount, v => GameSounds.DiceClack(v)),
        ["crunch of one board"] = () => Many(GameSounds.CrunchVariantCount, v => GameSounds.Crunch(120, v)),
        ["crunch of different boards"] = () => [GameSounds.Crunch(100, 0), GameSounds.Crunch(101, 0), GameSounds.Crunch(160, 0)],
        ["squish"] = () => Many(GameSounds.SquishVariantCount, GameSounds.Squish),
        ["pawn step"] = () => Many(GameSounds.PawnStepVariantCount, GameSounds.PawnStep),
        ["pop sizes"] = () => [GameSounds.Pop(2, 0.5f), GameSounds.Pop(2, 1f), GameSounds.Pop(2, 1.5f)],
    };

    public static TheoryData<string> FamilyNames => new(Families.Keys);

    static AudioClip[] Many(int count, Func<int, AudioClip> clip) => [.. Enumerable.Range(0, count).Select(clip)];

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void Variants_DifferFromEachOther(string family)
    {
        var clips = Families[family]();
        for (int a = 0; a < clips.Count; a++)
            for (int b = a + 1; b < clips.Count; b++)
            {
                // Difference also reacts to level: a copy at 0.8 of the volume scores √(0.04 /
                // 1.64), about 0.16, and fails.
                double difference = SoundMeasure.Difference(clips[a].Samples, clips[b].Samples);
                Assert.True(difference > 0.3, $"{clips[a].name} and {clips[b].name} differ by only {difference:F3}");
            }
    }

    [Fact]
    public void Boards_GetTheirOwnCrunchStyle_TheSameEveryTime()
    {
        Assert.Equal(CrunchStyle.ForBoard(130), CrunchStyle.ForBoard(130));
        var styles = Enumerable.Range(100, 100).Select(CrunchStyle.ForBoard).ToList();
        // A style that repeated every 50 boards would give 50 distinct values here and fail.
        Assert.Equal(100, styles.Distinct().Count());
        Assert.All(styles, s => Assert.InRange(s.BubbleSize, 0.5, 2));
        Assert.All(styles, s => Assert.InRange(s.Stiffness, 0, 1));
    }

    public static TheoryData<string> Builders => new(BuilderTable.Keys);

    static readonly Dictionary<string, Func<float[]>> BuilderTable = new()
    {
        ["pop"] = () => PopSound.Build(5, 1.3),
        ["crunch"] = () => CrunchSound.Build(CrunchStyle.ForBoard(140), 3),
        ["squish"] = () => SquishSound.Build(SquishKind.Foamy, 1),
        ["dice throw"] = () => DiceSound.Throw(),
        ["music"] = () => MusicLoop.Build(),
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void Builder_IsReproducible(string builder)
    {
        // The delegate runs twice and the arrays are compared element by element with no
        // tolerance, so unseeded randomness in a builder would show.
        Assert.Equal(BuilderTable[builder](), BuilderTable[builder]());
    }
}
