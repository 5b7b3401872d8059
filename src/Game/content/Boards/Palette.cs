using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>A few key colours; read in steps (<see cref="Cycle"/>) or blended (<see cref="At"/>).</summary>
public sealed class Palette
{
    readonly Color[] keys;

    public Palette(string name, params string[] hexColors)
    {
        this.name = name;
        keys = hexColors.Select(Color.Hex).ToArray();
    }

    public string name { get; }

    public int Count => keys.Length;

    public Color this[int i] => keys[i];

    /// <summary>The i-th colour, wrapping round.</summary>
    public Color Cycle(int i) => keys[((i % keys.Length) + keys.Length) % keys.Length];

    /// <summary>Blended along the palette, t = 0 the first colour and 1 the last.</summary>
    public Color At(float t)
    {
        if (keys.Length == 1) return keys[0];
        float x = Math.Clamp(t, 0f, 1f) * (keys.Length - 1);
        int i = Math.Min((int)x, keys.Length - 2);
        return Color.Lerp(keys[i], keys[i + 1], x - i);
    }

    /// <summary>Blended round a loop, so t = 0 and t = 1 meet (for swirls).</summary>
    public Color Loop(float t)
    {
        float x = ((t % 1f) + 1f) % 1f * keys.Length;
        int i = (int)x % keys.Length;
        return Color.Lerp(keys[i], keys[(i + 1) % keys.Length], x - (int)x);
    }
}
