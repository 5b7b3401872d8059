/*
 * Builds the screen where the player picks how to play a board. Build creates the canvas, adds a
 * ChooseModeCanvas to its root and stores the widgets in that component's fields as it makes them;
 * Mode shapes the three large buttons. No click handlers are attached here.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The choose-mode screen: the picked board and three big mode buttons.</summary>
public static class ChooseModeBuilder
{
    public static void Build()
    {
        var root = UiKit.Canvas("Choose Mode Screen", 10);
        UiKit.Backdrop(root.transform);
        var screen = root.AddComponent<ChooseModeCanvas>();
        screen.consumablesText = UiKit.CoinCounter(root.transform, UiKit.TopLeft, new Vector2(205, -90), out _);
        screen.homeButton = UiKit.RoundButton(root.transform, "Home", Icons.Home, UiColors.Blue, UiKit.TopRight, new Vector2(-96, -90), 124);
        UiKit.Title(root.transform, "Choose a mode", 100, UiKit.Top, new Vector2(0, -270), new Vector2(1000, 140), UiColors.PurpleDeep);

        // PopIn scales and fades the object it sits on, so the board card and mode buttons get
        // their own holder while the coin counter, home button and title stay still.
        var body = UiKit.Fill(root.transform, "Body");
        body.gameObject.AddComponent<PopIn>();
        var card = UiKit.Panel(body, "Board Card", UiKit.Center, new Vector2(0, 330), new Vector2(560, 560), 64);
        screen.illustrationImage = UiKit.Picture(card, "Board", BoardPictures.For(0), UiKit.Center, Vector2.Zero, new Vector2(480, 480));

        screen.vsHumanButton = Mode(body, "Two Players", "Pass and play", Icons.Dice2, UiColors.Blue, -160);
        screen.vsComputerButton = Mode(body, "Vs Computer", "Win coins!", Icons.Robot, UiColors.Pink, -380);
        screen.justPlayToyButton = Mode(body, "Just Pop", "No turns, just fun", Icons.PushBubble(true), UiColors.Green, -600);
        UiKit.Keys(root, screen.homeButton);
    }

    internal static Button Mode(Transform parent, string title, string hint, Sprite icon, Color colour, float y)
    {
        var button = UiKit.Button(parent, title, title, colour, UiKit.Center, new Vector2(0, y), new Vector2(780, 180), icon, fontSize: 66, radius: 56);
        // The parts are looked up by name, so renaming "Face" or "Label" inside UiKit.Button
        // breaks this with a null reference.
        var face = button.transform.Find("Face")!;
        var label = face.Find("Label")!.GetComponent<Text>()!;
        ((RectTransform)label.transform).offsetMin = new Vector2(150, 40);
        // Both texts start 150 from the left and so line up; the title's bottom edge is raised by
        // 40 and the hint's top edge lowered by 110 to stack them.
        var sub = UiKit.Label(face, hint, 36, new Color(1, 1, 1, 0.9f), bold: false);
        ((RectTransform)sub.transform).offsetMin = new Vector2(150, 0);
        ((RectTransform)sub.transform).offsetMax = new Vector2(0, -110);
        return button;
    }
}
