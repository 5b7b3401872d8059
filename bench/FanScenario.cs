using Engine;
using TFan;

namespace BubbleDuel.Bench;

/// <summary>
/// The electric fan played through the pointer: the "on" key pressed, the head swung to the left
/// and then the right by holding on those thirds of the screen, and after a long run the "off" key,
/// over and over.
/// </summary>
public sealed class FanScenario : BenchScenario
{
    const int Cycle = 1800;
    FanButtonController? head;
    int presses;
    float topSpeed;

    public override string Name => "fan";

    public override string Scene => Content.Toys.FanSceneBuilder.Name;

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        runFrames(2);
        head = EngineObject.FindObjectOfType<FanButtonController>();
        if (SceneManager.GetActiveScene().name != Scene || head?.fanOn == null || head.fanOff == null || FanController.instance == null)
            throw new InvalidOperationException($"the fan scenario needs the scene {Scene} with its fan and both keys");
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        if (head == null || head.fanOn == null || head.fanOff == null) throw new InvalidOperationException("the fan has gone");
        if (FanController.instance is { } fan) topSpeed = MathF.Max(topSpeed, fan.speed);
        int phase = frame % Cycle;
        float w = Screen.width, h = Screen.height;
        if (phase < 6) Press(input, head.fanOn, phase);
        else if (phase is >= 100 and < 280) input.Press(new Vector2(w * 0.12f, h * 0.5f));
        else if (phase is >= 350 and < 530) input.Press(new Vector2(w * 0.88f, h * 0.55f));
        else if (phase is >= 1500 and < 1506) Press(input, head.fanOff, phase - 1500);
        else input.Release();
    }

    void Press(ScriptedInput input, GameObject key, int held)
    {
        var p = Camera.main!.WorldToScreenPoint(key.transform.position);
        input.Press(new Vector2(p.X, p.Y));
        if (held == 0) presses++;
    }

    public override string? Activity()
    {
        var s = $"{presses} key presses, blades up to {topSpeed:0} deg/s";
        presses = 0;
        topSpeed = 0f;
        return s;
    }
}
