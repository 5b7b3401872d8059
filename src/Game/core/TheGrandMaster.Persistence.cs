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
            if (PlayerPrefs.GetInt("level" + i, levels[i]) == LevelTable.Owned) levels[i] = LevelTable.Owned;
        var dice = TheCollector.diceStatus;
        for (int i = 0; i < dice.Length; i++) dice[i] = PlayerPrefs.GetInt("dice" + i, dice[i]);
        int storedDice = PlayerPrefs.GetInt("currentDiceIndex", TheCollector.currentDiceIndex);
        if ((uint)storedDice < (uint)dice.Length) TheCollector.currentDiceIndex = storedDice;
        else Engine.Debug.LogWarning($"saved dice skin {storedDice} does not exist; keeping skin {TheCollector.currentDiceIndex}");
    }

    public static void MergeSavedCoins()
    {
        int storedCoins = PlayerPrefs.GetInt("coins", TheCollector.coins);
        if (storedCoins >= 0) TheCollector.coins = storedCoins;
        else Engine.Debug.LogWarning($"saved coin balance {storedCoins} is negative; keeping {TheCollector.coins}");
    }

    public static void InitializeGameSettings()
    {
        TheCollector.soundOn = PlayerPrefs.GetString("Sound", "On") == "On";
        TheCollector.musicOn = PlayerPrefs.GetString("Music", "On") == "On";
        TheCollector.vibrationOn = PlayerPrefs.GetString("Vibration", "On") == "On";
        Thor.UpdateSettings();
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
        for (int i = 0; i < dice.Length; i++) PlayerPrefs.SetInt("dice" + i, dice[i]);
        PlayerPrefs.SetInt("currentDiceIndex", TheCollector.currentDiceIndex);
        PlayerPrefs.SetInt("coins", TheCollector.coins);
    }

    static readonly string[] LevelKeys = Enumerable.Range(0, LevelTable.LevelCount).Select(i => "level" + i).ToArray();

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
