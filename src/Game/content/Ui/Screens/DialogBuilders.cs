/*
 * Builds three dialogs, each on a canvas of its own. The builders share one path: a titled card
 * from UiKit.Dialog, a controller component on the canvas root, widgets made on the card and
 * stored in the controller's fields, and last the buttons handed to UiKit.Keys. What the buttons
 * do and what the texts finally say is left to the controllers.
 */
using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>The message box, the confirmation box and the settings dialog.</summary>
public static class DialogBuilders
{
    public static void MessageBox()
    {
        var root = UiKit.Canvas("Message Box", 40);
        var card = UiKit.Dialog(root, "Notice", new Vector2(840, 880), UiColors.Blue);
        var box = root.AddComponent<MsgBoxController>();
        // The controller holds all three pictures, so one box can serve different messages by
        // swapping the illustration's sprite.
        box.noCoin = Icons.NoCoin;
        box.noInternet = Icons.NoInternet;
        box.info = Icons.Info;
        box.illustration = UiKit.Picture(card, "Illustration", Icons.Info, UiKit.Center, new Vector2(0, 190), new Vector2(220, 220));
        box.text = UiKit.Label(card, "", 54, UiColors.Ink, UiKit.Center, new Vector2(0, -40), new Vector2(720, 220), bold: true);
        box.OK = UiKit.Button(card, "OK", "OK", UiColors.Green, UiKit.Center, new Vector2(0, -290), new Vector2(420, 150), Icons.Check, 64);
        // There is a single answer, so OK fills both button slots of Keys.
        UiKit.Keys(root, box.OK, box.OK);
    }

    public static void Confirmation()
    {
        var root = UiKit.Canvas("Confirmation Box", 40);
        var card = UiKit.Dialog(root, "Unlock board?", new Vector2(860, 1000), UiColors.Orange);
        var box = root.AddComponent<ConfirmationBoxController>();
        var frame = UiKit.Rect(card, "Frame", UiKit.Center, new Vector2(0, 170), new Vector2(340, 340));
        UiKit.Sliced(frame.gameObject, SpriteFactory.RoundedRect(48), UiColors.PaperShade);
        box.illustrationImage = UiKit.Picture(frame, "Board", BoardPictures.For(0), UiKit.Center, Vector2.Zero, new Vector2(300, 300));
        var price = UiKit.Rect(card, "Price", UiKit.Center, new Vector2(0, -100), new Vector2(360, 110));
        UiKit.Sliced(price.gameObject, SpriteFactory.Pill(), UiColors.Ink);
        // The coin is 120 high on a pill of 110, so it stands out slightly above and below; the
        // price text is shifted 36 to the right to make room for it.
        UiKit.Picture(price, "Coin", Icons.Coin, new Vector2(0, 0.5f), new Vector2(56, 0), new Vector2(120, 120));
        box.text = UiKit.Label(price, "0", 60, Color.white, UiKit.Center, new Vector2(36, 0), new Vector2(220, 100), bold: true);
        // The two buttons are 350 wide with centres 390 apart, which leaves a gap of 40 between
        // them.
        box.noButton = UiKit.Button(card, "No", "Cancel", UiColors.GreyDeep, UiKit.Center, new Vector2(-195, -320), new Vector2(350, 150), Icons.Close, 54);
        box.yesButton = UiKit.Button(card, "Yes", "Unlock", UiColors.Green, UiKit.Center, new Vector2(195, -320), new Vector2(350, 150), Icons.Check, 54);
        UiKit.Keys(root, box.noButton, box.yesButton);
    }

    public static void Settings()
    {
        var root = UiKit.Canvas("Setting Screen", 20);
        var card = UiKit.Dialog(root, "Settings", new Vector2(860, 860), UiColors.Purple);
        var settings = root.AddComponent<SettingCanvas>();
        settings.closeButton = UiKit.RoundButton(card, "Close", Icons.Close, UiColors.Pink, UiKit.TopRight, new Vector2(-20, -20), 116);
        (settings.soundOnButton, settings.soundOffButton) = Row(card, "Sound", Icons.Sound(true), Icons.Sound(false), 150);
        (settings.musicOnButton, settings.musicOffButton) = Row(card, "Music", Icons.Music(true), Icons.Music(false), -50);
        (settings.vibrationOnButton, settings.vibrationOffButton) = Row(card, "Vibration", Icons.Vibration(true), Icons.Vibration(false), -250);
        UiKit.Keys(root, settings.closeButton, settings.closeButton);
    }

    /// <summary>
    /// Makes one settings line and returns its two buttons as plain objects, on first. Both have
    /// the same type, so swapping them in the caller's tuple would compile and reverse the switch.
    /// Rows are 170 high and placed 200 apart, leaving 30 between them.
    /// </summary>
    static (GameObject on, GameObject off) Row(Transform card, string name, Sprite iconOn, Sprite iconOff, float y)
    {
        var row = UiKit.Rect(card, name, UiKit.Center, new Vector2(0, y), new Vector2(740, 170));
        UiKit.Sliced(row.gameObject, SpriteFactory.RoundedRect(50), UiColors.PaperShade);
        UiKit.Label(row, name, 58, UiColors.Ink, new Vector2(0, 0.5f), new Vector2(190, 0), new Vector2(330, 120), bold: true, align: TextAnchor.MiddleLeft);
        // On and off share one position and size, so just one should be active at a time. Row
        // hides neither; SettingCanvas receives both objects.
        var on = UiKit.Button(row, name + " On", "ON", UiColors.Green, new Vector2(1, 0.5f), new Vector2(-160, 0), new Vector2(270, 130), iconOn, 54);
        var off = UiKit.Button(row, name + " Off", "OFF", UiColors.GreyDeep, new Vector2(1, 0.5f), new Vector2(-160, 0), new Vector2(270, 130), iconOff, 54);
        return (on.gameObject, off.gameObject);
    }
}
