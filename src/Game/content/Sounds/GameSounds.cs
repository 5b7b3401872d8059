using System.Collections.Concurrent;
using Engine;

namespace BubbleDuel.Content.Sounds;

/// <summary>
/// Every sound of the game, built on first use and shared from then on. Start-up pays only for
/// what it plays; a clip asked for twice is the same object, so a backend uploads it once.
/// </summary>
/// <remarks>
/// Variant numbers may be any integer (a caller can pass a random one): they wrap round the
/// family's variant count. Building is thread-safe; each clip is built at most once.
/// </remarks>
public static partial class GameSounds
{
    public const int PopVariantCount = PopSound.VariantCount;
    public const int PushBackVariantCount = 4;
    public const int DiceClackVariantCount = DiceSound.ClackVariantCount;
    public const int CrunchVariantCount = CrunchSound.VariantCount;
    public const int SquishVariantCount = 6;
    public const int PawnStepVariantCount = MotionSounds.PawnStepVariantCount;

    /// <summary>Contact strength is rounded to this many steps above silence, so physics contacts share a handful of clips.</summary>
    public const int ClackStrengthSteps = 4;

    static readonly Lazy<AudioClip>[] pops = Family(PopVariantCount, v => Clip($"pop_{v}", PopSound.Build(v)));
    static readonly Lazy<AudioClip>[] pushBacks = Family(PushBackVariantCount, v => Clip($"push_back_{v}", PopSound.BuildPushBack(v)));
    static readonly Lazy<AudioClip>[] clacks = Family(DiceClackVariantCount * (ClackStrengthSteps + 1), ClackClip);
    static readonly Lazy<AudioClip>[] squishes = Family(SquishVariantCount, SquishClip);
    static readonly Lazy<AudioClip>[] pawnSteps = Family(PawnStepVariantCount, v => Clip($"pawn_step_{v}", MotionSounds.PawnStep(v)));
    static readonly ConcurrentDictionary<(int variant, int size), Lazy<AudioClip>> sizedPops = new();
    static readonly ConcurrentDictionary<(int board, int variant), Lazy<AudioClip>> crunches = new();
    static readonly Lazy<IReadOnlyList<AudioClip>> popVariants = new(() => Array.ConvertAll(pops, p => p.Value));

    static readonly Lazy<AudioClip> diceThrow = One("dice_throw", () => DiceSound.Throw());
    // Half a minute of stereo: kept as 16-bit samples, it takes 5.5 MiB instead of 11.
    static readonly Lazy<AudioClip> music = new(() => AudioClip.FromFloats16("music", MusicLoop.Build(), Synth.SampleRate, channels: 2));
    static readonly Lazy<AudioClip> click = One("click", UiSounds.Click);
    static readonly Lazy<AudioClip> wheelTick = One("wheel_tick", UiSounds.WheelTick);
    static readonly Lazy<AudioClip> notEnoughCoins = One("not_enough_coins", UiSounds.ErrorBuzz);
    static readonly Lazy<AudioClip> coin = One("coin", RewardSounds.Coin);
    static readonly Lazy<AudioClip> kaChing = One("ka_ching", RewardSounds.KaChing);
    static readonly Lazy<AudioClip> winFanfare = One("win_fanfare", JingleSounds.WinFanfare);
    static readonly Lazy<AudioClip> lose = One("lose", JingleSounds.Lose);
    static readonly Lazy<AudioClip> splash = One("splash", () => ImpactSounds.Splash());
    static readonly Lazy<AudioClip> explosion = One("explosion", () => ImpactSounds.Explosion());
    static readonly Lazy<AudioClip> punch = One("punch", () => ImpactSounds.Punch());
    static readonly Lazy<AudioClip> pieceKnock = One("piece_knock", () => ImpactSounds.PieceKnock());
    static readonly Lazy<AudioClip> bombWhistle = One("bomb_whistle", ImpactSounds.BombWhistle);
    static readonly Lazy<AudioClip> shipSinking = One("ship_sinking", ImpactSounds.ShipSinking);
    static readonly Lazy<AudioClip> whoosh = One("whoosh", () => MotionSounds.Whoosh());
    static readonly Lazy<AudioClip> soapSlice = One("soap_slice", () => MotionSounds.SoapSlice());
    static readonly Lazy<AudioClip> soapCutLoop = One("soap_cut_loop", () => MotionSounds.SoapCutLoop());
    static readonly Lazy<AudioClip> fanHum = One("fan_hum", () => FanSound.Hum());
    static readonly Lazy<AudioClip> pawnHop = One("pawn_hop", BoardGameSounds.Hop);
    static readonly Lazy<AudioClip> pawnCarried = One("pawn_carried", BoardGameSounds.Carried);
    static readonly Lazy<AudioClip> pointShow = One("point_show", BoardGameSounds.PointShow);
    static readonly Lazy<AudioClip> fanSwitch = One("fan_switch", ToySounds.FanSwitch);
    static readonly Lazy<AudioClip> spinnerHum = One("spinner_hum", ToySounds.SpinnerHum);
    static readonly Lazy<AudioClip> ballRoll = One("ball_roll", ToySounds.BallRoll);

    /// <summary>A push-bubble pop at the standard bubble size.</summary>
    public static AudioClip Pop(int variant) => pops[Wrap(variant, PopVariantCount)].Value;

    /// <summary>A pop for a bubble of <paramref name="size"/> (0.5..2; bigger is lower and longer), rounded to steps of 0.05.</summary>
    public static AudioClip Pop(int variant, float size)
    {
        int v = Wrap(variant, PopVariantCount);
        int step = (int)Math.Round(Math.Clamp(size, PopSound.MinSize, PopSound.MaxSize) * 20);
        if (step == 20) return pops[v].Value;
        return sizedPops.GetOrAdd((v, step), static key =>
            new Lazy<AudioClip>(() => Clip($"pop_{key.variant}_x{key.size * 5}", PopSound.Build(key.variant, key.size / 20.0)))).Value;
    }

    /// <summary>All standard pops, for picking one at random.</summary>
    public static IReadOnlyList<AudioClip> PopVariants => popVariants.Value;

    /// <summary>A popped bubble pushed back out from the other side of the board.</summary>
    public static AudioClip PushBack(int variant) => pushBacks[Wrap(variant, PushBackVariantCount)].Value;

    public static AudioClip DiceThrow => diceThrow.Value;

    /// <summary>A die hitting the board; <paramref name="strength"/> 0..1 sets loudness and brightness.</summary>
    public static AudioClip DiceClack(int variant, float strength = 1)
    {
        int step = (int)Math.Round(Math.Clamp(strength, 0, 1) * ClackStrengthSteps);
        return clacks[Wrap(variant, DiceClackVariantCount) * (ClackStrengthSteps + 1) + step].Value;
    }

    /// <summary>The background music, a seamless stereo loop.</summary>
    public static AudioClip Music => music.Value;

    public static AudioClip Click => click.Value;
    public static AudioClip WheelTick => wheelTick.Value;
    public static AudioClip NotEnoughCoins => notEnoughCoins.Value;
    public static AudioClip Coin => coin.Value;
    public static AudioClip KaChing => kaChing.Value;
    public static AudioClip WinFanfare => winFanfare.Value;
    public static AudioClip Lose => lose.Value;

    /// <summary>A bubble-wrap pop of one board: each board has its own <see cref="CrunchStyle"/>.</summary>
    public static AudioClip Crunch(int board, int variant)
    {
        int v = Wrap(variant, CrunchVariantCount);
        return crunches.GetOrAdd((board, v), static key =>
            new Lazy<AudioClip>(() => Clip($"crunch_{key.board}_{key.variant}",
                CrunchSound.Build(CrunchStyle.ForBoard(key.board), key.variant)))).Value;
    }

    /// <summary>A squishy toy's looping squish: variants go gooey, rubbery, foamy, then the same three again with other seeds.</summary>
    public static AudioClip Squish(int variant) => squishes[Wrap(variant, SquishVariantCount)].Value;

    public static AudioClip Squish(SquishKind kind) => Squish((int)kind);

    public static AudioClip PawnStep(int variant) => pawnSteps[Wrap(variant, PawnStepVariantCount)].Value;

    public static AudioClip Splash => splash.Value;
    public static AudioClip Explosion => explosion.Value;
    public static AudioClip Punch => punch.Value;
    public static AudioClip BombWhistle => bombWhistle.Value;
    public static AudioClip ShipSinking => shipSinking.Value;

    /// <summary>A board-game piece knocked off its node by another.</summary>
    public static AudioClip PieceKnock => pieceKnock.Value;
    public static AudioClip Whoosh => whoosh.Value;
    public static AudioClip SoapSlice => soapSlice.Value;

    /// <summary>The knife's cutting scrape, to loop while it cuts.</summary>
    public static AudioClip SoapCutLoop => soapCutLoop.Value;

    /// <summary>The electric fan's hum, a seamless loop.</summary>
    public static AudioClip FanHum => fanHum.Value;

    /// <summary>A race-board pawn hopping onto the next square.</summary>
    public static AudioClip PawnHop => pawnHop.Value;

    /// <summary>A pawn carried along a snake or up a ladder.</summary>
    public static AudioClip PawnCarried => pawnCarried.Value;

    /// <summary>The bell that greets a thrown number.</summary>
    public static AudioClip PointShow => pointShow.Value;
    /// <summary>The fan's push button going down.</summary>
    public static AudioClip FanSwitch => fanSwitch.Value;

    /// <summary>The fidget spinner's bearing whir, a seamless loop.</summary>
    public static AudioClip SpinnerHum => spinnerHum.Value;

    /// <summary>The squishy ball rolling under the finger.</summary>
    public static AudioClip BallRoll => ballRoll.Value;

    static AudioClip ClackClip(int index)
    {
        int variant = index / (ClackStrengthSteps + 1);
        int step = index % (ClackStrengthSteps + 1);
        return Clip($"dice_clack_{variant}_s{step}", DiceSound.Clack(variant, (double)step / ClackStrengthSteps));
    }

    static AudioClip SquishClip(int variant)
    {
        var kind = (SquishKind)(variant % 3);
        return Clip($"squish_{kind.ToString().ToLowerInvariant()}_{variant / 3}", SquishSound.Build(kind, variant / 3));
    }

    static int Wrap(int variant, int count) => Loop.Wrap(variant, count);

    static AudioClip Clip(string name, float[] samples, int channels = 1) =>
        new(name, samples, Synth.SampleRate, channels);

    static Lazy<AudioClip> One(string name, Func<float[]> build, int channels = 1) =>
        new(() => Clip(name, build(), channels));

    static Lazy<AudioClip>[] Family(int count, Func<int, AudioClip> build)
    {
        var family = new Lazy<AudioClip>[count];
        for (int i = 0; i < count; i++)
        {
            int index = i;
            family[i] = new Lazy<AudioClip>(() => build(index));
        }
        return family;
    }
}
