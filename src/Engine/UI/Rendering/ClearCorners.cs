using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// How far in from each corner a picture is wholly transparent, measured along the edges: a disc,
/// a board's outline, a rounded icon leave their corners empty. Drawn as an octagon with those
/// corners cut off, the picture looks the same and the rasteriser fills a good deal less.
/// Worked out for each mipmap level a window may sample, since a blurrier level reaches further.
/// </summary>
internal sealed class ClearCorners
{
    sealed class Entry
    {
        public int version = -1;
        public ClearCorners? corners;
    }

    static readonly ConditionalWeakTable<Sprite, Entry> known = new();

    /// <summary>Per level, the legs in sprite pixels: bottom-left, bottom-right, top-left, top-right.</summary>
    readonly int[][] legs;

    ClearCorners(int[][] legs) => this.legs = legs;

    /// <summary>Leg of corner <paramref name="corner"/> (0 bottom-left, 1 bottom-right, 2 top-left, 3 top-right) on a level.</summary>
    public int Leg(int level, int corner) => legs[level][corner];

    /// <summary>Whether any corner can be cut on the level.</summary>
    public bool Any(int level)
    {
        foreach (int leg in legs[level])
            if (leg > 0) return true;
        return false;
    }

    public static ClearCorners Of(Sprite s)
    {
        var e = known.GetOrCreateValue(s);
        if (e.version == s.texture.version && e.corners is not null) return e.corners;
        e.corners = Build(s);
        e.version = s.texture.version;
        return e.corners;
    }

    // Apart from the look-up: the probes capture the sprite, and their closure would be made on every call.
    static ClearCorners Build(Sprite s)
    {
        var texels = new TexelScan(s.texture);
        var legs = new int[OpaqueCells.Levels][];
        // Half the shorter side at most, so opposite cuts never cross.
        int most = (int)(MathF.Min(s.rect.width, s.rect.height) / 2);
        for (int l = 0; l < OpaqueCells.Levels; l++)
        {
            int margin = OpaqueCells.Margin(l);
            legs[l] = new int[4];
            for (int c = 0; c < 4; c++)
                legs[l][c] = Longest(most, leg => texels.ClearCorner(s.rect, (c & 1) != 0, (c & 2) != 0, leg, margin));
        }
        return new ClearCorners(legs);
    }

    /// <summary>The longest leg up to <paramref name="most"/> still clear, by halving (a shorter leg of a clear corner is clear too).</summary>
    static int Longest(int most, Func<int, bool> clear)
    {
        int lo = 0, hi = most;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (clear(mid)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}
