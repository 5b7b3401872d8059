namespace Engine;

/// <summary>Fills the host's input state once per frame (the window, or a test's script).</summary>
public interface IInputSource
{
    void Poll(InputState state);
}
