using Engine;

namespace BubbleDuel.Tests.Ads;

/// <summary>A bare side scene: a camera and none of the main scene's screens.</summary>
public static class TestScenes
{
    const string SideName = "AdsTestSideScene";

    /// <summary>The scene's name; asking for it registers the scene.</summary>
    public static string Side
    {
        get
        {
            if (!SceneRegistry.Contains(SideName))
                SceneRegistry.Register(SideName, _ => new GameObject("Main Camera").AddComponent<Camera>());
            return SideName;
        }
    }
}
