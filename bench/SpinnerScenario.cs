using Engine;
using FidgetSpinner;

namespace BubbleDuel.Bench;

/// <summary>
/// The fidget spinner flicked round through the pointer again and again: a half-turn swipe
/// about the hub, then three seconds of free spin with the hum, then the next flick.
/// </summary>
public sealed class SpinnerScenario : BenchScenario
{
    const int Cycle = 300, SwipeFrames = 8;
    int flicks;
    SpinningController? spinner;

    public override string Name => "spinner";

    public override string Scene => Content.Toys.SpinnerSceneBuilder.Name;

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        runFrames(2);
        spinner = EngineObject.FindObjectOfType<SpinningController>();
        if (SceneManager.GetActiveScene().name != Scene || spinner is null)
            throw new InvalidOperationException($"the spinner scenario needs the scene {Scene} with its spinner");
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        if (spinner == null) throw new InvalidOperationException("the spinner has gone");
        int phase = frame % Cycle;
        if (phase <= SwipeFrames)
        {
            float a = MathF.PI * phase / SwipeFrames;
            float radius = Screen.height * 0.14f;
            input.Press(spinner.center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
            if (phase == SwipeFrames) flicks++;
        }
        else input.Release();
    }

    public override string? Activity()
    {
        var s = $"{flicks} flicks";
        flicks = 0;
        return s;
    }
}
