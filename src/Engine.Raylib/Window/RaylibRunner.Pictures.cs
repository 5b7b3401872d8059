namespace Engine.RaylibBackend;

public sealed partial class RaylibRunner
{
    Scene? picturedScene;

    /// <summary>A scene drawn for the first time has what it may draw uploaded first (see <see cref="ScenePictures"/>).</summary>
    void UploadScenePictures(GameHost host)
    {
        if (ReferenceEquals(host.ActiveScene, picturedScene)) return;
        picturedScene = host.ActiveScene;
        ScenePictures.Upload(picturedScene);
    }
}
