using BubbleDuel.Tests.Screens;
using BubbleDuel.Tests.Support;
using Engine;
using SnakeAndLadders;

namespace BubbleDuel.Tests.SnakesAndLadders;

/// <summary>Plays the race headless: swipes for whoever is a person, counts turns, watches for a stuck game.</summary>
public sealed class SnakesDriver
{
    /// <summary>Longest a turn may take, in game seconds: a throw thrown again up to three times, the hops and a long ride.</summary>
    public const float TurnLimit = 60f;

    public SnakesDriver(TestGame game)
    {
        Game = game;
        playerMove.OnCompleteMoving += () => Turns++;
    }

    public TestGame Game { get; }

    /// <summary>Opens the race and picks the mode on the choose-mode canvas, as a player does.</summary>
    public static (TestGame, SnakesDriver) Open(bool twoPeople, int seed = 7)
    {
        var game = TestGame.Start("SnakeAndLadders", seed: seed);
        var driver = new SnakesDriver(game);
        game.Frames(2);
        var canvas = EngineObject.FindObjectOfType<SALChooseModeCanvas>();
        Assert.NotNull(canvas);
        game.Press(twoPeople ? canvas!.vsHumanButton : canvas!.vsComputerButton);
        Assert.Null(EngineObject.FindObjectOfType<SALChooseModeCanvas>());
        Assert.Equal(twoPeople, Dice.vsPlayer);
        return (game, driver);
    }

    public int Turns { get; private set; }

    public static SnakeAndLadders.Dice Dice => SnakeAndLadders.Dice.instance ?? throw new Xunit.Sdk.XunitException("no die in the scene");

    public static playerMove Pawn(int index) => playerMove.totalPlayerMove.Single(p => p.playerIndex == index);

    public static bool Won => playerMove.isWinning;

    /// <summary>A person's swipe up the lower half of the screen, as a player throws.</summary>
    public void Swipe()
    {
        float w = Engine.Screen.width, h = Engine.Screen.height;
        Game.Drag(new Vector2(w * 0.5f, h * 0.25f), new Vector2(w * 0.52f, h * 0.5f), frames: 8);
    }

    /// <summary>Waits until the die is in hand for a person (or the game is won), then swipes.</summary>
    public void HumanThrow()
    {
        Game.RunUntil(() => Won || (!Dice.isRolling && Dice.humanTurn), TurnLimit);
        if (!Won) Swipe();
    }

    /// <summary>Plays one turn to its end: swipes when a person is to throw, then waits for the turn to pass.</summary>
    public void PlayTurn()
    {
        int before = Turns;
        if (!Dice.isRolling && Dice.humanTurn) Swipe();
        Game.RunUntil(() => Won || Turns > before, TurnLimit);
    }

    /// <summary>Plays until one pawn has won; returns the number of turns played.</summary>
    public int PlayToWinner(int maxTurns = 1000)
    {
        int start = Turns;
        while (!Won)
        {
            if (Turns - start > maxTurns) throw new Xunit.Sdk.XunitException($"no winner after {maxTurns} turns");
            PlayTurn();
        }
        return Turns - start;
    }
}
