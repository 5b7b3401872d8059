using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Sounds;
using BubbleDuel.Content.Ui;

namespace BubbleDuel.Content.SnakesAndLadders;

/// <summary>
/// What the scene needs made before it can be built, a piece per frame while the loading scene
/// shows its bar: the board's picture row by row, each layout's meshes, the pawn, the icons. The
/// dice and the sounds, the largest pieces that cannot be cut up, are made off the main thread
/// meanwhile (each under its own lock), and the scene's code is compiled there too; should the
/// dice and sounds not be ready by the build, the build waits for them. Everything is made once
/// per process; a plain load skips this and the builder makes what it needs itself.
/// </summary>
public static class SnakesAndLaddersPreparation
{
    /// <summary>Where the scene's code lives: the game's rules and its content.</summary>
    internal static readonly string[] CodeNamespaces = ["SnakeAndLadders", "BubbleDuel.Content.SnakesAndLadders"];

    public static IEnumerable<float> Steps()
    {
        var background = Task.Run(MakeDiceAndSounds);
        _ = Task.Run(() => SceneCode.Compile(typeof(SnakesAndLaddersBuilder).Assembly, CodeNamespaces));
        Func<Engine.Sprite>[] icons =
        [
            () => Icons.Ladder, () => Icons.Dice2, () => Icons.Robot, () => Icons.Home, () => Icons.Coin,
            () => Icons.Pause, () => Icons.Play, () => Icons.Restart, () => Icons.ArrowUp, () => Icons.Pawn,
            () => Icons.DieFace(1), () => Icons.DieFace(2), () => Icons.DieFace(3),
            () => Icons.DieFace(4), () => Icons.DieFace(5), () => Icons.DieFace(6),
        ];
        int total = BoardGeometry.Side + BoardLayouts.Pairs.Length + 1 + (icons.Length + 1) / 2, done = 0;
        while (BoardTexture.PaintRow()) yield return ++done / (float)total;
        for (int i = 0; i < BoardLayouts.Pairs.Length; i++)
        {
            LayoutModels.Prepare(i);
            yield return ++done / (float)total;
        }
        PawnModel.Prepare();
        yield return ++done / (float)total;
        for (int i = 0; i < icons.Length; i += 2)
        {
            _ = icons[i]();
            if (i + 1 < icons.Length) _ = icons[i + 1]();
            yield return ++done / (float)total;
        }
        _ = background;
    }

    static void MakeDiceAndSounds()
    {
        _ = DieAssets.Of(SnakesAndLaddersBuilder.BlueDie);
        _ = DieAssets.Of(SnakesAndLaddersBuilder.RedDie);
        _ = GameSounds.PawnHop;
        _ = GameSounds.PointShow;
        _ = GameSounds.DiceThrow;
        _ = GameSounds.DiceClack(1);
        _ = GameSounds.PawnCarried;
        _ = GameSounds.WinFanfare;
    }
}
