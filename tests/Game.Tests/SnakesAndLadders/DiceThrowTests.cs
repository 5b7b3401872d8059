/*
 * Plays the dice game through simulated swipes, taps and keys, and follows each throw from the
 * input to the end of the turn. Start opens the game and gathers the results of both players in
 * one list, so a test can wait for a throw by its count and for a turn by the driver's Turns. The
 * small behaviours are attached to the die to count its contacts or to force a throw that cannot
 * be read. Waits run on game time with a limit, which makes a stuck die fail the test.
 */
using BubbleDuel.Content.Dice;
using BubbleDuel.Tests.SideScenes;
using BubbleDuel.Tests.Support;
using Engine;
using SnakeAndLadders;
using SnakeDice = SnakeAndLadders.Dice;

namespace BubbleDuel.Tests.SnakesAndLadders;

/// <summary>Counts the die's contacts, to show how often it bounced.</summary>
public sealed class BounceCounter : Behaviour
{
    public int bounces;

    void OnCollisionEnter(Collision c) => bounces++;
}

/// <summary>Keeps the die from ever coming to rest, as a die caught spinning would.</summary>
public sealed class RestlessDie : Behaviour
{
    void Update()
    {
        // Gravity is on only once the die has been thrown, so the waiting die is left alone.
        // Setting the spin again in each update undoes whatever friction took away.
        var rb = GetComponent<Rigidbody>()!;
        if (rb.useGravity) rb.angularVelocity = new Vector3(0f, 9f, 0f);
    }
}

/// <summary>Holds the die still but tipped on an edge, as a die leaning on a wall would lie.</summary>
public sealed class CockedDie : Behaviour
{
    void Update()
    {
        var rb = GetComponent<Rigidbody>()!;
        if (!rb.useGravity) return;
        // A kinematic body is not moved by the physics, so the tilt holds. At 45 degrees about one
        // axis two faces are equally high and neither is on top.
        rb.isKinematic = true;
        rb.rotation = Quat.Euler(45f, 0f, 0f);
    }
}

public class DiceThrowTests
{
    /// <summary>
    /// The caller must dispose the returned game. Results are listed in the order thrown, whichever
    /// player threw.
    /// </summary>
    static (TestGame, SnakesDriver, List<int>) Start(bool twoPeople, int seed = 7)
    {
        var (game, driver) = SnakesDriver.Open(twoPeople, seed);
        var results = new List<int>();
        SnakeDice.OnResultRollingPlayer1 += results.Add;
        SnakeDice.OnResultRollingPlayer2 += results.Add;
        return (game, driver, results);
    }

    [Fact]
    public void A_swipe_throws_and_the_top_face_is_what_the_pawn_moves()
    {
        var (game, driver, results) = Start(twoPeople: true);
        using var _ = game;
        var dice = SnakesDriver.Dice;
        // A tap without a drag must not count as a throw, even a second later.
        game.Tap(new Vector2(540, 600));
        game.Seconds(1);
        Assert.False(dice.isRolling);
        driver.Swipe();
        Assert.True(dice.isRolling);
        Assert.True(dice.rb!.useGravity);
        game.RunUntil(() => results.Count == 1, 12);
        Assert.True(SideDie.IsAtRest(dice.rb));
        // The face index counts from zero and the points from one.
        Assert.Equal(SideDie.TopFaceIndex(dice.faces) + 1, results[0]);
        Assert.Equal(results[0], dice.point);
        // Swipes and keys while the pawn moves are not throws.
        while (driver.Turns == 0)
        {
            driver.Swipe();
            game.Key(KeyCode.Space);
        }
        Assert.Single(results);
        // The pawn begins off the board, so its first roll is also the square it reaches.
        // CheckMilestones gives 0 for a plain square: a roll of 4 ends on 4, unless square 4 leads
        // elsewhere.
        int landing = EngineObject.FindObjectOfType<MapManager>()!.CheckMilestones(results[0]);
        Assert.Equal(landing != 0 ? landing : results[0], SnakesDriver.Pawn(1).currenPos);
    }

    [Theory]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.Return)]
    public void Space_or_enter_throws_for_a_person(KeyCode key)
    {
        var (game, _, results) = Start(twoPeople: false);
        using var _g = game;
        // The key is down for exactly one frame, enough to start the throw.
        game.Pointer.Key(key, true);
        game.Frame();
        game.Pointer.Key(key, false);
        Assert.True(SnakesDriver.Dice.isRolling);
        game.RunUntil(() => results.Count == 1, 12);
    }

    [Fact]
    public void The_computer_throws_a_second_and_a_half_into_its_turn_and_ignores_the_pointer()
    {
        var (game, driver, results) = Start(twoPeople: false);
        using var _ = game;
        var dice = SnakesDriver.Dice;
        // The person has to finish a turn before the computer gets its own.
        driver.Swipe();
        game.RunUntil(() => driver.Turns == 1, 30);
        Assert.Equal(2, dice.currenPlayer);
        Assert.False(dice.tutorialArrow!.activeSelf);
        float begun = Time.time;
        // Swipes and keys all through the computer's turn change nothing.
        for (int i = 0; i < 3; i++) driver.Swipe();
        game.RunUntil(() => dice.rb!.useGravity, 3);
        // Measured from the start of the turn, so the time taken by the three swipes is included.
        Assert.InRange(Time.time - begun, 1.45f, 1.6f);
        for (int frame = 0; driver.Turns == 1; frame++)
        {
            // Press, drag and lift, and tap keys, a frame at a time, until the computer's turn is over.
            int phase = frame % 12;
            // A gesture of twelve frames: press at height 500, drag up to 980 in phases 1 to 8,
            // lift in phase 9, then two idle frames. Space is down only in phase 5.
            if (phase == 0) game.Pointer.Press(new Vector2(500, 500));
            else if (phase < 9) game.Pointer.Pointer = new Vector2(500, 500 + phase * 60);
            else if (phase == 9) game.Pointer.Release();
            game.Pointer.Key(KeyCode.Space, phase == 5);
            game.Frame();
            // Stops the loop from running for ever if the turn does not pass on.
            Assert.True(Time.time - begun < 40f, "the computer's turn did not end");
        }
        Assert.Equal(2, results.Count);
        Assert.Equal(1, dice.currenPlayer);
        Assert.True(dice.tutorialArrow.activeSelf);
        Assert.False(dice.isRolling);
    }

    [Fact]
    public void The_landing_clack_sounds_once_per_throw_however_often_the_die_bounces()
    {
        var (game, driver, results) = Start(twoPeople: true, seed: 4);
        using var _ = game;
        var dice = SnakesDriver.Dice;
        var counter = dice.gameObject.AddComponent<BounceCounter>();
        var sound = SoundManager.Instance!;
        for (int throwNo = 0; throwNo < 3; throwNo++)
        {
            driver.HumanThrow();
            // A fresh channel from just after the throw's whoosh until the die is read hears only the landing.
            var listener = new GameObject("Listener").AddComponent<AudioSource>();
            sound.EffectsSource = listener;
            counter.bounces = 0;
            game.RunUntil(() => SideDie.IsAtRest(dice.rb!), 12);
            // With a single contact, one clack would prove nothing about repeated bounces.
            Assert.True(counter.bounces >= 2, $"the die touched down only {counter.bounces} times");
            Assert.Equal(1, listener.playCount);
            game.RunUntil(() => driver.Turns == throwNo + 1, 30);
            Assert.Equal(throwNo + 1, results.Count);
        }
    }

    [Fact]
    public void A_die_that_never_settles_is_thrown_again_and_then_read_so_the_turn_ends()
    {
        var (game, driver, results) = Start(twoPeople: true);
        using var _ = game;
        var dice = SnakesDriver.Dice;
        dice.gameObject.AddComponent<RestlessDie>();
        driver.Swipe();
        // Allows the first throw and every rethrow its full settling time plus a second, with
        // three seconds to spare. With 2 rethrows and a timeout of 4 that would be 3 * 5 + 3 = 18.
        game.RunUntil(() => results.Count == 1, (SnakeDice.MaxRethrows + 1) * (SnakeDice.SettleTimeout + 1) + 3);
        Assert.Equal(SnakeDice.MaxRethrows, dice.rethrows);
        Assert.InRange(results[0], 1, 6);
        game.RunUntil(() => driver.Turns == 1, 20);
    }

    [Fact]
    public void A_cocked_die_is_thrown_again()
    {
        var (game, driver, results) = Start(twoPeople: true);
        using var _ = game;
        var dice = SnakesDriver.Dice;
        var cocked = dice.gameObject.AddComponent<CockedDie>();
        driver.Swipe();
        // Once thrown again it may land flat.
        game.RunUntil(() => dice.rethrows == 1, 6);
        // Removed before isKinematic is cleared, because its Update would set it again while
        // gravity is on.
        EngineObject.Destroy(cocked);
        game.Frame();
        dice.rb!.isKinematic = false;
        game.RunUntil(() => results.Count == 1, 15);
        // The throw that was finally read must lie within the tilt the game accepts.
        Assert.True(SideDie.TiltDegrees(dice.faces, dice.transform.position) <= SnakeDice.CockedDegrees);
    }
}
