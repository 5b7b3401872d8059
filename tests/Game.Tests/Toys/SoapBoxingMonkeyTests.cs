using BubbleDuel.Tests.Support;
using Boxing;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Tests.Toys;

/// <summary>A few thousand random gestures on each toy: nothing throws, nothing is logged as an error, nothing piles up.</summary>
public class SoapBoxingMonkeyTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void SoapSlasher_UnderTheMonkey_StaysWhole(int seed)
    {
        using var soap = new SoapDriver(seed, rainbow: true);
        var game = soap.Game;
        var samples = new List<Census>();
        // Half the gestures near the knife; every hundred, a layer shaved on purpose, so bars are
        // handed over in the middle of the mess (a new knife under a finger, an old bar leaving).
        new ToyMonkey(game, seed).Play(2000, soap.KnifePixel, _ =>
        {
            samples.Add(Census.Take(game.Host));
            if (SwordController.instance is { } k && k.soap != null && MathF.Abs(k.soap.transform.position.X) < 0.01f && k.layerIndex < k.numLayer)
                soap.ShaveLayer();
        });
        Assert.True(SoapDriver.Generator.barsMade >= 4, $"bars {SoapDriver.Generator.barsMade}");
        // Never more than two bars (the one being cut and the one leaving), each at most 13 × 13 × 3 pieces.
        Assert.All(samples, c => Assert.InRange(c.objects, 1, 2 * (13 * 13 * 3 + 20) + 80));
        Assert.All(samples, c => Assert.InRange(c.routines, 0, 4));
        Assert.All(samples, c => Assert.InRange(c.tweens, 0, 4));
        Assert.All(samples, c => Assert.Equal(samples[0].persistentObjects, c.persistentObjects));
    }

    [Theory]
    [InlineData("SoapSlasher", 31)]
    [InlineData("Boxing", 32)]
    public void TheSharedMonkey_OverTheToy_FindsNothing(string toy, int seed)
    {
        // The game's general monkey presses the buttons too (pause, the dialog's resume, restart
        // and home), so it also goes in and out of the toy through the loading scene.
        using var game = TestGame.Start(toy, seed, width: 540, height: 960);
        game.Frames(5);
        var monkey = new Monkey(game.Host, game.Pointer, seed) { MaxObjects = 3000 };
        monkey.Run(1500);
        Assert.True(monkey.FaultCount == 0, monkey.Report);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    public void Boxing_UnderTheMonkey_StaysWhole(int seed)
    {
        using var game = TestGame.Start("Boxing", seed, width: 540, height: 960);
        game.Frames(2);
        var punch = EngineObject.FindObjectOfType<Punch>()!;
        var samples = new List<Census>();
        new ToyMonkey(game, seed).Play(3000, () => game.ScreenOf(punch.centerBox!.transform.position + new Vector3(0, 0, -0.74f)),
            _ => samples.Add(Census.Take(game.Host)));
        Assert.True(punch.hits > 500);
        Assert.True(punch.swings > 100);
        int first = samples[0].objects;
        // The hit effects are used again: a few more objects at most, however long the play.
        Assert.All(samples, c => Assert.InRange(c.objects, first - 10, first + 10 * 12));
        Assert.Equal(samples[^1].bodies, samples[0].bodies);
        Assert.All(samples, c => Assert.Equal(0, c.routines));
    }
}
