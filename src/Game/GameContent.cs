using BubbleDuel.Content.Scenes;
using Engine;

namespace BubbleDuel;

/// <summary>Registers every scene and template of the game; the executable and tests call it first.</summary>
public static class GameContent
{
    static bool registered;

    /// <summary>The scene the game opens on.</summary>
    public static string FirstScene => MainSceneBuilder.Name;

    public static void RegisterAll()
    {
        if (registered) return;
        registered = true;
        SceneRegistry.Register(MainSceneBuilder.Name, MainSceneBuilder.Build);
        SceneRegistry.Register(Content.Showcase.EngineShowcase.Name, Content.Showcase.EngineShowcase.Build);
        SceneRegistry.Register(LoadingScreenController.SceneName, Content.Ui.LoadingScreenBuilder.Build);
        SceneRegistry.Register(Content.Ludo.LudoSceneBuilder.Name, Content.Ludo.LudoSceneBuilder.Build);
        Content.Boards.BoardCatalog.RegisterAll();
        Content.BubbleWrap.BubbleWrapCatalog.RegisterAll();
        Content.Squishy.SquishyCatalog.RegisterAll();
        Content.PopText.PopTextTemplate.Register();
        RateUsBox.Register();
        Content.Ui.SideSceneUi.Register();
    }
}
