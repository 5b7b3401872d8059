using BubbleDuel.Content.BubbleWrap;
using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Sounds;
using BubbleDuel.Content.Squishy;
using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel.Tests.Screens;

/// <summary>
/// The start-up makes the first screens' pictures, the main scene's sounds and the chosen dice on
/// worker threads, many at once. What they make must be exactly what the main thread makes alone:
/// a painter or a synthesiser that keeps scratch state of its own would mix its work up.
/// </summary>
public class MadeAheadTests
{
    /// <summary>Everything the start-up makes ahead, each made fresh (no cache) as its bytes.</summary>
    static IEnumerable<(string what, Func<Array> make)> Makers()
    {
        foreach (var spec in BubbleWrapCatalog.Boards) yield return ($"sheet portrait {spec.level}", () => BoardPortraits.Wrap(spec).texture.pixels);
        foreach (var toy in SquishyCatalog.Toys) yield return ($"toy portrait {toy.level}", () => BoardPortraits.Toy(toy).texture.pixels);
        for (int v = 0; v < GameSounds.PopVariantCount; v++)
        {
            int variant = v;
            yield return ($"pop {variant}", () => PopSound.Build(variant));
        }
        for (int v = 0; v < GameSounds.DiceClackVariantCount; v++)
        {
            int variant = v;
            yield return ($"clack {variant}", () => DiceSound.Clack(variant));
        }
        yield return ("dice throw", () => DiceSound.Throw());
        yield return ("no-coins buzz", UiSounds.ErrorBuzz);
        foreach (var skin in DiceSkins.All)
            yield return ($"die {skin.name}", () => DieTextures.Body(skin, new DieSurface(DieBuilder.Edge, skin.rounding * DieBuilder.Edge)).pixels);
    }

    [Fact]
    public void MadeManyAtOnce_IsTheSameAsMadeAlone()
    {
        var makers = Makers().ToArray();
        var alone = makers.Select(m => m.make()).ToArray();
        // Each thing three times over, all at once, in whatever order the workers take them.
        const int Copies = 3;
        var together = new Array[makers.Length * Copies];
        Parallel.For(0, together.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(4, Environment.ProcessorCount) },
            i => together[i] = makers[i % makers.Length].make());
        for (int i = 0; i < together.Length; i++)
        {
            var (what, _) = makers[i % makers.Length];
            Assert.True(Same(alone[i % makers.Length], together[i]), $"{what}, made with others at once, differs from the one made alone");
        }
    }

    /// <summary>
    /// The warm-up runs with no engine on its threads; whatever fails there is only logged, and the
    /// main thread then makes it again in the first frame. So nothing of it may fail, and the
    /// pictures it leaves for the tiles are the boards' own.
    /// </summary>
    [Fact]
    public async Task WarmUp_FailsAtNothing_AndLeavesEachTileItsOwnPicture()
    {
        var warnings = new List<string>();
        var previous = Engine.Debug.Sink;
        Engine.Debug.Sink = (level, line) =>
        {
            if (level != LogLevel.Info) lock (warnings) warnings.Add(line);
        };
        try { await GameContent.WarmUp().WaitAsync(TimeSpan.FromMinutes(2)); }
        finally { Engine.Debug.Sink = previous; }
        Assert.Empty(warnings);

        foreach (var spec in BubbleWrapCatalog.Boards)
            Assert.True(Same(BoardPortraits.Wrap(spec).texture.pixels, BoardPictures.For(spec.level).texture.pixels), $"the tile of sheet {spec.level} shows another picture");
        foreach (var toy in SquishyCatalog.Toys)
            Assert.True(Same(BoardPortraits.Toy(toy).texture.pixels, BoardPictures.For(toy.level).texture.pixels), $"the tile of toy {toy.level} shows another picture");
    }

    static bool Same(Array a, Array b) => (a, b) switch
    {
        (uint[] x, uint[] y) => x.AsSpan().SequenceEqual(y),
        (float[] x, float[] y) => x.AsSpan().SequenceEqual(y),
        _ => false,
    };
}
