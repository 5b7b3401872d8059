using System.Collections.Concurrent;
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Every icon of the game, painted in code on first use and shared. Names are the icons' own;
/// the painting lives in the partial files by theme.
/// </summary>
public static partial class Icons
{
    static readonly ConcurrentDictionary<string, Lazy<Sprite>> cache = new();

    /// <summary>Paints an icon once, whichever thread asks first; others asking meanwhile wait for that one.</summary>
    /// <remarks>
    /// The painting lives in a method of its own: the closure it makes would otherwise be made on
    /// every call, the icon already painted too (an ad's card asks for its game's icon each time).
    /// </remarks>
    static Sprite Get(string name, Action<IconCanvas> paint, int size = 128) =>
        cache.TryGetValue(name, out var known) ? known.Value : Paint(name, paint, size);

    static Sprite Paint(string name, Action<IconCanvas> paint, int size) =>
        cache.GetOrAdd(name, n => new Lazy<Sprite>(() =>
        {
            var canvas = new IconCanvas(size);
            paint(canvas);
            return canvas.ToSprite("icon-" + n);
        })).Value;

    /// <summary>
    /// Paints every icon the screens show, in parallel: started before the window opens, this takes
    /// the painting off the main thread's way to the first frame.
    /// </summary>
    public static void PaintAll()
    {
        Func<Sprite>[] all =
        [
            () => Coin, () => Gear, () => Cart, () => Home, () => Pause, () => Play, () => Restart, () => Close,
            () => Check, () => Star, () => StarOff, () => Lock, () => AdBadge, () => ArrowUp, () => Info,
            () => NoCoin, () => NoInternet, () => PushBubble(true), () => PushBubble(false), () => BubbleWrap(true),
            () => BubbleWrap(false), () => GamePad(true), () => GamePad(false), () => Ladder, () => Ludo, () => Ship,
            () => Ball, () => Spinner, () => Soap, () => Fan, () => Glove, () => Dimple, () => Squishy, () => Dice2,
            () => Robot, () => Sound(true), () => Sound(false), () => Music(true), () => Music(false),
            () => Vibration(true), () => Vibration(false),
        ];
        Parallel.ForEach(all, paint => paint());
        Parallel.For(0, Dice.DiceCatalog.Templates.Length, skin => Die(skin, Dice.DiceCatalog.IconColors(skin)));
    }

    static Vector2 V(float x, float y) => new(x, y);

    static readonly Color White = Color.white;
    static readonly Color Dark = Color.Hex("#3b2f6e");
}
