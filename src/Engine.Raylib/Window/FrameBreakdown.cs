namespace Engine.RaylibBackend;

/// <summary>Where the last frame's time went, in milliseconds.</summary>
/// <param name="Scene">The 3D pass.</param>
/// <param name="Ui">The interface pass.</param>
/// <param name="Present">EndDrawing: flushing, swapping, waiting for the frame rate, polling events.</param>
public readonly record struct FrameBreakdown(double Scene, double Ui, double Present);
