namespace BubbleDuel.Tests.Support;

/// <summary>
/// A way into every screen of the main scene, as the game itself opens it, for tours that must
/// cover them all (the monkey test, the benchmark's monkey run). Engine and game only: the
/// benchmark links this file in.
/// </summary>
public static class MainSceneScreens
{
    /// <summary>Each screen by name, with what opens it from wherever the game stands.</summary>
    public static readonly (string name, Action open)[] All =
    [
        ("home", () => TheGrandMaster.ShowHomeScreen(true)),
        ("choose mode", () => TheGrandMaster.ChooseLevel(FirstOwned(LevelTable.PushBubbleStart))),
        ("duel against a person", () => Play(LevelTable.PushBubbleStart, GameMode.VS_HUMAN)),
        ("duel against the computer", () => Play(LevelTable.PushBubbleStart, GameMode.VS_COMPUTER)),
        ("toy", () => Play(LevelTable.PushBubbleStart, GameMode.JUST_PLAY_TOY)),
        ("bubble wrap duel", () => Play(LevelTable.BubbleWrapStart, GameMode.VS_HUMAN)),
        ("dimple board toy", () => Play(LevelTable.DimpleStart, GameMode.JUST_PLAY_TOY)),
        ("squishy toy", () => Play(LevelTable.SquishyStart, GameMode.JUST_PLAY_TOY)),
        ("pause", () =>
        {
            Play(LevelTable.PushBubbleStart, GameMode.VS_COMPUTER);
            TheGrandMaster.ShowPauseScreen(false);
        }),
        ("game over with the wheel", () =>
        {
            Play(LevelTable.PushBubbleStart, GameMode.VS_COMPUTER);
            TheGrandMaster.DeclareTheWinner(Player.PLAYER_1);
        }),
        ("coin shop", () => TheGrandMaster.ShowGoldShop(true)),
        ("dice shop", () => TheGrandMaster.ShowDiceShop(true)),
        ("settings", () => TheGrandMaster.ShowSettingScreen(true)),
        ("message box", () => TheGrandMaster.MsgBox("Not enough coins.", MsgBoxMessageType.NOT_ENOUGH_COIN)),
        ("confirmation box", () => TheGrandMaster.ConfirmLevelBuying(FirstPriced(), () => { }, () => { })),
    ];

    static void Play(int familyStart, GameMode mode)
    {
        TheGrandMaster.ShowHomeScreen(true);
        TheGrandMaster.StartLevel(FirstOwned(familyStart), mode, showAd: false);
    }

    static int FirstOwned(int from) => Array.IndexOf(TheCollector.levelStatus, LevelTable.Owned, from);

    static int FirstPriced() => Array.FindIndex(TheCollector.levelStatus, v => v > 0);
}
