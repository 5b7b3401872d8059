namespace BubbleDuel.Bench;

/// <summary>A scene loaded and left alone.</summary>
public sealed class SceneScenario : BenchScenario
{
    public SceneScenario(string scene) => Scene = scene;

    public override string Name => Scene;

    public override string Scene { get; }
}
