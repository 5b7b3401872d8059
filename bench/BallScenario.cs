using Engine;
using SquishyBall;

namespace BubbleDuel.Bench;

/// <summary>
/// The squishy ball squeezed through the pointer: a finger pressed on the ball and rolled round
/// on it for two seconds, lifted for half a second (the bumps settle back), and pressed again.
/// </summary>
public sealed class BallScenario : BenchScenario
{
    const int Cycle = 225, Held = 180;
    Vector2 centre;
    float radius;
    int presses;

    public override string Name => "squishy-ball";

    public override string Scene => Content.Toys.BallSceneBuilder.Name;

    public override void Setup(GameHost host, ScriptedInput input, Action<int> runFrames)
    {
        runFrames(2);
        var ball = ChangerBall.instance;
        var touch = EngineObject.FindObjectOfType<TouchOnBall>();
        if (SceneManager.GetActiveScene().name != Scene || ball == null || touch == null || touch.tinyBallsHolder.Count == 0)
            throw new InvalidOperationException($"the squishy-ball scenario needs the scene {Scene} with its ball and bumps");
        var cam = Camera.main!;
        var c = cam.WorldToScreenPoint(ball.transform.position);
        var edge = cam.WorldToScreenPoint(ball.transform.position + new Vector3(Content.Toys.BallModel.CoreRadius, 0f, 0f));
        centre = new Vector2(c.X, c.Y);
        radius = (edge.X - c.X) * 0.55f;
    }

    public override void BeforeFrame(GameHost host, ScriptedInput input, int frame)
    {
        int phase = frame % Cycle;
        if (phase < Held)
        {
            float a = phase * 0.06f;
            input.Press(centre + new Vector2(MathF.Cos(a), MathF.Sin(a * 1.3f)) * radius);
            if (phase == 0) presses++;
        }
        else input.Release();
    }

    public override string? Activity()
    {
        var s = $"{presses} squeezes";
        presses = 0;
        return s;
    }
}
