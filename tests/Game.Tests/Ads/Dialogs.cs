/*
 * Makes sure the message and confirmation boxes exist and start hidden, then lets tests read and
 * press them. Ensure runs once the game has started; the properties read TheCollector afresh on
 * each call, so they follow whichever box is registered there.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Ads;

/// <summary>
/// The message and confirmation boxes the economy talks through. The scene's own are used when
/// it has them; otherwise plain ones with the same components are added.
/// </summary>
public static class Dialogs
{
    /// <summary>
    /// Adds a box just where TheCollector has none, so a scene's own boxes are kept. The text and
    /// button fields are filled in by hand because no scene does it for the new boxes.
    /// </summary>
    public static void Ensure(TestGame game)
    {
        if (TheCollector.msgBoxController == null)
        {
            var go = new GameObject("MsgBox", null, isUi: true);
            var box = go.AddComponent<MsgBoxController>();
            box.text = new GameObject("Text", go.transform, isUi: true).AddComponent<Text>();
            box.OK = new GameObject("OK", go.transform, isUi: true).AddComponent<Button>();
        }
        if (TheCollector.confirmationBoxController == null)
        {
            var go = new GameObject("ConfirmationBox", null, isUi: true);
            var box = go.AddComponent<ConfirmationBoxController>();
            box.text = new GameObject("Price", go.transform, isUi: true).AddComponent<Text>();
            box.yesButton = new GameObject("Yes", go.transform, isUi: true).AddComponent<Button>();
            box.noButton = new GameObject("No", go.transform, isUi: true).AddComponent<Button>();
        }
        // The boxes stay active for one frame and are hidden after it. Nothing here stores them in
        // TheCollector, so its fields are read again and tested for null.
        game.Frame();
        if (TheCollector.msgBoxController != null) TheCollector.msgBoxController.gameObject.SetActive(false);
        if (TheCollector.confirmationBoxController != null) TheCollector.confirmationBoxController.gameObject.SetActive(false);
    }

    public static bool MessageShowing => TheCollector.msgBoxController != null && TheCollector.msgBoxController.gameObject.activeSelf;

    /// <summary>
    /// Null when there is no box or it has no text. The last message remains readable after the box
    /// is hidden, so check MessageShowing as well.
    /// </summary>
    public static string? Message => TheCollector.msgBoxController?.text?.text;

    public static bool ConfirmationShowing =>
        TheCollector.confirmationBoxController != null && TheCollector.confirmationBoxController.gameObject.activeSelf;

    /// <summary>Presses OK on the message box.</summary>
    public static void Ok() => TheCollector.msgBoxController!.Ok();
}
