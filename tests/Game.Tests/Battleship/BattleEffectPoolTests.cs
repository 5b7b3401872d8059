/*
 * Bombs five water nodes one after another and checks that their splashes come from a pool. Each
 * splash must show all its puffs at the right place and be hidden, not destroyed, 2 seconds later,
 * and the number of effects must stay as it was before the first drop.
 */
using battleship;
using Engine;

namespace BubbleDuel.Tests.Battleship;

public class BattleEffectPoolTests
{
    [Fact]
    public void Splashes_ArePlayedAgainInFull_NotMadeAnew()
    {
        using var d = new BattleDriver();
        d.StartBattle();
        d.ThrowAndWait();
        // Six bombs for five drops leave one over, since using the last would pass the turn to the
        // computer.
        d.Battle.SetRemainPlayerAttack(6);
        var water = Enumerable.Range(0, 64).Where(i => d.Map.GetEnemyStateIn(i) == MapManager.Water).Take(5).ToList();
        int made = d.Battle.effects.Count;
        Assert.True(made > 0); // made when the battle started

        foreach (int cell in water)
        {
            d.TapEnemy(d.Map.enemyNodes[cell].position);
            d.Game.RunUntil(() => !d.Battle.bombFalling, 5);
            d.Game.Frame();
            var splash = GameObject.Find("Water Explosion");
            Assert.NotNull(splash);
            // Every blob of the splash plays again, not only the ones still going when it was put away.
            var puffs = splash.GetComponentsInChildren<EffectPuff>(includeInactive: true);
            Assert.NotEmpty(puffs);
            Assert.All(puffs, p => Assert.True(p.gameObject.activeSelf));
            Assert.Equal(splash.transform.position.X, d.Map.enemyNodes[cell].position.X, 3);

            d.Game.Seconds(2f);
            Assert.False(splash.activeSelf);
            Assert.False(splash.IsDestroyed);
        }
        Assert.Equal(made, d.Battle.effects.Count);
    }
}
