namespace Engine.RaylibBackend;

/// <summary>What the last frame drew.</summary>
public record struct RenderStats(int Cameras, int DrawCalls, int Triangles, int Culled);
