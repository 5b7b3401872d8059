using BubbleDuel.Content.Ui;
using Engine;

namespace BubbleDuel.Content.Scenes;

public static partial class MainSceneBuilder
{
    /// <summary>
    /// Every screen of the main scene, built open so that each registers itself on its first frame;
    /// the start-up then clears them all and opens the home screen.
    /// </summary>
    static void BuildScreens(Scene scene)
    {
        BuyBadges.Register();
        PlayingScreenBuilder.Build();
        HomeScreenBuilder.Build();
        ChooseModeBuilder.Build();
        ShopBuilder.Build();
        PauseBuilder.Build();
        GameOverBuilder.Build();
        DialogBuilders.Settings();
        DialogBuilders.MessageBox();
        DialogBuilders.Confirmation();
        new GameObject("Board Thumbnails").AddComponent<BoardThumbnailBaker>();
    }
}
