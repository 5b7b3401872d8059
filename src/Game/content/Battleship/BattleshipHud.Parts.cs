using BubbleDuel.Content.Ui;
using battleship;
using Engine;

namespace BubbleDuel.Content.Battleship;

public static partial class BattleshipHud
{
    /// <summary>Each plane crosses the sea it bombs: the human's over the far grid, the computer's over the near one.</summary>
    static void BuildPlanes(Transform root, UIManager ui)
    {
        // The ends of each path sit past the screen's edges, whatever the window's width.
        var left = Vector2.Zero;
        var right = new Vector2(1f, 0f);
        ui.start1 = Point(root, "Plane 1 Start", left, new Vector2(-300, 1250));
        ui.finish1 = Point(root, "Plane 1 Finish", right, new Vector2(300, 1600));
        ui.plane1 = Plane(root, "Player Plane", own: true, left, new Vector2(-300, 1250));
        ui.start2 = Point(root, "Plane 2 Start", right, new Vector2(300, 720));
        ui.finish2 = Point(root, "Plane 2 Finish", left, new Vector2(-300, 420));
        ui.plane2 = Plane(root, "Enemy Plane", own: false, right, new Vector2(300, 720));
    }

    static Transform Plane(Transform root, string name, bool own, Vector2 anchor, Vector2 at)
    {
        var image = UiKit.Picture(root, name, Icons.Plane(own), anchor, at, new Vector2(230, 230));
        // The picture's nose points right; the enemy flies the other way.
        image.transform.localRotation = Quat.Euler(0f, 0f, own ? 12f : 192f);
        return image.transform;
    }

    static Transform Point(Transform root, string name, Vector2 anchor, Vector2 at) => UiKit.Rect(root, name, anchor, at, Vector2.Zero);

    /// <summary>The hand hint, waiting for the first throw: it loops a figure eight over the dice tray.</summary>
    static GameObject BuildHand(Transform root)
    {
        var go = UiKit.Rect(root, "Hand Tutorial", UiKit.Center, new Vector2(0, 60), new Vector2(10, 10)).gameObject;
        var tutorial = go.AddComponent<HandTutorial>();
        tutorial.axis1 = UiKit.Rect(go.transform, "Axis 1", UiKit.Center, new Vector2(-120, 0), Vector2.Zero);
        tutorial.axis2 = UiKit.Rect(go.transform, "Axis 2", UiKit.Center, new Vector2(120, 0), Vector2.Zero);
        tutorial.bait = UiKit.Rect(tutorial.axis1, "Bait", UiKit.Center, new Vector2(120, 0), Vector2.Zero);
        var hand = UiKit.Picture(go.transform, "Hand", Icons.Hand, UiKit.Center, Vector2.Zero, new Vector2(170, 170));
        ((RectTransform)hand.transform).pivot = new Vector2(0.42f, 0.92f);
        tutorial.handTransform = hand.transform;
        go.SetActive(false);
        return go;
    }

    /// <summary>The preparation bar: scatter the fleet, turn the chosen ship, start the battle.</summary>
    static GameObject BuildPreparation(Transform root, GameManager game, InitShip init)
    {
        var panel = UiKit.Fill(root, "Preparation");
        // A dusk-dark header behind the title: the far sea fades out under it instead of being cut.
        var header = UiKit.Fill(panel, "Header");
        header.anchorMin = new Vector2(0f, 1f);
        header.offsetMin = new Vector2(0f, -430f);
        header.offsetMax = Vector2.Zero;
        var shade = header.gameObject.AddComponent<VerticalGradient>();
        shade.top = new Color(0.05f, 0.08f, 0.18f, 1f);
        shade.bottom = new Color(0.05f, 0.08f, 0.18f, 0f);
        shade.raycastTarget = false;
        header.SetAsFirstSibling();
        UiKit.Title(panel, "Place your fleet", 76, UiKit.Top, new Vector2(-70, -95), new Vector2(900, 110), UiColors.BlueDeep);
        UiKit.Label(panel, "Drag a ship to move it · Turn spins the one you moved", 36, Color.white, UiKit.Top, new Vector2(0, -190), new Vector2(1040, 60))
            .gameObject.AddComponent<Shadow>().effectColor = new Color(0, 0, 0, 0.6f);
        var bar = UiKit.Rect(panel, "Buttons", UiKit.Bottom, new Vector2(0, BannerRoom + 110), new Vector2(1000, 150));
        UiKit.Button(bar, "Shuffle", "Shuffle", UiColors.Purple, new Vector2(0, 0.5f), new Vector2(160, 0), new Vector2(300, 130), Icons.Shuffle, fontSize: 44)
            .onClick.AddListener(init.RandomPlayerShipAuto);
        UiKit.Button(bar, "Turn", "Turn", UiColors.Blue, UiKit.Center, Vector2.Zero, new Vector2(300, 130), Icons.Restart, fontSize: 44)
            .onClick.AddListener(init.RotateSelected);
        UiKit.Button(bar, "Battle", "Battle!", UiColors.Green, new Vector2(1, 0.5f), new Vector2(-160, 0), new Vector2(300, 130), Icons.Target, fontSize: 44)
            .onClick.AddListener(game.OnStartBattle);
        return panel.gameObject;
    }
}
