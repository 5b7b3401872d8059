using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel.Tests.SideScenes;

/// <summary>
/// A tiny side scene of the tests: a camera, a canvas with the shared pause button and a marker
/// object, placed with the same helpers the real side scenes use.
/// </summary>
public static class SideTestScene
{
    public const string Name = "SideUiTestScene";
    public const string Marker = "Side Test Marker";

    /// <summary>How many times the scene was built in this test.</summary>
    public static int builds;

    public static string Registered()
    {
        if (!SceneRegistry.Contains(Name)) SceneRegistry.Register(Name, Build);
        return Name;
    }

    static void Build(Scene scene)
    {
        builds++;
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        new GameObject(Marker);
        var canvas = SideSceneUi.CreateCanvas();
        SideSceneUi.AddPauseButton(canvas);
    }

    public static bool IsActive => SceneManager.GetActiveScene().name == Name;
}
