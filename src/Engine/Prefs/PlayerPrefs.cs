namespace Engine;

/// <summary>Static face of the running host's preference store.</summary>
public static class PlayerPrefs
{
    static PrefsStore S => GameHost.Current.Prefs;

    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static bool TryGetInt(string key, out int value) => S.TryGetInt(key, out value);
    public static bool TryGetString(string key, out string value) => S.TryGetString(key, out value);
    public static bool HasKey(string key) => S.HasKey(key);

    /// <summary>Drops a saved value the game cannot use; see <see cref="PrefsStore.Reject"/>.</summary>
    public static void Reject(string key, string why) => S.Reject(key, why);

    /// <summary>Once, after part of the saved game could not be read: what was wrong. See <see cref="PrefsStore.TakeDamageNotice"/>.</summary>
    public static string? TakeDamageNotice() => S.TakeDamageNotice();

    /// <summary>Whether the store has stopped writing its file; see <see cref="PrefsStore.SavesBlocked"/>.</summary>
    public static bool SavesBlocked => S.SavesBlocked;
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    public static void Save() => S.Save();
}
