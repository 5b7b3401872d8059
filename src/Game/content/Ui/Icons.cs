using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// Every icon of the game, painted in code on first use and shared. Names are the icons' own;
/// the painting lives in the partial files by theme.
/// </summary>
public static partial class Icons
{
    static readonly Dictionary<string, Sprite> cache = new();

    static Sprite Get(string name, Action<IconCanvas> paint, int size = 128)
    {
        lock (cache)
        {
            if (cache.TryGetValue(name, out var s)) return s;
            var canvas = new IconCanvas(size);
            paint(canvas);
            s = canvas.ToSprite("icon-" + name);
            cache[name] = s;
            return s;
        }
    }

    static Vector2 V(float x, float y) => new(x, y);

    static readonly Color White = Color.white;
    static readonly Color Dark = Color.Hex("#3b2f6e");
}
