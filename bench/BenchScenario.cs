using Engine;

namespace BubbleDuel.Bench;

/// <summary>
/// What is measured: a scene, and optionally a script that drives it. Subclass it to measure, say,
/// the main scene during a duel: press buttons in <see cref="Setup"/>, move the pointer in
/// <see cref="BeforeFrame"/>; then add it to <see cref="ScenarioCatalog"/>.
/// </summary>
public abstract class BenchScenario
{
    public abstract string Name { get; }

    /// <summary>The scene loaded before <see cref="Setup"/>.</summary>
    public abstract string Scene { get; }

    /// <summary>Once, after the scene has loaded and before the warm-up frames (frames may be run here).</summary>
    public virtual void Setup(GameHost host, ScriptedInput input, Action<int> runFrames) { }

    /// <summary>Before every warm-up and measured frame; <paramref name="frame"/> counts from 0.</summary>
    public virtual void BeforeFrame(GameHost host, ScriptedInput input, int frame) { }

    /// <summary>
    /// Whether the whole run stays in <see cref="Scene"/>. A run that wanders off (a tap that lands
    /// on an ad's Play button, say) no longer measures what it is named after.
    /// </summary>
    public virtual bool StaysInScene => true;

    /// <summary>Checks the run is still in its scene, then lets the script move the pointer for the next frame.</summary>
    public void Drive(GameHost host, ScriptedInput input, int frame)
    {
        if (StaysInScene && host.ActiveScene.name != Scene)
            throw new ScenarioFailedException(Name, $"the run left {Scene} for {host.ActiveScene.name} at frame {frame}: it would measure another scene");
        BeforeFrame(host, input, frame);
    }

    /// <summary>Whether this frame is worth a picture (--shot waits for it, up to a limit); any frame by default.</summary>
    public virtual bool WorthAPicture() => true;

    /// <summary>What the script did since the last call (then starts counting again), or null.</summary>
    public virtual string? Activity() => null;
}
