using BubbleDuel.Content.Dice;
using BubbleDuel.Content.Sounds;
using BubbleDuel.Content.Ui;

namespace BubbleDuel.Content.Battleship;

/// <summary>
/// What the scene needs made before it can be built, a piece per frame while the loading scene
/// shows its bar: the sea's loop, each ship of each fleet, the effects, the icons. The die's looks
/// and the sounds, which cannot be cut up, are made off the main thread meanwhile, and the scene's
/// code is compiled there too; should the looks and sounds not be ready by the build, the build
/// waits for them. Everything is made once per process; a plain load skips this and the builder
/// makes what it needs itself.
/// </summary>
public static class BattleshipPreparation
{
    /// <summary>Where the scene's code lives: the game's rules and its content.</summary>
    internal static readonly string[] CodeNamespaces = ["battleship", "BubbleDuel.Content.Battleship"];

    public static IEnumerable<float> Steps()
    {
        var background = Task.Run(MakeDiceAndSounds);
        _ = Task.Run(() => SceneCode.Compile(typeof(BattleshipScene).Assembly, CodeNamespaces));
        Func<Engine.Sprite>[] icons =
        [
            () => Icons.Bomb, () => Icons.Plane(true), () => Icons.Plane(false), () => Icons.Hand,
            () => Icons.Shuffle, () => Icons.Target, () => Icons.Restart, () => Icons.Pause, () => Icons.ArrowUp,
        ];
        var fleets = new[] { FleetColors.Player, FleetColors.Enemy };
        const int SeaChunk = 16;
        int total = 1 + BattleshipScene.SeaFrameCount / SeaChunk + fleets.Length * BattleshipScene.Fleet.Length + icons.Length, done = 0;
        while (!BattleshipScene.PrepareSea(SeaChunk)) yield return Math.Min(++done / (float)total, 1f);
        BattleEffects.Prepare();
        yield return ++done / (float)total;
        foreach (var colours in fleets)
            foreach (var kind in BattleshipScene.Fleet)
            {
                _ = ShipModels.Get(kind, colours);
                yield return ++done / (float)total;
            }
        foreach (var icon in icons)
        {
            _ = icon();
            yield return ++done / (float)total;
        }
        _ = background;
    }

    static void MakeDiceAndSounds()
    {
        _ = DieAssets.Of(BattleshipScene.PlayerDieSkin);
        _ = DieAssets.Of(BattleshipScene.EnemyDieSkin);
        _ = GameSounds.Explosion;
        _ = GameSounds.Splash;
        _ = GameSounds.WinFanfare;
        _ = GameSounds.ShipSinking;
        _ = GameSounds.BombWhistle;
        _ = GameSounds.DiceClack(1, 0.6f);
    }
}
