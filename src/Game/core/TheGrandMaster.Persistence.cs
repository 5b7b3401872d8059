using Engine;

namespace BubbleDuel;

public static partial class TheGrandMaster
{
    public const string PopTextPath = "Prefabs/popText";
    public const int PopTextPoolSize = 20;

    /// <summary>
    /// Loads resources and saved progress. Fails (false) while the dice controller or the boards
    /// manager has not registered yet; the time keeper then tries again next frame.
    /// </summary>
    public static bool InitializeResources()
    {
        Application.targetFrameRate = 90;
        InitializeGameSettings();
        TheCollector.popTextTemplate = Resources.Load(PopTextPath);
        ThePooler.InitializePool(PopTextPoolSize);
        TheCollector.adsButton = Resources.Load("Prefabs/AdsButton");
        TheCollector.coinButton = Resources.Load("Prefabs/CoinButton");
        TheCollector.miniAdsButton = Resources.Load("Prefabs/miniAdsButton");
        TheCollector.miniCoinButton = Resources.Load("Prefabs/miniCoinButton");
        MergeSavedLevelsAndDice();
        if (TheCollector.diceController == null || TheCollector.boardsManager == null) return false;
        TheCollector.diceController.SwitchDices(TheCollector.currentDiceIndex);
        MergeSavedCoins();
        return true;
    }

    /// <summary>Owned boards, dice skins and the chosen skin from the store into the shared state.</summary>
    public static void MergeSavedLevelsAndDice()
    {
        var levels = TheCollector.levelStatus;
        for (int i = 0; i < levels.Length; i++)
            if (StoredInt(LevelKeys[i], levels[i]) == LevelTable.Owned) levels[i] = LevelTable.Owned;
        var dice = TheCollector.diceStatus;
        for (int i = 0; i < dice.Length; i++) dice[i] = StoredInt(DiceKeys[i], dice[i]);
        int storedDice = StoredInt("currentDiceIndex", TheCollector.currentDiceIndex);
        if ((uint)storedDice < (uint)dice.Length) TheCollector.currentDiceIndex = storedDice;
        else PlayerPrefs.Reject("currentDiceIndex", $"the saved dice skin {storedDice} does not exist; keeping skin {TheCollector.currentDiceIndex}");
    }

    public static void MergeSavedCoins()
    {
        int storedCoins = StoredInt("coins", TheCollector.coins);
        if (storedCoins >= 0) TheCollector.coins = storedCoins;
        else PlayerPrefs.Reject("coins", $"the saved coin balance {storedCoins} is negative; keeping {TheCollector.coins}");
    }

    public static void InitializeGameSettings()
    {
        TheCollector.soundOn = StoredSetting("Sound");
        TheCollector.musicOn = StoredSetting("Music");
        TheCollector.vibrationOn = StoredSetting("Vibration");
        Thor.UpdateSettings();
    }

    /// <summary>
    /// The int saved under a key, else <paramref name="absent"/>. A key that holds another type
    /// (text where a coin count belongs) is damage, not absence: it is dropped and the player told.
    /// </summary>
    static int StoredInt(string key, int absent)
    {
        if (PlayerPrefs.TryGetInt(key, out int value)) return value;
        if (PlayerPrefs.HasKey(key)) PlayerPrefs.Reject(key, $"\"{key}\" holds no whole number");
        return absent;
    }

    /// <summary>A setting saved as "On" or "Off" (any other text means off); absent means on.</summary>
    static bool StoredSetting(string key)
    {
        if (PlayerPrefs.TryGetString(key, out var text)) return text == "On";
        if (PlayerPrefs.HasKey(key)) PlayerPrefs.Reject(key, $"\"{key}\" holds no text");
        return true;
    }

    public const string DamagedSaveMessage = "Part of your saved game could not be read. Everything that could be read is kept; the rest starts afresh.";

    public const string UnsavedGameMessage = "Your saved game could not be opened, so it is left as it is. This game is not saved until that is mended.";

    /// <summary>Tells the player, once, that part of the saved game was lost; the developer log has the details.</summary>
    public static void TellOfDamagedSave()
    {
        if (PlayerPrefs.TakeDamageNotice() is not { } problem) return;
        TheContemplator.Log("saved game: " + problem);
        MsgBox(PlayerPrefs.SavesBlocked ? UnsavedGameMessage : DamagedSaveMessage, MsgBoxMessageType.INFO);
    }

    /// <summary>Writes every key of the player's progress and settings (616 in all).</summary>
    public static void SaveGameSettingsToDevice()
    {
        PlayerPrefs.SetString("Sound", TheCollector.soundOn ? "On" : "Off");
        PlayerPrefs.SetString("Music", TheCollector.musicOn ? "On" : "Off");
        PlayerPrefs.SetString("Vibration", TheCollector.vibrationOn ? "On" : "Off");
        var levels = TheCollector.levelStatus;
        for (int i = 0; i < levels.Length; i++) PlayerPrefs.SetInt(LevelKeys[i], levels[i]);
        var dice = TheCollector.diceStatus;
        for (int i = 0; i < dice.Length; i++) PlayerPrefs.SetInt(DiceKeys[i], dice[i]);
        PlayerPrefs.SetInt("currentDiceIndex", TheCollector.currentDiceIndex);
        PlayerPrefs.SetInt("coins", TheCollector.coins);
    }

    static readonly string[] LevelKeys = Enumerable.Range(0, LevelTable.LevelCount).Select(i => "level" + i).ToArray();
    static readonly string[] DiceKeys = Enumerable.Range(0, LevelTable.CreateDefaultDice().Length).Select(i => "dice" + i).ToArray();

    public static void ToggleSound()
    {
        TheCollector.soundOn = !TheCollector.soundOn;
        AfterToggle();
    }

    public static void ToggleMusic()
    {
        TheCollector.musicOn = !TheCollector.musicOn;
        AfterToggle();
    }

    public static void ToggleVibration()
    {
        TheCollector.vibrationOn = !TheCollector.vibrationOn;
        AfterToggle();
    }

    static void AfterToggle()
    {
        if (TheCollector.settingCanvas != null) TheCollector.settingCanvas.UpdateCanvas();
        Thor.UpdateSettings();
        SaveGameSettingsToDevice();
    }
}
