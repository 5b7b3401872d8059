/*
 * Fills the more-games grid with cards and stores each card's button in a field of
 * OthersHomeItemController, which sits on the grid's content object. Two cards give their title,
 * icon and colour directly, while the others take them from a SideGames entry through the short
 * Card overload. Both routes end in the same Card method, so the cards share one layout.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The more-games panel: one card per toy or side game; the dimple card comes first.</summary>
public static class OtherGames
{
    public static void Build(RectTransform content)
    {
        var panel = content.gameObject.AddComponent<OthersHomeItemController>();
        // Cards appear in the grid in the order they are created, so moving these lines rearranges
        // the panel.
        panel.dimplButton = Card(content, "Dimple Pop", Icons.Dimple, UiColors.Orange);
        panel.squishyToyButton = Card(content, "Squishy Toys", Icons.Squishy, UiColors.Pink);
        panel.snakeButton = Card(content, SideGames.SnakeAndLadders);
        panel.horseRacingButton = Card(content, SideGames.Ludo);
        panel.battleShip = Card(content, SideGames.Battleship);
        panel.squishyBallButton = Card(content, SideGames.SquishyBall);
        panel.fidgetSpinner = Card(content, SideGames.FidgetSpinner);
        panel.soapSlasher = Card(content, SideGames.SoapSlasher);
        panel.electricFan = Card(content, SideGames.ElectricFan);
        panel.kickBoxing = Card(content, SideGames.Boxing);
    }

    /// <summary>
    /// The entry's icon is a call, so the sprite is fetched when the card is built.
    /// </summary>
    static Button Card(RectTransform content, SideGame game) => Card(content, game.title, game.icon(), game.colour);

    static Button Card(RectTransform content, string title, Sprite icon, Color accent)
    {
        // Matches the 490 by 250 cell given to the grid in HomeScreenBuilder; change both
        // together, as the offsets below assume this size.
        var card = UiKit.Rect(content, title, UiKit.Center, Vector2.Zero, new Vector2(490, 250));
        var image = UiKit.Sliced(card.gameObject, SpriteFactory.GradientRoundedRect(44, Color.white, UiColors.PaperShade), Color.white, raycast: true);
        // The picture is the card's first child: the choose-mode screen borrows it.
        UiKit.Picture(card, "Picture", icon, new Vector2(0, 0.5f), new Vector2(120, 0), new Vector2(170, 170));
        var band = UiKit.Rect(card, "Accent", new Vector2(1, 0), new Vector2(-130, 34), new Vector2(200, 14));
        UiKit.Sliced(band.gameObject, SpriteFactory.Pill(), accent);
        // The box spans 235 to 485 from the left edge, clear of the picture, which ends at 205.
        // Long titles shrink from 44 down to 28 to fit it.
        var label = UiKit.Label(card, title, 44, UiColors.Deep(accent), new Vector2(1, 0.5f), new Vector2(-130, 0), new Vector2(250, 200), bold: true);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 28;
        label.resizeTextMaxSize = 44;
        var button = card.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }
}
