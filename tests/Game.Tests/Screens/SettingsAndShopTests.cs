/*
 * Checks the settings toggles and the shop, from the button that opens them to the values they
 * save and the labels they show. The toggle test presses each switch off and on again and compares
 * the live flag, the stored preference and the visible button. The shop tests switch between the
 * gold and dice tabs and read the skin items, whose text depends on diceStatus, where -1 means
 * owned, and on currentDiceIndex.
 */
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class SettingsAndShopTests
{
    [Theory]
    [InlineData("sound", "Sound")]
    [InlineData("music", "Music")]
    [InlineData("vibration", "Vibration")]
    public void SettingToggle_FlipsSavesAndApplies_AndASecondTapRestoresIt(string setting, string key)
    {
        using var game = TestGame.Start();
        game.Press(TheCollector.homeScreen!.settingButton);
        var s = TheCollector.settingCanvas!;
        // The field name is put together from the row, as in "soundOnButton", so the row's first
        // value must match the fields of SettingCanvas.
        var on = (GameObject)typeof(SettingCanvas).GetField(setting + "OnButton")!.GetValue(s)!;
        var off = (GameObject)typeof(SettingCanvas).GetField(setting + "OffButton")!.GetValue(s)!;
        // A function, not a value: the flag is read afresh at each call, before and after the
        // taps.
        Func<bool> value = setting switch
        {
            "sound" => () => TheCollector.soundOn,
            "music" => () => TheCollector.musicOn,
            _ => () => TheCollector.vibrationOn,
        };
        Assert.True(value());
        Assert.True(on.activeSelf);
        Assert.False(off.activeSelf);
        // The visible button shows the present state, so tapping the "on" one switches the setting
        // off.
        game.Press(on);
        Assert.False(value());
        Assert.Equal("Off", PlayerPrefs.GetString(key, ""));
        Assert.False(on.activeSelf);
        Assert.True(off.activeSelf);
        // Music has a source whose mute can be checked too; mute is the opposite of the flag.
        if (setting == "music") Assert.True(TheCollector.thor!.backgroundMusic!.mute);
        game.Press(off);
        Assert.True(value());
        Assert.Equal("On", PlayerPrefs.GetString(key, ""));
        Assert.True(on.activeSelf);
        if (setting == "music") Assert.False(TheCollector.thor!.backgroundMusic!.mute);
    }

    [Fact]
    public void SettingsClose_ClearsEverything_AndShowsHome()
    {
        using var game = TestGame.Start();
        game.Press(TheCollector.homeScreen!.settingButton);
        game.Press(TheCollector.settingCanvas!.closeButton);
        Assert.False(ScreenDriver.Shows(TheCollector.settingCanvas));
        Assert.True(ScreenDriver.Shows(TheCollector.homeScreen));
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
    }

    [Fact]
    public void ShopButton_OpensTheGoldTab_AndTheTabsSwitch()
    {
        using var game = TestGame.Start();
        game.Press(TheCollector.homeScreen!.shopButton);
        var shop = TheCollector.shopScreenController!;
        Assert.Equal(ScreenType.SHOP_SCREEN, TheCollector.topScreen);
        Assert.True(shop.goldTab!.activeSelf);
        Assert.False(shop.diceTab!.activeSelf);
        Assert.Equal("500", shop.consumableText!.text);
        game.Press(shop.diceTabSwitcher);
        Assert.True(shop.diceTab.activeSelf);
        Assert.False(shop.goldTab.activeSelf);
        // The coin counter sits inside a button of its own, which leads back to the gold tab.
        game.Press(shop.consumableText.GetComponentInParent<Button>());
        Assert.True(shop.goldTab.activeSelf);
        game.Press(shop.homeButton);
        Assert.Equal(ScreenType.HOME_SCREEN, TheCollector.topScreen);
    }

    [Fact]
    public void DiceTab_SaysInUseAndSwitch_OnOwnedSkins_AndPricesOnTheOthers()
    {
        using var game = TestGame.Start();
        // Set before the shop opens, so that its labels are drawn from these values: skin 0 is
        // owned but idle, skin 3 is in use and skin 1 is still for sale.
        TheCollector.diceStatus[3] = -1;
        TheCollector.currentDiceIndex = 3;
        TheGrandMaster.ShowDiceShop(true);
        var items = TheCollector.shopScreenController!.diceStoreRefresher!.transform;
        Assert.Equal(11, items.childCount);
        // Both helpers rely on the order of children: an item's third child is its button, which
        // holds the label first and the price second.
        Text LabelOf(int k) => items.GetChild(k).GetChild(2).GetChild(0).GetComponent<Text>()!;
        GameObject PriceOf(int k) => items.GetChild(k).GetChild(2).GetChild(1).gameObject;
        // The trailing spaces belong to the expected labels; trimming them here would fail the
        // comparison.
        Assert.Equal("Switch ", LabelOf(0).text);
        Assert.Equal("In use  ", LabelOf(3).text);
        Assert.Equal(70, LabelOf(3).fontSize);
        Assert.Equal("Buy", LabelOf(1).text);
        Assert.False(PriceOf(0).activeSelf);
        Assert.True(PriceOf(1).activeSelf);
    }

    [Fact]
    public void DiceItem_WithTooFewCoins_SaysNotEnoughCoin_AndTakesNothing()
    {
        using var game = TestGame.Start();
        TheGrandMaster.ShowDiceShop(true);
        var items = TheCollector.shopScreenController!.diceStoreRefresher!.transform;
        game.Press(items.GetChild(1).GetChild(2).GetComponent<Button>());
        var box = TheCollector.msgBoxController!;
        Assert.True(ScreenDriver.Shows(box));
        Assert.Equal("Not enough coin. Try again.", box.text!.text);
        Assert.Same(box.noCoin, box.illustration!.sprite);
        Assert.Equal(500, TheCollector.coins);
        // The skin must not become owned when the purchase is refused.
        Assert.NotEqual(-1, TheCollector.diceStatus[1]);
    }
}
