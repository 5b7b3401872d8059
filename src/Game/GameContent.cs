using BubbleDuel.Content.Scenes;
using Engine;

namespace BubbleDuel;

/// <summary>Registers every scene and template of the game; the executable and tests call it first.</summary>
public static class GameContent
{
    static bool registered;

    /// <summary>The scene the game opens on.</summary>
    public static string FirstScene => MainSceneBuilder.Name;

    /// <summary>
    /// Makes what the first screens show and play on worker threads: icons, board drawings, every
    /// level tile's picture, the house ads' panels, the main scene's sounds; compiles the ad
    /// settings' reader and runs the physics once. The executable starts it before opening the
    /// window, so the work overlaps the window's start and the main thread finds it done when it
    /// builds the screens and their physics world.
    /// </summary>
    /// <remarks>Should anything fail here, the screen that needs it makes it again on the main thread.</remarks>
    public static Task WarmUp() => Task.Run(() =>
    {
        try { Parallel.Invoke(Content.Ui.Icons.PaintAll, Content.Ui.BoardPictures.DrawAll, Content.Ui.LevelTiles.PaintPictures, MainSceneBuilder.MakeSounds, Ads.AdSettingsFile.WarmUp, Ads.HouseAdCard.PaintPanels, () => PhysicsWorld.WarmUpInBackground().Wait()); }
        catch (AggregateException e) { Engine.Debug.LogWarning("making the first screens' pictures and sounds ahead failed: " + e.InnerException?.Message); }
    });

    public static void RegisterAll()
    {
        if (registered) return;
        registered = true;
        SceneRegistry.Register(MainSceneBuilder.Name, MainSceneBuilder.Build);
        SceneRegistry.Register(Content.Showcase.EngineShowcase.Name, Content.Showcase.EngineShowcase.Build);
        SceneRegistry.Register(LoadingScreenController.SceneName, Content.Ui.LoadingScreenBuilder.Build);
        SceneRegistry.Register(Content.Ludo.LudoSceneBuilder.Name, Content.Ludo.LudoSceneBuilder.Build);
        SceneRegistry.Register(Content.SnakesAndLadders.SnakesAndLaddersBuilder.Name, Content.SnakesAndLadders.SnakesAndLaddersBuilder.Build);
        SceneRegistry.RegisterPreparation(Content.SnakesAndLadders.SnakesAndLaddersBuilder.Name, Content.SnakesAndLadders.SnakesAndLaddersPreparation.Steps);
        SceneRegistry.Register(Content.Toys.SpinnerSceneBuilder.Name, Content.Toys.SpinnerSceneBuilder.Build);
        SceneRegistry.Register(Content.Toys.FanSceneBuilder.Name, Content.Toys.FanSceneBuilder.Build);
        SceneRegistry.Register(Content.Toys.BallSceneBuilder.Name, Content.Toys.BallSceneBuilder.Build);
        Content.Toys.ToyPreparations.Register();
        SceneRegistry.Register(Content.Toys.Soap.SoapSlasherScene.Name, Content.Toys.Soap.SoapSlasherScene.Build);
        SceneRegistry.Register(Content.Toys.Boxing.BoxingScene.Name, Content.Toys.Boxing.BoxingScene.Build);
        SceneRegistry.Register(Content.Battleship.BattleshipScene.Name, Content.Battleship.BattleshipScene.Build);
        SceneRegistry.RegisterPreparation(Content.Battleship.BattleshipScene.Name, Content.Battleship.BattleshipPreparation.Steps);
        Content.Boards.BoardCatalog.RegisterAll();
        Content.BubbleWrap.BubbleWrapCatalog.RegisterAll();
        Content.Squishy.SquishyCatalog.RegisterAll();
        Content.PopText.PopTextTemplate.Register();
        RateUsBox.Register();
        Content.Ui.SideSceneUi.Register();
    }
}
