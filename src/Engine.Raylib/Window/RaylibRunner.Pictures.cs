namespace Engine.RaylibBackend;

public sealed partial class RaylibRunner
{
    Scene? picturedScene;

    int meshThread;
    Action<Engine.Mesh>? uploadMeshAhead;

    /// <summary>A mesh made ahead of its first draw gets its buffers now, on the window's thread (elsewhere at its first draw).</summary>
    void UploadMeshAhead(Engine.Mesh mesh)
    {
        if (Environment.CurrentManagedThreadId == meshThread && !disposed) Renderer.PrepareMesh(mesh);
    }

    /// <summary>A scene drawn for the first time has what it may draw uploaded first (see <see cref="ScenePictures"/>).</summary>
    void UploadScenePictures(GameHost host)
    {
        if (ReferenceEquals(host.ActiveScene, picturedScene)) return;
        picturedScene = host.ActiveScene;
        ScenePictures.Upload(picturedScene, Renderer.PrepareMesh);
    }
}
