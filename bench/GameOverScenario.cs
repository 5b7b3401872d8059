using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// The game-over screen after a win against the computer: the fortune wheel's arrow hopping over
/// its multipliers. The duel before it is played to its end in the set-up, player 1 dragging and
/// tapping as in the duel scenario, over again until he wins; the switch to the screen is measured
/// on the way and reported apart.
/// </summary>
public sealed class GameOverScenario : BenchScenario
{
    const int Level = 0, MaxDuels = 12, MaxFramesADuel = 9000, AfterTheWin = 30;

    int duels;
    long switchBytes, afterBytes;

    public override string Name => "gameover";

    public override string Scene => "MainScene";

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        var player = new DuelScenario(Level);
        MainSceneStart.Level(Name, Level, GameMode.VS_COMPUTER, runFrames);
        for (duels = 1; ; duels++)
        {
            int frame = 0;
            long before = 0;
            while (TheCollector.winner == Player.NEITHER)
            {
                if (++frame > MaxFramesADuel) throw new ScenarioFailedException(Name, $"duel {duels} did not end in {MaxFramesADuel} frames");
                player.BeforeFrame(host, input, frame);
                before = GC.GetAllocatedBytesForCurrentThread();
                runFrames(1);
            }
            switchBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            input.Release();
            long settled = GC.GetAllocatedBytesForCurrentThread();
            runFrames(AfterTheWin);
            afterBytes = GC.GetAllocatedBytesForCurrentThread() - settled;
            if (TheCollector.winner == Player.PLAYER_1) break;
            if (duels == MaxDuels) throw new ScenarioFailedException(Name, $"player 1 lost {MaxDuels} duels in a row");
            MainSceneStart.Level(Name, Level, GameMode.VS_COMPUTER, runFrames);
        }
        if (TheCollector.topScreen != ScreenType.GAMEOVER_SCREEN || FortunateWheelController.instance is not { } wheel || !wheel.isActiveAndEnabled)
            throw new ScenarioFailedException(Name, $"player 1 won but the screen is {TheCollector.topScreen}, without the wheel");
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        if (TheCollector.topScreen != ScreenType.GAMEOVER_SCREEN)
            throw new ScenarioFailedException(Name, $"the game-over screen gave way to {TheCollector.topScreen}");
    }

    public override string? Activity()
    {
        var s = $"won duel {duels}; the frame of the last pop, which shows the screen, allocated {switchBytes} B, the {AfterTheWin} frames after it {afterBytes} B";
        duels = 0;
        return s;
    }
}
