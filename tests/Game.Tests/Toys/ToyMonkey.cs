using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Toys;

/// <summary>
/// Random fingers on a toy through the real input path: taps, drags, holds and releases anywhere
/// on the screen (the toy and the empty space round it), a seeded sequence. Presses never start on
/// the pause button in the top-right corner: its dialog leads out of the toy, and the visit tests
/// cover that way.
/// </summary>
public sealed class ToyMonkey(TestGame game, int seed)
{
    readonly System.Random random = new(seed);

    /// <summary>Plays <paramref name="events"/> gestures; <paramref name="focus"/> gives a pixel on the toy, aimed at half the time.</summary>
    public void Play(int events, Func<Vector2> focus, Action<int>? everyHundred = null)
    {
        var size = new Vector2(game.Platform.ScreenWidth, game.Platform.ScreenHeight);
        for (int e = 0; e < events; e++)
        {
            var at = random.NextDouble() < 0.5 ? focus() + Jitter(60) : new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
            if (at.X > size.X - 220 && at.Y > size.Y - 220) at.Y -= 300;
            switch (random.Next(4))
            {
                case 0: game.Tap(at, holdFrames: 1 + random.Next(3)); break;
                case 1:
                    game.Pointer.Press(at);
                    game.Frames(1 + random.Next(20));
                    game.Pointer.Release();
                    game.Frame();
                    break;
                case 2: game.Drag(at, at + Jitter(500), frames: 3 + random.Next(15)); break;
                default:
                    // A drag that runs off the screen and back.
                    game.Drag(at, new Vector2(-200 + (float)random.NextDouble() * (size.X + 400), -300), frames: 8);
                    break;
            }
            if (e % 100 == 99) everyHundred?.Invoke(e);
        }
    }

    Vector2 Jitter(float r) => new((float)(random.NextDouble() * 2 - 1) * r, (float)(random.NextDouble() * 2 - 1) * r);
}
