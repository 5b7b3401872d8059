using System.Reflection;
using Engine;

namespace BubbleDuel;

/// <summary>
/// The way home from a side scene: through the loading scene, with an action to run once the
/// main scene is there. The loading scene's controller is found by its name, so this works
/// before and after the build has one; without it the target loads directly.
/// </summary>
static class RateUsSceneRoute
{
    public const string LoadingScene = "LoadingScreen";

    public static void ThroughLoadingScreen(string scene, Action? afterLoading)
    {
        var controller = FindType("LoadingScreenController");
        if (controller is not null && SceneRegistry.Contains(LoadingScene)
            && Set(controller, "sceneToLoad", scene) && Set(controller, "actionAfterLoading", afterLoading))
        {
            SceneManager.LoadScene(LoadingScene);
            return;
        }
        if (afterLoading is not null) RunOnceLoaded(afterLoading);
        SceneManager.LoadScene(scene);
    }

    static void RunOnceLoaded(Action action)
    {
        Action<Scene>? handler = null;
        handler = _ =>
        {
            SceneManager.sceneLoaded -= handler;
            action();
        };
        SceneManager.sceneLoaded += handler;
    }

    static bool Set(Type type, string name, object? value)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Static;
        if (type.GetField(name, flags) is { } field)
        {
            field.SetValue(null, value);
            return true;
        }
        if (type.GetProperty(name, flags) is { CanWrite: true } property)
        {
            property.SetValue(null, value);
            return true;
        }
        return false;
    }

    static Type? FindType(string name)
    {
        foreach (var t in typeof(RateUsSceneRoute).Assembly.GetTypes())
            if (t.Name == name) return t;
        return null;
    }
}
