namespace Engine.RaylibBackend;

/// <summary>Draws the interface layer over the 3D scene, once per frame, inside the frame's drawing.</summary>
public interface IUiPainter
{
    /// <summary>Once, after the window has opened.</summary>
    void Initialize();

    /// <summary>Every frame, after the 3D pass and before the frame is presented.</summary>
    void Draw(GameHost host);

    /// <summary>Once, before the window closes.</summary>
    void Shutdown();
}
