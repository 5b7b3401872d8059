using BubbleDuel.Content.Battleship;
using battleship;
using Engine;
using Xunit.Abstractions;

namespace BubbleDuel.Tests.Battleship;

/// <summary>
/// How many bombs the computer needs to sink a whole fleet, over many seeded random fleets, beside
/// an attacker that only ever bombs at random. The computer's targeting is replayed on plain
/// grids: random unbombed nodes (the grid's own picker) until a ship is hit, then that ship's
/// other intact cells, the last one learned first, as its turns do.
/// </summary>
public class AttackMeasureTests(ITestOutputHelper output)
{
    const int Fleets = 1000;
    const int N = BattleshipScene.GridSize;

    [Fact]
    public void ComputersHunt_NeedsClearlyFewerBombs_ThanARandomAttacker()
    {
        using var host = new GameHost(new HostOptions { Seed = 2026 });
        var hunt = new List<int>();
        var blind = new List<int>();
        for (int f = 0; f < Fleets; f++)
        {
            var shipOf = RandomFleet();
            Assert.Equal(UIManager.FleetCells, shipOf.Count(s => s >= 0));
            hunt.Add(Hunt(shipOf));
            blind.Add(RandomAttacker(shipOf));
        }
        var (hm, h90) = (Percentile(hunt, 50), Percentile(hunt, 90));
        var (bm, b90) = (Percentile(blind, 50), Percentile(blind, 90));
        output.WriteLine($"{Fleets} fleets on {N}x{N}: hunt median {hm}, p90 {h90}; random median {bm}, p90 {b90}");
        Assert.True(hm <= bm - 10, $"hunt median {hm} against random {bm}");
        Assert.True(h90 < b90, $"hunt p90 {h90} against random {b90}");
        Assert.InRange(hunt.Min(), UIManager.FleetCells, N * N);
    }

    /// <summary>A fleet laid out as the scene's random layout does: a random heading, random nodes until it fits.</summary>
    static int[] RandomFleet()
    {
        var shipOf = Enumerable.Repeat(-1, N * N).ToArray();
        for (int s = 0; s < BattleshipScene.Fleet.Length; s++)
        {
            int length = ShipModels.Length(BattleshipScene.Fleet[s]);
            int first = BattleshipScene.FirstCellOffset(length);
            int heading = Random.Range(1, 5);
            for (int attempt = 1; ; attempt++)
            {
                int origin = Random.Range(0, N * N);
                var cells = Cells(origin, length, first, heading);
                if (cells is not null && cells.All(c => shipOf[c] < 0))
                {
                    foreach (int c in cells) shipOf[c] = s;
                    break;
                }
                if (attempt % InitShip.AttemptsPerHeading == 0) heading = Random.Range(1, 5);
            }
        }
        return shipOf;
    }

    static int[]? Cells(int origin, int length, int first, int heading)
    {
        var (dx, dz) = heading switch { 1 => (1, 0), 2 => (0, 1), 3 => (0, -1), _ => (-1, 0) };
        var cells = new int[length];
        for (int k = 0; k < length; k++)
        {
            int col = origin % N + dx * (first + k), row = origin / N + dz * (first + k);
            if (col < 0 || col >= N || row < 0 || row >= N) return null;
            cells[k] = row * N + col;
        }
        return cells;
    }

    static int Hunt(int[] shipOf)
    {
        var states = shipOf.Select(s => s >= 0 ? MapManager.ShipPart : MapManager.Water).ToArray();
        var known = new List<int>();
        int bombs = 0;
        while (Array.IndexOf(states, MapManager.ShipPart) >= 0)
        {
            bombs++;
            if (known.Count > 0)
            {
                states[known[^1]] = MapManager.Bombed;
                known.RemoveAt(known.Count - 1);
                continue;
            }
            int i = MapManager.RandomAttackable(states);
            bool hit = states[i] == MapManager.ShipPart;
            states[i] = MapManager.Bombed;
            if (!hit) continue;
            for (int c = 0; c < states.Length; c++)
                if (shipOf[c] == shipOf[i] && states[c] == MapManager.ShipPart) known.Add(c);
        }
        return bombs;
    }

    /// <summary>Bombs in a random order over the whole grid, never twice on one node, until the last ship cell goes.</summary>
    static int RandomAttacker(int[] shipOf)
    {
        var order = Enumerable.Range(0, shipOf.Length).ToArray();
        for (int i = order.Length - 1; i > 0; i--)
        {
            int j = Random.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        int last = 0;
        for (int k = 0; k < order.Length; k++)
            if (shipOf[order[k]] >= 0) last = k + 1;
        return last;
    }

    static int Percentile(List<int> values, int p)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(p / 100.0 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
