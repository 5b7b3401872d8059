namespace Engine;

public sealed partial class GameHost
{
    // Per-host lists the renderer and the static faces read.
    internal readonly List<Camera> cameras = new();
    internal readonly List<Light> lights = new();
    // Room for a busy scene from the start, as the update lists have: pooled effects register their
    // renderers as they are shown, and the most ever shown at once may come late in play.
    internal readonly List<Renderer> renderers = new(512);

    public IReadOnlyList<Renderer> Renderers => renderers;
    public IReadOnlyList<Light> Lights => lights;
}
