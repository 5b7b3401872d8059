/*
 * Drives the battle scene with simulated swipes, taps and keys, and checks when the die is thrown,
 * how a throw becomes bombs, and what the keyboard and the pause do. Each test builds its own
 * BattleDriver and disposes it on leaving. The usual path is StartBattle, a throw, then one tap on
 * an enemy node for each bomb, after which the turn passes to the computer. The order matters,
 * because a swipe made during the preparation throws nothing.
 */
using BubbleDuel.Content.Battleship;
using BubbleDuel.Content.Dice;
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

public class DiceAndInputTests
{
    [Theory]
    [InlineData(1.0f, false)]   // exactly the threshold does not throw
    [InlineData(1.1f, true)]
    [InlineData(-1.1f, true)]   // any direction
    public void Swipe_ThrowsOnlyWhenLongerThanTheThreshold(float times, bool throws)
    {
        using var d = new BattleDriver();
        d.StartBattle();
        var from = d.Game.ScreenOf(BattleshipScene.TrayCentre);
        // The drag is a multiple of minDragDistance, so the cases still hold if that distance is
        // retuned. The sign only flips the direction along y: -1.1 gives the same length as 1.1.
        d.Game.Drag(from, from + new Vector2(0f, d.Dice.minDragDistance * times), frames: 6);
        Assert.Equal(throws, d.Dice.isRolled);
    }

    [Fact]
    public void Swipes_InPreparation_DuringTheComputersTurn_AndWhileABombFalls_DoNothing()
    {
        using var d = new BattleDriver();
        d.Swipe(d.Dice.minDragDistance * 3);
        Assert.False(d.Dice.isRolled);
        Assert.True(d.Battle.IsPrepare());
        d.StartBattle();
        int v = d.ThrowAndWait();
        // A throw gives at most 6, so i stays within 0 to 5 and each bomb gets a node of its own.
        // The loop doesn't wait after its last tap, which leaves that bomb in the air for the next
        // assertion.
        for (int i = 0; i < v; i++) d.TapEnemy(d.EnemyNode(i, 7));
        Assert.True(d.Battle.bombFalling);
        d.Swipe(d.Dice.minDragDistance * 3);                       // while the last bomb falls
        Assert.Equal(0, d.Battle.playerRemainAttack);
        // The computer's die has been put out in its colour and waits for the computer's throw.
        d.Game.RunUntil(() => d.Dice.rb!.gameObject.activeSelf && d.Dice.meshRenderer!.sharedMaterial == d.Dice.enemyMaterial, 10);
        var body = d.Dice.rb!;
        // The limits are on squared lengths, so 1e-4 means a speed below 0.01. The die must be
        // still before its position is taken, or its own settling would look like movement caused
        // by the swipe.
        d.Game.RunUntil(() => body.velocity.LengthSquared() < 1e-4f && body.angularVelocity.LengthSquared() < 1e-4f, 2);
        var at = body.transform.position;
        d.Swipe(d.Dice.minDragDistance * 3);
        Assert.True(d.Turns.IsEnemyTurn());
        Assert.True(Vector3.Distance(at, body.transform.position) < 0.01f);
        Assert.True(body.velocity.LengthSquared() < 1e-3f);
        d.WaitForComputer();
        Assert.False(d.Dice.isRolled);
    }

    [Fact]
    public void DieThatWillNotSettle_IsNudged_AndStillGivesBombs_InBoundedTime()
    {
        using var d = new BattleDriver();
        d.StartBattle();
        d.Swipe(d.Dice.minDragDistance * 3);
        var body = d.Dice.rb!;
        // The condition doubles as the disturbance: each time it is evaluated it adds 0.5 to the
        // spin about y. The time limit is 2.5 s plus MaxNudges + 1 rounds of SettleLimit and 1.5
        // s, so a die that is nudged without end fails here.
        int frames = d.Game.RunUntil(() =>
        {
            // Something keeps the die rocking: it never comes to rest on its own.
            if (body.gameObject.activeSelf) body.angularVelocity += new Vector3(0f, 0.5f, 0f);
            return d.Battle.playerRemainAttack > 0;
        }, seconds: 2.5f + (DiceRoll.MaxNudges + 1) * (DiceRoll.SettleLimit + 1.5f));
        Assert.InRange(d.Battle.playerRemainAttack, 1, 6);
        // At 60 frames a second 2.5 s is 150 frames, so bombs given sooner would mean the rocking
        // die was read too early.
        Assert.True(frames > 2.5f / (1f / 60f));
    }

    [Fact]
    public void DieResting_Cocked_IsNudged_ThenRead_SoTheTurnGoesOn()
    {
        using var d = new BattleDriver();
        d.StartBattle();
        d.Swipe(d.Dice.minDragDistance * 3);
        d.Game.Seconds(1.5f);
        // Wedged against something, leaning 30 degrees, and going nowhere: nudges cannot free it.
        var body = d.Dice.rb!;
        // A kinematic body is not moved by the physics, so the tilt set next outlasts the nudges.
        body.isKinematic = true;
        body.transform.rotation = Quat.Euler(30f, 0f, 0f);
        int frames = d.Game.RunUntil(() => d.Battle.playerRemainAttack > 0, seconds: 2.5f + (DiceRoll.MaxNudges + 1) * 2f);
        Assert.True(SideDie.TiltDegrees(d.Dice.faces, body.transform.position) > DiceRoll.CockedDegrees);
        // The first look comes a second after the wedge, then each of the nudges takes a second.
        Assert.True(frames * (1f / 60f) > 0.5f + DiceRoll.MaxNudges * 1f, $"read without the nudges after {frames} frames, tilt {SideDie.TiltDegrees(d.Dice.faces, body.transform.position)} rest {SideDie.IsAtRest(body)} kin {body.isKinematic}");
        Assert.InRange(d.Battle.playerRemainAttack, 1, 6);
        // The body still can't move, so reading the face again must agree with the bombs that were
        // given.
        Assert.Equal(d.Dice.Value(), d.Battle.playerRemainAttack);
    }

    [Fact]
    public void Keyboard_ScattersStartsThrowsAims_AndDrops()
    {
        using var d = new BattleDriver();
        void Press(KeyCode k) => d.Key(k);
        // ToList takes the positions now. Without it the query would run at the comparison and see
        // the scattered fleet on both sides.
        var before = d.Init.playerShipsInfo.Select(s => s.transform.position).ToList();
        Press(KeyCode.R);
        // Return can't start the battle while the fleet is still being laid out, so the scatter
        // has to finish first.
        d.Game.RunUntil(() => !d.Init.isLayingOutPlayer, 60);
        Assert.NotEqual(before, d.Init.playerShipsInfo.Select(s => s.transform.position).ToList());
        Press(KeyCode.Return);
        Assert.True(d.Battle.IsBattle());
        d.Game.RunUntil(() => d.Init.enemyFleetReady, 60);
        Press(KeyCode.Space);
        Assert.True(d.Dice.isRolled);
        d.Game.RunUntil(() => d.Battle.playerRemainAttack > 0, 30);
        var keys = BattleDriver.Find<KeyboardPlay>();
        Press(KeyCode.LeftArrow);
        // Read after a first arrow press, so the test needn't know where the aim begins.
        int start = keys.aimIndex;
        Press(KeyCode.RightArrow);
        Press(KeyCode.UpArrow);
        // Nodes are numbered along rows of eight, so right adds 1 and up takes away 8: from 27 the
        // aim goes to 28, then to 20.
        Assert.Equal(start + 1 - 8, keys.aimIndex);                 // up the screen is toward the far edge: a lower row
        Assert.Equal(d.Map.enemyNodes[keys.aimIndex].position, d.Init.selectBox!.position);
        int left = d.Battle.playerRemainAttack;
        // Space threw the die earlier; now that bombs are left, the same key drops one on the
        // aimed node.
        Press(KeyCode.Space);
        Assert.Equal(left - 1, d.Battle.playerRemainAttack);
        Assert.Equal(MapManager.Bombed, d.Map.GetEnemyStateIn(keys.aimIndex));
    }

    [Fact]
    public void Esc_OpensThePause_WhichHoldsTheBattle_AndEscClosesIt()
    {
        using var d = new BattleDriver();
        d.StartBattle();
        int v = d.ThrowAndWait();
        for (int i = 0; i < v; i++) d.TapEnemy(d.EnemyNode(i, 2));
        d.Game.Seconds(3f);                                          // the computer's turn has begun
        void Press(KeyCode k) => d.Key(k);
        Press(KeyCode.Escape);
        Assert.True(SALPauseDialog.IsOpen);
        // A copy is needed, since comparing the grid with itself would pass whatever had changed.
        var states = d.Map.playerStateNodes.ToArray();
        float clock = Time.time;
        d.Game.Seconds(30f);
        Assert.Equal(clock, Time.time);                               // held: no bomb falls while paused
        Assert.Equal(states, d.Map.playerStateNodes);
        Press(KeyCode.Space);                                         // the dialog has the keys
        Assert.Equal(states, d.Map.playerStateNodes);
        Press(KeyCode.Escape);
        d.Game.Frame();
        Assert.False(SALPauseDialog.IsOpen);
        Assert.Equal(1f, Time.timeScale);
        // The computer's turn must still run to its end, which shows that the pause held it and
        // did not cancel it.
        d.WaitForComputer();
    }
}
