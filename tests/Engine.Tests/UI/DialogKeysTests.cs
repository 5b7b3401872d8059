/*
 * Checks which screen answers Escape and Return when several canvases with DialogKeys are open.
 * The Screen helper stacks canvases by sortingOrder, and key taps are scripted through the scene's
 * input. Counters in the listeners show which screen reacted.
 */
namespace Engine.Tests.UI;

public class DialogKeysTests
{
    /// <summary>
    /// One button serves as both back and submit, so a single counter per screen catches either
    /// key.
    /// </summary>
    static (Canvas canvas, Button button, DialogKeys keys) Screen(string name, int order, Transform? parent = null)
    {
        var go = new GameObject(name, parent, isUi: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        var button = UiScene.Rect(name + " button", go.transform, Vector2.Zero, new Vector2(100, 100)).gameObject.AddComponent<Button>();
        var keys = go.AddComponent<DialogKeys>();
        keys.back = button;
        keys.submit = button;
        return (canvas, button, keys);
    }

    [Fact]
    public void Esc_WorksTheBackButtonOfTheTopmostScreenOnly()
    {
        using var s = new UiScene();
        var below = Screen("below", 30);
        var above = Screen("above", 40);
        int a = 0, b = 0;
        below.button.onClick.AddListener(() => b++);
        above.button.onClick.AddListener(() => a++);
        s.Script.KeyTap(KeyCode.Escape);
        // A scripted tap is spread over two frames, down and then up, so both are run before
        // checking.
        s.Frame(2);
        Assert.Equal((1, 0), (a, b));
        // With the upper screen hidden, the lower one becomes topmost and Return reaches its
        // button.
        above.canvas.gameObject.SetActive(false);
        s.Script.KeyTap(KeyCode.Return);
        s.Frame(2);
        Assert.Equal((1, 1), (a, b));
    }

    [Fact]
    public void ATopmostScreenWithoutAnAnswer_SwallowsTheKey()
    {
        using var s = new UiScene();
        var below = Screen("below", 10);
        var above = Screen("above", 20);
        above.button.gameObject.SetActive(false); // its back button is not on screen
        int b = 0;
        below.button.onClick.AddListener(() => b++);
        s.Script.KeyTap(KeyCode.Escape);
        s.Frame(2);
        Assert.Equal(0, b);
    }

    [Fact]
    public void AltEnter_IsLeftToTheWindow_AndActionsStandInForButtons()
    {
        using var s = new UiScene();
        // No buttons are assigned here, so the two callbacks are all that the keys can trigger.
        var go = new GameObject("screen", null, isUi: true);
        go.AddComponent<Canvas>();
        var keys = go.AddComponent<DialogKeys>();
        int back = 0, submit = 0;
        keys.onBack = () => back++;
        keys.onSubmit = () => submit++;
        s.Script.Key(KeyCode.LeftAlt, true);
        s.Script.KeyTap(KeyCode.Return);
        s.Frame(2);
        Assert.Equal(0, submit);
        // Letting go of Alt first shows that the modifier alone held the submit back.
        s.Script.Key(KeyCode.LeftAlt, false);
        s.Script.KeyTap(KeyCode.Return);
        s.Frame(2);
        s.Script.KeyTap(KeyCode.Escape);
        s.Frame(2);
        Assert.Equal((1, 1), (back, submit));
    }
}
