using Engine;

namespace BubbleDuel.Content.Sounds;

public static partial class GameSounds
{
    /// <summary>Bubble-wrap boards listed in the catalog: the first, one in the middle and the last of their level block.</summary>
    public static IReadOnlyList<int> CatalogCrunchBoards { get; } = [100, 150, 199];

    /// <summary>
    /// A representative list of every kind of sound (all fixed variants, a few boards and sizes),
    /// for tools that audition them and for checks that run over all of them. Listing builds nothing.
    /// </summary>
    public static IReadOnlyList<SoundEntry> Catalog { get; } = BuildCatalog(); // after the boards it lists

    static SoundEntry[] BuildCatalog()
    {
        var list = new List<SoundEntry>();
        void Add(string name, string family, Func<AudioClip> clip, bool loops = false) =>
            list.Add(new SoundEntry(name, family, loops, clip));

        for (int v = 0; v < PopVariantCount; v++) { int x = v; Add($"pop_{v}", "pop", () => Pop(x)); }
        Add("pop_0_small", "pop", () => Pop(0, 0.5f));
        Add("pop_0_big", "pop", () => Pop(0, 2f));
        for (int v = 0; v < PushBackVariantCount; v++) { int x = v; Add($"push_back_{v}", "pop", () => PushBack(x)); }
        Add("dice_throw", "dice", () => DiceThrow);
        for (int v = 0; v < DiceClackVariantCount; v++)
        {
            int x = v;
            Add($"dice_clack_{v}", "dice", () => DiceClack(x));
            Add($"dice_clack_{v}_soft", "dice", () => DiceClack(x, 0.25f));
        }
        Add("music", "music", () => Music, loops: true);
        Add("click", "ui", () => Click);
        Add("wheel_tick", "ui", () => WheelTick);
        Add("not_enough_coins", "ui", () => NotEnoughCoins);
        Add("coin", "ui", () => Coin);
        Add("ka_ching", "ui", () => KaChing);
        Add("win_fanfare", "ui", () => WinFanfare);
        Add("lose", "ui", () => Lose);
        foreach (int board in CatalogCrunchBoards)
            for (int v = 0; v < CrunchVariantCount; v++) { int x = v; Add($"crunch_{board}_{v}", "crunch", () => Crunch(board, x)); }
        for (int v = 0; v < SquishVariantCount; v++) { int x = v; Add($"squish_{v}", "squish", () => Squish(x), loops: true); }
        for (int v = 0; v < PawnStepVariantCount; v++) { int x = v; Add($"pawn_step_{v}", "scene", () => PawnStep(x)); }
        Add("pawn_hop", "scene", () => PawnHop);
        Add("pawn_carried", "scene", () => PawnCarried);
        Add("point_show", "scene", () => PointShow);
        Add("splash", "scene", () => Splash);
        Add("explosion", "scene", () => Explosion);
        Add("punch", "scene", () => Punch);
        Add("bomb_whistle", "scene", () => BombWhistle);
        Add("piece_knock", "scene", () => PieceKnock);
        Add("whoosh", "scene", () => Whoosh);
        Add("soap_slice", "scene", () => SoapSlice);
        Add("soap_cut_loop", "scene", () => SoapCutLoop, loops: true);
        Add("fan_hum", "scene", () => FanHum, loops: true);
        Add("fan_switch", "scene", () => FanSwitch);
        Add("spinner_hum", "scene", () => SpinnerHum, loops: true);
        Add("ball_roll", "scene", () => BallRoll);
        return [.. list];
    }
}
