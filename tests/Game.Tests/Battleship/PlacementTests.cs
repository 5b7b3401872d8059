/*
 * Checks the rules for placing ships, where a layout is legal if no ship touches another or the
 * border. During the preparation the tests drag, turn or scatter ships and look at the positions,
 * the contacts and the selected ship. StartBattle then fixes the layout, and the state grid and
 * each ship's node indices must agree with it. Several tests set headings by hand before a drag,
 * because the opening headings can vary and would change which cells a ship covers.
 */
using BubbleDuel.Content.Battleship;
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

public class PlacementTests
{
    static readonly float[] Headings = [0f, -90f, 90f, 180f];

    /// <summary>
    /// Asks the ships for their contacts at the moment of the call, so it judges the present pose
    /// and can be repeated after each move. An empty fleet would pass.
    /// </summary>
    static bool Legal(IEnumerable<ShipInfo> fleet) => fleet.All(s => !s.ContactWithShip() && !s.ContactWithBorder());

    [Fact]
    public void OpeningLayout_StaysLegal_UnderEveryHeadingTheFirstFrameCanGive()
    {
        using var d = new BattleDriver();
        var fleet = d.Init.playerShipsInfo;
        // Each ship takes two bits of combo, enough for four headings, so n ships give 4 to the
        // power n layouts; five ships would give 1024.
        for (int combo = 0; combo < 1 << (2 * fleet.Count); combo++)
        {
            // Ship i reads bits 2i and 2i + 1. For combo 9, binary 1001, ship 0 gets index 1 (-90
            // degrees), ship 1 gets index 2 (90 degrees) and the others get index 0.
            for (int i = 0; i < fleet.Count; i++) fleet[i].transform.rotation = Quat.Euler(0f, Headings[(combo >> (2 * i)) & 3], 0f);
            Assert.True(Legal(fleet), $"headings {combo} make an illegal layout");
        }
    }

    [Fact]
    public void DroppedOnFreeWater_ShipMoves_AndStaysSelected()
    {
        using var d = new BattleDriver();
        var ship = d.Ship(4); // the destroyer, two cells
        // A fixed heading keeps the drop at the edge column from depending on the opening layout.
        ship.transform.rotation = Quaternion.Identity;
        d.DragShip(ship, d.PlayerNode(0, 7));
        Assert.Equal(d.PlayerNode(0, 7).X, ship.transform.position.X, 3);
        Assert.Equal(d.PlayerNode(0, 7).Z, ship.transform.position.Z, 3);
        Assert.Equal(0f, ship.transform.position.Y);
        Assert.Same(ship, d.Init.shipInfo);
        Assert.True(Legal(d.Init.playerShipsInfo));
    }

    [Theory]
    [InlineData("another ship")]
    [InlineData("computer's half")]
    public void BadDrop_ReturnsShip_ToWhereItWasPickedUp_WithItsHeading(string where)
    {
        using var d = new BattleDriver();
        var ship = d.Ship(4);
        ship.transform.rotation = Quat.Euler(0f, 90f, 0f);
        // Passes the new rotation on to the colliders, so that the drag meets the ship as it now
        // lies.
        Physics.SyncTransforms();
        var before = ship.transform.position;
        var heading = ship.transform.rotation;
        // The origin part of ship 0 is a spot that is surely taken. Y is set to 0 to bring the
        // target down to the water's level.
        var target = where == "another ship" ? BattleDriver.OriginPart(d.Ship(0)).position with { Y = 0f } : d.EnemyNode(3, 3);
        d.DragShip(ship, target);
        Assert.Equal(before, ship.transform.position);
        Assert.True(Quat.Angle(heading, ship.transform.rotation) < 0.01f);
        // A refused drop also clears the selection, while a good one keeps the ship selected.
        Assert.Null(d.Init.shipInfo);
    }

    [Fact]
    public void DragOverTheBorder_StopsAtTheLastNodeInside()
    {
        using var d = new BattleDriver();
        foreach (var s in d.Init.playerShipsInfo) s.transform.rotation = Quaternion.Identity;
        var carrier = d.Ship(0); // along x, two cells either side of its origin
        Physics.SyncTransforms();
        // With its origin at column 3 the carrier covers columns 1 to 5, a legal start. At column
        // 2 it covers 0 to 4, and at column 1 it would need a column -1.
        d.DragShip(carrier, d.PlayerNode(3, 2));
        Assert.Equal(d.PlayerNode(3, 2).X, carrier.transform.position.X, 3);
        // Columns 1 and 0 would put its stern over the edge: it stops at column 2.
        d.DragShip(carrier, d.PlayerNode(0, 2));
        Assert.False(carrier.ContactWithBorder());
        Assert.Equal(d.PlayerNode(2, 2).X, carrier.transform.position.X, 3);
        Assert.Equal(d.PlayerNode(2, 2).Z, carrier.transform.position.Z, 3);
        Assert.Same(carrier, d.Init.shipInfo);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void RandomLayouts_AreAlwaysLegal_AndFillExactlyTheFleetsCells(int seed)
    {
        using var d = new BattleDriver(seed);
        for (int round = 0; round < 4; round++)
        {
            d.Scatter();
            Assert.True(Legal(d.Init.playerShipsInfo));
            Assert.All(d.Init.playerShipsInfo, s => Assert.True(s.shipModel!.gameObject.activeSelf));
            // Holds in each of the four rounds only if a scatter clears the marks of the one
            // before. Overlapping ships would make the count too low, and leftover marks too high.
            Assert.Equal(UIManager.FleetCells, d.CountPlayerStates(MapManager.ShipPart));
        }
        d.StartBattle();
        Assert.True(Legal(d.Init.enemyShipsInfo));
        Assert.Equal(UIManager.FleetCells, d.EnemyShipNodes().Count);
        // The computer's ships are placed but not drawn, unlike the player's above.
        Assert.All(d.Init.enemyShipsInfo, s => Assert.False(s.shipModel!.gameObject.activeSelf));
    }

    [Fact]
    public void StartOfBattle_RecordsTheLayout_InTheGrid_AndUnderEachShip()
    {
        using var d = new BattleDriver();
        d.DragShip(d.Ship(4), d.PlayerNode(0, 7));
        d.StartBattle();
        Assert.Equal(UIManager.FleetCells, d.CountPlayerStates(MapManager.ShipPart));
        // Together with the line above this accounts for all 64 nodes, so no other state is
        // present at the start.
        Assert.Equal(64 - UIManager.FleetCells, d.CountPlayerStates(MapManager.Water));
        var all = new HashSet<int>();
        foreach (var s in d.Init.playerShipsInfo)
        {
            // One index for each part: a part lying over no node would make the list shorter.
            Assert.Equal(s.partsPos.Length, s.indexNodesBellowShip.Count);
            foreach (int i in s.indexNodesBellowShip)
            {
                // Add returns false for an index already in the set, so two ships sharing a node
                // fail here.
                Assert.True(all.Add(i));
                Assert.Equal(MapManager.ShipPart, d.Map.GetPlayerStateIn(i));
            }
        }
        // Dragging is over once the battle runs.
        var before = d.Ship(4).transform.position;
        d.DragShip(d.Ship(4), d.PlayerNode(5, 7));
        Assert.Equal(before, d.Ship(4).transform.position);
    }

    [Fact]
    public void Battle_WaitsForAScatterInProgress()
    {
        using var d = new BattleDriver();
        d.Init.RandomPlayerShipAuto();
        // Asked for directly while the ships are still being laid out; the request must leave the
        // battle in its preparation.
        d.Battle.OnStartBattle();
        Assert.True(d.Battle.IsPrepare());
        d.Game.RunUntil(() => !d.Init.isLayingOutPlayer, seconds: 60);
        d.StartBattle();
        Assert.True(d.Battle.IsBattle());
    }

    [Fact]
    public void TurningTheChosenShip_IsRefused_WhenItWouldOverlap()
    {
        using var d = new BattleDriver();
        foreach (var s in d.Init.playerShipsInfo) s.transform.rotation = Quaternion.Identity;
        var destroyer = d.Ship(4);
        // Just above the carrier's middle: one of its upright headings points into the carrier.
        d.DragShip(destroyer, d.PlayerNode(2, 3));
        Assert.Same(destroyer, d.Init.shipInfo);
        int refused = 0;
        for (int k = 0; k < 4; k++)
        {
            var before = destroyer.transform.rotation;
            d.Init.RotateSelected();
            // A refused turn leaves the heading as it was, so a change below 0.01 degrees counts
            // as a refusal.
            if (Quat.Angle(before, destroyer.transform.rotation) < 0.01f) refused++;
            Assert.True(Legal(d.Init.playerShipsInfo));
        }
        // After a refusal the next turn may try the same heading again, so the exact count is left
        // open and only one refusal is required.
        Assert.InRange(refused, 1, 4);
    }
}
