using Engine;

namespace BubbleDuel;

/// <summary>Hosts the loading routine on an object that survives scene loads; it does nothing else.</summary>
public sealed class RunnerController : Behaviour
{
}
