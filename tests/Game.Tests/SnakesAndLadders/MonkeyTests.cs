using BubbleDuel.Tests.SideScenes;
using BubbleDuel.Tests.Support;
using Engine;
using SnakeAndLadders;
using SnakeDice = SnakeAndLadders.Dice;

namespace BubbleDuel.Tests.SnakesAndLadders;

/// <summary>
/// Random presses, drags, swipes, releases and keys all over the screen, through the real input
/// path, for thousands of events: the game must never throw, log an error or leave a turn hanging.
/// </summary>
public class MonkeyTests
{
    const int Events = 3000;

    /// <summary>Frames from a throw's start to its turn's end, at most: three rethrows, the hops and a long ride.</summary>
    const int TurnFrameLimit = (int)(SnakesDriver.TurnLimit / TestGame.FrameTime);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_at_the_screen_never_breaks_or_stalls_the_game(int seed)
    {
        using var game = TestGame.Start("SnakeAndLadders", seed: seed);
        var rng = new System.Random(seed);
        int turnsEnded = 0, throws = 0, longestTurn = 0, rolling = 0, visits = 1;
        playerMove.OnCompleteMoving += () => turnsEnded++;
        bool wasRolling = false;
        float w = Screen.width, h = Screen.height;
        Vector2 RandomPoint() => new((float)rng.NextDouble() * w, (float)rng.NextDouble() * h);

        void Step()
        {
            game.Frame();
            var dice = SnakeDice.instance;
            bool isRolling = dice != null && dice.isRolling && !playerMove.isWinning;
            if (isRolling && !wasRolling) throws++;
            rolling = isRolling ? rolling + 1 : 0;
            longestTurn = Math.Max(longestTurn, rolling);
            Assert.True(rolling < TurnFrameLimit, $"a turn has run for {rolling} frames");
            wasRolling = isRolling;
        }

        for (int e = 0; e < Events; e++)
        {
            if (SideDriver.Active != "SnakeAndLadders" && SideDriver.Active != "LoadingScreen")
            {
                ComeBack(game);
                visits++;
            }
            switch (rng.Next(9))
            {
                case 0: // a press that stays down a while
                    game.Pointer.Press(RandomPoint());
                    for (int i = rng.Next(1, 20); i > 0; i--) Step();
                    break;
                case 1: // a release wherever the pointer is
                    game.Pointer.Release();
                    Step();
                    break;
                case 2:
                case 3: // a swipe of any length and direction
                {
                    var from = RandomPoint();
                    var to = RandomPoint();
                    int frames = rng.Next(2, 14);
                    game.Pointer.Press(from);
                    Step();
                    for (int i = 1; i <= frames; i++)
                    {
                        game.Pointer.Pointer = Vector2.Lerp(from, to, i / (float)frames);
                        Step();
                    }
                    game.Pointer.Release();
                    Step();
                    break;
                }
                case 4: // a quick tap
                    game.Pointer.Press(RandomPoint());
                    Step();
                    game.Pointer.Release();
                    Step();
                    break;
                case 5: // a key
                {
                    KeyCode[] keys = [KeyCode.Space, KeyCode.Return, KeyCode.Space, KeyCode.Escape];
                    var key = keys[rng.Next(keys.Length)];
                    game.Pointer.Key(key, true);
                    Step();
                    game.Pointer.Key(key, false);
                    Step();
                    break;
                }
                default: // the player waits and watches
                    for (int i = rng.Next(10, 120); i > 0; i--) Step();
                    break;
            }
        }
        game.Pointer.Release();
        Assert.True(throws > 20, $"only {throws} throws in {Events} events");
        Assert.True(turnsEnded > 10, $"only {turnsEnded} turns ended");
        Console.WriteLine($"monkey {seed}: {throws} throws, {turnsEnded} turns, longest throw-to-turn-end {longestTurn} frames, {visits} visits");
    }

    /// <summary>The monkey found a way out (home, rematch, restart): once wherever it went has loaded, come back as a player would.</summary>
    static void ComeBack(TestGame game)
    {
        game.Pointer.Release();
        game.RunUntil(() => SideDriver.Active != LoadingScreenController.SceneName, 10);
        if (SideDriver.Active != "SnakeAndLadders")
        {
            game.Frames(5);
            LoadingScreenController.Open("SnakeAndLadders");
        }
        game.RunUntilIn("SnakeAndLadders", 10);
    }

    /// <summary>
    /// The shared monkey, which hunts the buttons half the time: it finds the pause dialog, its
    /// restart and home, the game-over card. Whatever it does, nothing breaks and no turn hangs.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_button_hunting_monkey_finds_every_dialog_and_breaks_nothing(int seed)
    {
        using var game = TestGame.Start("SnakeAndLadders", seed: seed);
        int rolling = 0, longest = 0, visits = 0;
        var monkey = new Monkey(game.Host, game.Pointer, seed)
        {
            MaxObjects = 4000,
            Check = () =>
            {
                var dice = SnakeDice.instance;
                rolling = dice != null && dice.isRolling && !playerMove.isWinning ? rolling + 1 : 0;
                longest = Math.Max(longest, rolling);
                return rolling > TurnFrameLimit ? $"a turn has run for {rolling} frames" : null;
            },
        };
        for (int chunk = 0; chunk < 30; chunk++)
        {
            if (SideDriver.Active != "SnakeAndLadders") ComeBack(game);
            if (EngineObject.FindObjectOfType<SALChooseModeCanvas>() is { } canvas)
            {
                // Past the mode choice, so the monkey plays on the board and not only at the door.
                Screens.ScreenDriver.Press(game, chunk % 2 == 0 ? canvas.vsComputerButton : canvas.vsHumanButton);
                visits++;
            }
            monkey.Run(100);
        }
        Assert.True(monkey.FaultCount == 0, monkey.Report);
        Console.WriteLine($"button monkey {seed}: {monkey.Report}; longest throw-to-turn-end {longest} frames, {visits} games opened");
    }
}
