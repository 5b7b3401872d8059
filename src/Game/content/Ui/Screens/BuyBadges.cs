using Engine;

namespace BubbleDuel.Content.Ui;

/// <summary>
/// The four buy badges that level tiles carry while locked. They cover the tile with a soft veil
/// and a lock; the home badges add a button (watch an ad, or pay the price shown).
/// </summary>
public static class BuyBadges
{
    public static void Register()
    {
        Resources.Register("Prefabs/AdsButton", () => new Prefab("AdsButton", parent => Home(parent, "AdsButton", ad: true)));
        Resources.Register("Prefabs/CoinButton", () => new Prefab("CoinButton", parent => Home(parent, "CoinButton", ad: false)));
        Resources.Register("Prefabs/miniAdsButton", () => new Prefab("miniAdsButton", parent => Mini(parent, "miniAdsButton", ad: true)));
        Resources.Register("Prefabs/miniCoinButton", () => new Prefab("miniCoinButton", parent => Mini(parent, "miniCoinButton", ad: false)));
    }

    static GameObject Home(Transform? parent, string name, bool ad)
    {
        var root = Overlay(parent, name);
        UiKit.Picture(root, "Lock", Icons.Lock, UiKit.Center, new Vector2(0, 40), new Vector2(110, 110));
        var color = ad ? UiColors.Pink : UiColors.Orange;
        var button = UiKit.Button(root, "Buy", ad ? "Free" : "0", color, UiKit.Bottom, new Vector2(0, 58), new Vector2(236, 92),
            ad ? Icons.AdBadge : Icons.Coin, fontSize: 46, radius: 40);
        button.gameObject.tag = "Untagged";
        return root.gameObject;
    }

    static GameObject Mini(Transform? parent, string name, bool ad)
    {
        var root = Overlay(parent, name);
        UiKit.Picture(root, "Lock", Icons.Lock, UiKit.Center, Vector2.Zero, new Vector2(70, 70));
        UiKit.Picture(root, "Badge", ad ? Icons.AdBadge : Icons.Coin, new Vector2(1, 0), new Vector2(-26, 26), new Vector2(56, 56));
        return root.gameObject;
    }

    /// <summary>A see-through veil over the whole tile; taps pass through it to the buttons.</summary>
    static RectTransform Overlay(Transform? parent, string name)
    {
        var go = new GameObject(name, parent, isUi: true) { tag = "BuyButton" };
        var rt = (RectTransform)go.transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.offsetMin = rt.offsetMax = Vector2.Zero;
        UiKit.Sliced(go, SpriteFactory.RoundedRect(36), new Color(0.22f, 0.12f, 0.45f, 0.22f));
        return rt;
    }
}
