/*
 * Draws the Ludo die's faces once, on the first read of All, and keeps the array for later reads;
 * Build lays the pips given by Pips over a shaded, rounded square for each count from one to six.
 */
using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel.Content.Ludo;

/// <summary>The six faces of the Ludo die as small pictures, entry k showing k + 1 pips.</summary>
public static class DiceFaceIcons
{
    static Sprite[]? faces;

    public static Sprite[] All => faces ??= Build();

    static Sprite[] Build()
    {
        var result = new Sprite[6];
        var ink = Color.Hex("#2b2350");
        for (int k = 0; k < 6; k++)
        {
            var c = new IconCanvas(128);
            c.DropShadow(p => Sdf.Box(p, Vector2.Zero, new Vector2(0.8f, 0.8f), 0.22f));
            c.Shade(p => Sdf.Box(p, Vector2.Zero, new Vector2(0.8f, 0.8f), 0.22f), Color.white, Color.Hex("#e9e4f5"));
            foreach (var pip in Pips(k + 1))
            {
                var at = pip;
                c.Fill(p => Sdf.Circle(p, at, 0.14f), ink);
            }
            result[k] = c.ToSprite("ludo-face-" + (k + 1));
        }
        return result;
    }

    static IEnumerable<Vector2> Pips(int n)
    {
        const float d = 0.42f;
        // The centre pip goes to odd counts and pairs fill the rest: 3 is the centre plus one
        // diagonal, 5 the centre plus both diagonals, 6 both diagonals plus the two of the middle
        // row.
        if (n % 2 == 1) yield return Vector2.Zero;
        if (n >= 2)
        {
            yield return new Vector2(-d, d);
            yield return new Vector2(d, -d);
        }
        if (n >= 4)
        {
            yield return new Vector2(d, d);
            yield return new Vector2(-d, -d);
        }
        if (n == 6)
        {
            yield return new Vector2(-d, 0f);
            yield return new Vector2(d, 0f);
        }
    }
}
