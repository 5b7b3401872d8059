/*
 * Declares screen, message-box and level controllers whose methods here have empty bodies, and a
 * static ad class in which only the interstitial call does anything.
 */
using Engine;
namespace BubbleDuel;
public sealed partial class PlayingCanvasController : Behaviour { public int whichCanvasIsIt; public void UpdateCanvas() { } }
public sealed partial class ShopScreenController : Behaviour { public void UpdateCanvas() { } public void SwitchToGoldTab() { } public void SwitchToDiceTab() { } }
public sealed partial class MsgBoxController : Behaviour { public void UpdateString(string m, MsgBoxMessageType t) { } }
public sealed partial class ConfirmationBoxController : Behaviour { }
public sealed partial class LevelsController : Behaviour { }
public sealed partial class MiniLevelManager : Behaviour { public static void UpdateAll() { } }
public static partial class TheAdsTitan
{
    public static void WakeUp() { }
    /// <summary>
    /// The callback runs before the method returns and a null one is skipped; the result is false
    /// either way, so it does not tell whether the callback ran.
    /// </summary>
    public static bool ShowInterstitial(Action? a) { a?.Invoke(); return false; }
    public static void ShowBanner() { }
    public static void HideBanner() { }
    public static void InitializeBannerAds() { }
}
