using BubbleDuel.Content.Ludo;
using BubbleDuel.Ludo;
using BubbleDuel.Tests.Support;
using Engine;
using Xunit.Abstractions;
using static BubbleDuel.Ludo.LudoMove.status;

namespace BubbleDuel.Tests.Ludo;

/// <summary>
/// Hundreds of seeded games with every colour, Red too, played by the computer's rule on the real
/// board, with a legality check after every move. The die is a seeded draw here (the physical die
/// is played in the end-to-end games); the walks, kicks and flights are run to their end at once.
/// </summary>
public class LudoComputerGamesTests(ITestOutputHelper output)
{
    const int Games = 510;

    [Fact]
    public void SeededAllComputerGames_StayLegalAfterEveryMove_AndAllEndWithAWinner()
    {
        var lengths = new List<int>();
        int winners = 0, kicks = 0;
        for (int seed = 1; seed <= Games; seed++)
        {
            int colours = 2 + seed % 3;
            var (throws, won, kicked) = PlayOne(seed, colours);
            lengths.Add(throws);
            kicks += kicked;
            if (won) winners++;
        }
        lengths.Sort();
        output.WriteLine($"{Games} games (2, 3 and 4 colours in turn): {winners} with a winner; " +
                         $"length in throws: median {lengths[lengths.Count / 2]}, shortest {lengths[0]}, longest {lengths[^1]}; {kicks} kicks");
        Assert.Equal(Games, winners);
    }

    static (int throws, bool won, int kicks) PlayOne(int seed, int colours)
    {
        using var game = TestGame.Start(LudoSceneBuilder.Name, seed);
        game.Frame();
        EngineObject.FindObjectOfType<ColoursChoiceCanvas>()!.Choose(colours);
        game.Frame();
        var turns = LudoGame.Turns;
        var pieces = Enumerable.Range(0, 4).Select(LudoGame.Pieces).ToArray();
        var progress = pieces.SelectMany(p => p).ToDictionary(p => p, _ => -1);
        int throws = 0, kicks = 0;
        while (turns.Playing)
        {
            Assert.True(++throws < 5000, $"seed {seed}: the game does not end");
            int value = Engine.Random.Range(1, 7);
            int colour = turns.turnOf - 1;
            if (colour == 0)
            {
                turns.PlayComputerMove(pieces[0], DraftManager.kindOfLudo.red, value);
                if (value != 6 && turns.Playing) turns.NextTurn();
            }
            else turns.AIMove(value);
            FinishMotions(turns);
            kicks += CheckLegal(seed, colours, pieces, progress);
        }
        return (throws, turns.winner is not null, kicks);
    }

    /// <summary>Runs every hop, kick and flight home to its end, callbacks and all.</summary>
    static void FinishMotions(TurnManager turns)
    {
        for (int guard = 0; turns.PiecesMoving(); guard++)
        {
            Assert.True(guard < 100, "motions never finish");
            foreach (var p in LudoGame.Board.ludoMove) Tween.Kill(p.transform, complete: true);
        }
    }

    /// <summary>
    /// 16 pieces, each in its house, on the road, on its start node or in its stable; no two
    /// colours on one road node except a start node (where a drafted piece is safe); nothing went
    /// backwards except a kicked piece, which went home. Returns the kicks seen.
    /// </summary>
    static int CheckLegal(int seed, int colours, LudoMove[][] pieces, Dictionary<LudoMove, int> progress)
    {
        Assert.Equal(16, pieces.Sum(p => p.Length));
        var holder = new LudoMove?[LudoLayout.RoadCount];
        int kicks = 0;
        for (int c = 0; c < 4; c++)
            foreach (var p in pieces[c])
            {
                Assert.Equal(LudoLayout.Names[c], p.gameObject.name);
                if (c >= colours) Assert.Equal(inHouse, p.ludoStatus);
                int now = p.ludoStatus switch
                {
                    inHouse => -1,
                    inStart => 0,
                    running => (p.currenPos - LudoLayout.StartNode[c] + LudoLayout.RoadCount) % LudoLayout.RoadCount,
                    _ => 50 + p.currenPos,
                };
                switch (p.ludoStatus)
                {
                    case inHouse:
                        Assert.True(Vector3.Distance(p.transform.position, p.posInStable) < 0.01f, $"seed {seed}: a piece in the house is not at its spot");
                        break;
                    case inStart:
                        Assert.Equal(LudoLayout.StartNode[c], p.currenPos);
                        break;
                    case running:
                        Assert.InRange(p.currenPos, 0, LudoLayout.RoadCount - 1);
                        Assert.InRange(now, 1, 50);
                        Assert.True(Vector3.Distance(p.transform.position, LudoLayout.RoadPosition(p.currenPos)) < 0.01f);
                        Occupy(seed, holder, p.currenPos, p);
                        break;
                    case inStable:
                        Assert.InRange(p.currenPos, 0, 6);
                        if (p.currenPos == 0) Occupy(seed, holder, LudoLayout.DoorNode[c], p);
                        break;
                }
                int before = progress[p];
                if (now < before)
                {
                    Assert.True(p.ludoStatus == inHouse, $"seed {seed}: a {p.ludoName} piece went back from {before} to {now}");
                    kicks++;
                }
                progress[p] = now;
            }
        return kicks;
    }

    /// <summary>A node holds one piece; only a start node may also hold an enemy (never a second own piece).</summary>
    static void Occupy(int seed, LudoMove?[] holder, int node, LudoMove p)
    {
        var other = holder[node];
        bool safe = Array.IndexOf(LudoLayout.StartNode, node) >= 0;
        Assert.True(other is null || (safe && other.ludoName != p.ludoName), $"seed {seed}: {other?.ludoName} and {p.ludoName} share node {node}");
        holder[node] = p;
    }
}
