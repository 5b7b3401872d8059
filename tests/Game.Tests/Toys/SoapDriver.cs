using BubbleDuel.Tests.Support;
using Engine;
using TSoapSlasher;

namespace BubbleDuel.Tests.Toys;

/// <summary>The soap slasher headless at phone size, with strokes of the knife through the pointer.</summary>
public sealed class SoapDriver : IDisposable
{
    public SoapDriver(int seed = 7, bool rainbow = false, int width = 540, int height = 960)
    {
        Game = TestGame.Start("SoapSlasher", seed, width: width, height: height);
        if (!rainbow) SoapGenerator.instance!.rainbowSoap = null;
        WaitForBar();
    }

    public TestGame Game { get; }

    public static SwordController Knife => SwordController.instance!;

    public static SoapGenerator Generator => SoapGenerator.instance!;

    /// <summary>Runs until the newest bar is whole, has its knife and stands in the middle.</summary>
    public void WaitForBar()
    {
        Game.RunUntil(() => SwordController.instance is { } k && k.soap != null
            && MathF.Abs(k.soap.transform.position.X) < 1e-3f && !Generator.building, seconds: 4);
        Game.Frames(2); // the new knife sees the finger up once before it follows it
    }

    /// <summary>Where on the screen the knife can be picked up.</summary>
    public Vector2 KnifePixel() => Game.ScreenOf(Knife.transform.position + new Vector3(0.1f, 0.02f, 0.06f));

    /// <summary>Picks the knife up, moves the finger by <paramref name="pixels"/> over some frames, lifts it.</summary>
    public void Stroke(Vector2 pixels, int frames = 14)
    {
        var from = KnifePixel();
        Game.Pointer.Press(from);
        Game.Frame();
        for (int i = 1; i <= frames; i++)
        {
            Game.Pointer.Pointer = from + pixels * (i / (float)frames);
            Game.Frame();
        }
        Game.Pointer.Release();
        Game.Frame();
    }

    /// <summary>Moves the knife (held) to world x, z over its bar, lifting the finger at the end.</summary>
    public void MoveKnifeTo(float x, float z, int frames = 12)
    {
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var now = Knife.transform.position;
            var target = Game.ScreenOf(new Vector3(x, now.Y, z));
            var here = Game.ScreenOf(now);
            Stroke(target - here, frames);
            if (MathF.Abs(Knife.transform.position.X - x) < 0.02f && MathF.Abs(Knife.transform.position.Z - z) < 0.02f) return;
        }
    }

    // The knife's three columns over a bar (kept, so that shaving in an allocation test makes nothing).
    static readonly float[] Columns = [-0.26f, 0f, 0.26f];

    /// <summary>Shaves the current layer: downward strokes in three columns, bringing the knife back up between.</summary>
    public void ShaveLayer()
    {
        var knife = Knife;
        float far = knife.highestZ + 0.2f;
        foreach (float x in Columns)
        {
            MoveKnifeTo(x, far);
            Stroke(new Vector2(0, -600));
        }
        MoveKnifeTo(0f, far);
    }

    /// <summary>Shaves the current layer and leaves the knife below the near edge.</summary>
    public void ShaveLayerWithoutReturn()
    {
        float far = Knife.highestZ + 0.2f;
        foreach (float x in Columns)
        {
            if (Knife.intactCount[Math.Min(Knife.layerIndex, Knife.numLayer - 1)] == 0) return;
            MoveKnifeTo(x, far);
            Stroke(new Vector2(0, -600));
        }
    }

    /// <summary>
    /// Shaves the current bar layer by layer until the next one is asked for, then waits for that
    /// one to be laid and in place; false if the bar would not end. Makes nothing of its own.
    /// </summary>
    public bool ShaveBar()
    {
        int made = Generator.barsMade;
        for (int k = 0; k < 12 && Generator.barsMade == made; k++) ShaveLayer();
        if (Generator.barsMade != made + 1) return false;
        WaitForBar();
        return true;
    }

    /// <summary>Whether the knife's bar is the rainbow bar.</summary>
    public static bool OnRainbowBar => Knife.soap!.name.StartsWith("RainbowSoap", StringComparison.Ordinal);

    public int IntactIn(int layer) => Knife.intactCount[layer];

    /// <summary>Pieces the current bar's layer was laid with.</summary>
    public static int PiecesIn(int layer) => Knife.soap!.transform.GetChild(layer).childCount;

    public void Dispose() => Game.Dispose();
}
