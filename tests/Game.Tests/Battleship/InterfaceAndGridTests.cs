/*
 * Checks the bomb icons, the health bars, the sounds, the hand hint, the grids and the scene's
 * preparation steps. The icon, health and grid tests call the UI and the map directly, without
 * playing a battle, while the sound and hint tests make real throws or swipes. A node's place in
 * the map's node list, 0 to 63, is also its index in the states. Each test works on a scene of its
 * own, so hits and bombs don't carry over.
 */
using BubbleDuel.Content.Battleship;
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

public class InterfaceAndGridTests
{
    [Theory]
    [InlineData(6, 6, 0)]   // a full row hides the other side's
    [InlineData(4, 4, 3)]   // fewer leave the other row as it was
    [InlineData(1, 1, 3)]
    public void BombIcons_ShowTheThrow(int thrown, int own, int other)
    {
        using var d = new BattleDriver();
        // The other row is filled first, because filling the player's row is what may hide it: 6
        // thrown leaves 0 of these 3, and 4 leaves all 3.
        d.Ui.FillEnemyBomb(3);
        d.Ui.FillPlayerBomb(thrown);
        Assert.Equal(own, BattleDriver.Shown(d.Ui.playerBombCount));
        Assert.Equal(other, BattleDriver.Shown(d.Ui.enemyBombCount));
        d.Ui.PlayerDropABomb();
        Assert.Equal(own - 1, BattleDriver.Shown(d.Ui.playerBombCount));
        Assert.False(d.Ui.playerBombCount[own - 1].activeSelf);       // the highest goes first
    }

    [Fact]
    public void HealthBar_IsEmpty_After17Hits()
    {
        using var d = new BattleDriver();
        for (int i = 0; i < 16; i++) d.Ui.PlayerShipHitBomb();
        // Sixteen of seventeen equal steps are gone, which leaves about 0.0588. Four decimals
        // allow for float rounding here, but the empty bar below must be exactly 0.
        Assert.Equal(1f / 17f, d.Ui.playerHealBar!.fillAmount, 4);
        d.Ui.PlayerShipHitBomb();
        Assert.Equal(0f, d.Ui.playerHealBar.fillAmount);
        Assert.Equal(1f, d.Ui.enemyHealBar!.fillAmount);
    }

    [Fact]
    public void RandomAttackableNode_FindsTheLastOne_AndIsMinusOne_WhenAllAreBombed()
    {
        using var d = new BattleDriver();
        // Leaving one node open makes the random pick predictable. The twenty draws below are
        // there to catch a pick that only sometimes lands on a bombed node.
        for (int i = 0; i < 64; i++)
            if (i != 37) d.Map.DropBombInPlayer(i);
        for (int k = 0; k < 20; k++) Assert.Equal(37, d.Map.GetRandomAttackablePlayerNodeIndex());
        d.Map.DropBombInPlayer(37);
        Assert.Equal(-1, d.Map.GetRandomAttackablePlayerNodeIndex());
        // The computer's win is read from the player's grid, which has no ship part left once all
        // 64 nodes are bombed.
        Assert.True(d.Map.isEnemyWin());
    }

    [Fact]
    public void Grids_KnowTheirOwnNodes()
    {
        using var d = new BattleDriver();
        Assert.Equal(64, d.Map.playerNodes.Count);
        Assert.Equal(64, d.Map.enemyNodes.Count);
        // The two halves meet at SideZ, and a node lying exactly on it would count as the
        // player's.
        Assert.All(d.Map.playerNodes, n => Assert.True(n.position.Z >= InitShip.SideZ));
        Assert.All(d.Map.enemyNodes, n => Assert.True(n.position.Z < InitShip.SideZ));
        // The lookup goes by the node itself and not by its place in a list: the player's node 5
        // is unknown to the enemy grid, although that grid has a node 5 too.
        Assert.Equal(-1, d.Map.GetEnemyIndexNodeTransform(d.Map.playerNodes[5]));
        Assert.Equal(5, d.Map.GetEnemyIndexNodeTransform(d.Map.enemyNodes[5]));
        // Parts over no node leave the states as they were.
        var states = d.Map.playerStateNodes.ToArray();
        d.Map.SetDataOnMap1(d.Map.DetectShipPosByNode([d.Init.selectBox!]));
        Assert.Equal(states, d.Map.playerStateNodes);
        // A grid with no ship part left counts as wiped out.
        Array.Clear(d.Map.enemyStateNodes);
        Assert.True(d.Map.isPlayerWin());
    }

    [Fact]
    public void WithTheSoundOff_NoClipPlays_NotEvenTheDie()
    {
        using var d = new BattleDriver();
        // Switched off before the battle starts, so that no earlier clip can add to the counts.
        TheCollector.soundOn = false;
        d.StartBattle();
        int v = d.ThrowAndWait();
        for (int i = 0; i < v; i++) d.TapEnemy(d.EnemyNode(i, 4));
        d.WaitForComputer();
        var audio = AudioManager.instance!;
        Assert.Equal(0, audio.Source!.playCount + audio.Source2!.playCount);
        // Without a contact the silence would prove nothing about the die.
        Assert.False(d.Dice.isFirstContact);                          // the die did touch things
    }

    [Fact]
    public void WithTheSoundOn_DropsSplashesAndTheDie_AreHeard()
    {
        using var d = new BattleDriver();
        d.StartBattle();
        int v = d.ThrowAndWait();
        d.TapEnemy(d.EnemyNode(0, 4));
        // The landing has a sound of its own, so the bomb must be down before the plays are
        // counted.
        d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
        var audio = AudioManager.instance!;
        Assert.True(audio.Source2!.playCount >= 1);                   // the human's drop
        Assert.True(audio.Source!.playCount >= 2);                    // the die's contacts and the landing
    }

    [Fact]
    public void HandHint_Waits_ForTheBattle_AndGoes_AtTheFirstPressAfterASecond()
    {
        using var d = new BattleDriver();
        var hand = BattleDriver.Find<HandTutorial>();
        Assert.False(hand.gameObject.activeSelf);
        d.Game.Seconds(1.1f);
        d.Game.Tap(new Vector2(540, 1900));                           // a tap with the hint away changes nothing
        d.StartBattle();
        Assert.True(hand.gameObject.activeSelf);
        var at = hand.handTransform!.position;
        d.Game.Seconds(0.5f);
        Assert.NotEqual(at, hand.handTransform.position);             // it moves along its figure eight
        d.Swipe(d.Dice.minDragDistance * 3);
        Assert.False(hand.gameObject.activeSelf);
    }

    [Fact]
    public void Preparation_RunsItsStepsInOrder_AndTheSceneStillBuilds()
    {
        using var host = new GameHost();
        // ToList draws the sequence to its end, so that all the steps have run before the scene is
        // built.
        var progress = BattleshipPreparation.Steps().ToList();
        Assert.NotEmpty(progress);
        Assert.All(progress, p => Assert.InRange(p, 0.0001f, 1f));
        // Equal neighbours are allowed: progress may stand still between steps but must not go
        // back.
        for (int i = 1; i < progress.Count; i++) Assert.True(progress[i] >= progress[i - 1]);
        using var d = new BattleDriver();
        Assert.All(d.Map.playerNodes, n => Assert.NotNull(n));
        var sea = BattleDriver.Find<WaterSurface>();
        // Distinct makes a frame that is used twice count once, so a repeated picture would fail.
        Assert.Equal(BattleshipScene.SeaFrameCount, sea.frames.Distinct().Count());
    }
}
