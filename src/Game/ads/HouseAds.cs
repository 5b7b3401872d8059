/*
 * Keeps a fixed list of adverts and hands them out in rotation through a shared cursor, or by a
 * caller's own index, which leaves the cursor alone.
 */
using Engine;

namespace BubbleDuel.Ads;

/// <summary>The games the network advertises, shown in turn.</summary>
public static class HouseAds
{
    /// <summary>
    /// Takes 0xRRGGBB apart byte by byte and scales each to 0..1, with alpha fixed at 1: in
    /// 0x6BCB77 red is 0x6B = 107, so 107 / 255, about 0.42.
    /// </summary>
    static Color Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);

    public static readonly HouseAd[] all =
    [
        new(SideGames.SnakeAndLadders, "Race to square 100 - watch out for the snakes!", Hex(0x6BCB77), Hex(0x2E8B57), Hex(0x1F6F45)),
        new(SideGames.Ludo, "Four colours, one winner. Roll a six to start!", Hex(0xFF8A65), Hex(0xD84343), Hex(0xB02A2A)),
        new(SideGames.Battleship, "Find the fleet before it finds yours.", Hex(0x5DADE2), Hex(0x1B4F8C), Hex(0x153E6E)),
        new(SideGames.SquishyBall, "Squeeze it, stretch it, never break it.", Hex(0xF8A5C2), Hex(0xC2569A), Hex(0x9C3D7A)),
        new(SideGames.FidgetSpinner, "Flick it and feel the spin.", Hex(0xB39DDB), Hex(0x5E35B1), Hex(0x4A2A90)),
        new(SideGames.SoapSlasher, "Slice soap into satisfying little cubes.", Hex(0x80DEEA), Hex(0x00838F), Hex(0x006670)),
        new(SideGames.ElectricFan, "Three speeds of pure breeze.", Hex(0xFFE082), Hex(0xF9A825), Hex(0xB27A00)),
        new(SideGames.Boxing, "Punch the bag, beat your record.", Hex(0xFFAB91), Hex(0xBF360C), Hex(0x8F2A09)),
    ];

    static int next;

    static HouseAds() => GameState.Reset += () => next = 0;

    /// <summary>The next game to advertise; every ad shows a different one until the list wraps.</summary>
    public static HouseAd Next()
    {
        var ad = all[next];
        // Keeps the cursor in 0..Length - 1, so the read above stays in range: with eight entries,
        // 7 goes to 0.
        next = (next + 1) % all.Length;
        return ad;
    }

    /// <summary>
    /// In C# % keeps the dividend's sign, so the length is added before a second %: with eight
    /// entries, -1 stays -1, then becomes 7.
    /// </summary>
    public static HouseAd At(int i) => all[((i % all.Length) + all.Length) % all.Length];
}
