namespace Engine;

/// <summary>Placeholder: the interface work replaces this file.</summary>
internal sealed class UiSystem
{
    readonly GameHost host;

    public UiSystem(GameHost host) => this.host = host;

    internal void ProcessInput() { }

    internal void LateUpdate() { }
}
