/*
 * Checks the values themselves: what is set must read back the same from memory and after a trip
 * through the file. Most tests fill a store, pass it through SavedAndReloaded and query the fresh
 * store it returns. Others cover defaults, type mismatches, deletion and which calls count as a
 * change. The last one uses a store without a path, which keeps values in memory only.
 */
namespace Engine.Tests.Prefs;

public sealed class PrefsValuesTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The store passed in must be one opened on _folder.Prefs, because the result is read from
    /// that path. The check in between stops a failed save from passing unnoticed.
    /// </summary>
    PrefsStore SavedAndReloaded(PrefsStore store)
    {
        store.Save();
        Assert.False(store.IsDirty);
        return new PrefsStore(_folder.Prefs);
    }

    /// <summary>
    /// The strings cover what JSON must escape, characters outside ASCII, the empty string and a
    /// long text that must fit the store's limit.
    /// </summary>
    [Fact]
    public void Values_ReadBackExactly_AfterSaveAndReload()
    {
        var store = new PrefsStore(_folder.Prefs);
        int[] ints = [0, 1, -1, 500, int.MinValue, int.MaxValue];
        string[] strings = ["", "On", "line one\nline two\r\n", "\"quoted\" and \\back\\", "nul\0inside", "ünïcødé ✓ 日本語 😀", "</script>\u2028\u2029", new string('z', 100_000)];
        for (int i = 0; i < ints.Length; i++) store.SetInt("int" + i, ints[i]);
        for (int i = 0; i < strings.Length; i++) store.SetString("string" + i, strings[i]);

        var reloaded = SavedAndReloaded(store);

        foreach (var prefs in new[] { store, reloaded })
        {
            // The fallbacks 12345 and "default" are not among the stored values, so a lost key
            // cannot pass as a match.
            for (int i = 0; i < ints.Length; i++) Assert.Equal(ints[i], prefs.GetInt("int" + i, 12345));
            for (int i = 0; i < strings.Length; i++) Assert.Equal(strings[i], prefs.GetString("string" + i, "default"));
        }
    }

    /// <summary>
    /// Values are given and compared as bits because -0 == 0 is true for floats and would hide a
    /// lost sign. The unchecked casts are needed where the constant has its top bit set and does
    /// not fit an int.
    /// </summary>
    [Theory]
    [InlineData(0x3DCCCCCD)]          // 0.1, which has no short exact decimal form
    [InlineData(unchecked((int)0x80000000))] // -0, which must not come back as 0
    [InlineData(0x00000001)]          // the smallest subnormal
    [InlineData(0x00400000)]          // a subnormal
    [InlineData(0x7F7FFFFF)]          // float.MaxValue
    [InlineData(unchecked((int)0xFF7FFFFF))] // float.MinValue
    [InlineData(0x4B800001)]          // 16777218, beyond the exact integers
    [InlineData(0x7F800000)]          // +Infinity, which JSON numbers cannot hold
    [InlineData(unchecked((int)0xFF800000))] // -Infinity
    public void Float_KeepsItsBits_AfterSaveAndReload(int bits)
    {
        var value = BitConverter.Int32BitsToSingle(bits);
        var store = new PrefsStore(_folder.Prefs);
        store.SetFloat("volume", value);

        var reloaded = SavedAndReloaded(store);

        Assert.Equal(bits, BitConverter.SingleToInt32Bits(reloaded.GetFloat("volume", 42f)));
    }

    /// <summary>
    /// Kept apart from the bit test since only being NaN is promised here, not which NaN. The
    /// default of 1 would expose a value that was dropped.
    /// </summary>
    [Fact]
    public void NaN_ReadsBackAsNaN_AfterSaveAndReload()
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetFloat("nan", float.NaN);

        var reloaded = SavedAndReloaded(store);

        Assert.True(float.IsNaN(reloaded.GetFloat("nan", 1f)));
        Assert.Null(reloaded.LoadProblem);
    }

    /// <summary>
    /// Keys are user text, so quotes, control characters, the empty string and the format's own
    /// words must all work. The neighbour differs by one trailing character, which would reveal a
    /// key that was cut or merged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("say \"hi\"")]
    [InlineData("back\\slash")]
    [InlineData("two\nlines")]
    [InlineData("tab\tand\r")]
    [InlineData("nul\0")]
    [InlineData("\u001F\u007F")]
    [InlineData("ünïcødé")]
    [InlineData("😀 and 日本")]
    [InlineData("\uFEFF starts with a byte order mark")]
    [InlineData("version")]           // the names the file format itself uses
    [InlineData("values")]
    [InlineData("int")]
    public void OddKey_RoundTrips_WithoutTouchingOtherKeys(string key)
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetInt(key, 7);
        store.SetString(key + "~", "neighbour");

        var reloaded = SavedAndReloaded(store);

        Assert.Equal(7, reloaded.GetInt(key));
        Assert.Equal("neighbour", reloaded.GetString(key + "~"));
        Assert.Null(reloaded.LoadProblem);
    }

    /// <summary>
    /// The repeated piece has 18 characters, so the key has 9000, with 1000 quotes that need
    /// escaping in the file.
    /// </summary>
    [Fact]
    public void LongKey_RoundTrips()
    {
        var key = string.Concat(Enumerable.Repeat("key with \"quotes\" ", 500));
        var store = new PrefsStore(_folder.Prefs);
        store.SetFloat(key, 2.5f);

        Assert.Equal(2.5f, SavedAndReloaded(store).GetFloat(key));
    }

    /// <summary>
    /// UTF-8 cannot encode half a surrogate pair. Replacing it when the value is set, not when it
    /// is saved, keeps answers the same before and after a restart. Lookups convert the key the
    /// same way, so the original spelling still finds it, while the complete pair in the emoji is
    /// left alone.
    /// </summary>
    [Fact]
    public void LoneSurrogate_IsStoredAsReplacementCharacter_InMemoryAsOnDisk()
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetString("name\uD800", "value\uDC00 and 😀");

        Assert.Equal("value\uFFFD and 😀", store.GetString("name\uD800"));
        Assert.True(store.HasKey("name\uFFFD"));
        var reloaded = SavedAndReloaded(store);
        Assert.Equal("value\uFFFD and 😀", reloaded.GetString("name\uD800"));
        Assert.Null(reloaded.LoadProblem);
    }

    /// <summary>
    /// No getter converts: an int 5 is not widened to a float, and the text "5" is not parsed. The
    /// key still exists, so HasKey says true while two of the three getters return their default.
    /// </summary>
    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("string")]
    public void Get_ReturnsDefault_WhenKeyHoldsAnotherType(string storedAs)
    {
        var store = new PrefsStore(_folder.Prefs);
        if (storedAs == "int") store.SetInt("k", 5);
        if (storedAs == "float") store.SetFloat("k", 5f);
        if (storedAs == "string") store.SetString("k", "5");

        foreach (var prefs in new[] { store, SavedAndReloaded(store) })
        {
            Assert.True(prefs.HasKey("k"));
            Assert.Equal(storedAs == "int" ? 5 : -1, prefs.GetInt("k", -1));
            Assert.Equal(storedAs == "float" ? 5f : -1f, prefs.GetFloat("k", -1f));
            Assert.Equal(storedAs == "string" ? "5" : "none", prefs.GetString("k", "none"));
        }
    }

    /// <summary>
    /// A key holds one value whatever its type, so setting a string removes the int, and GetInt
    /// falls back to 0.
    /// </summary>
    [Fact]
    public void Set_ReplacesTheType_WhenKeySetWithAnotherType()
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetInt("Sound", 1);
        store.SetString("Sound", "On");

        var reloaded = SavedAndReloaded(store);

        Assert.Equal("On", reloaded.GetString("Sound"));
        Assert.Equal(0, reloaded.GetInt("Sound"));
    }

    [Fact]
    public void Get_ReturnsTheDefaults_WhenKeyIsAbsent()
    {
        var store = new PrefsStore(_folder.Prefs);

        Assert.False(store.HasKey("coins"));
        Assert.Equal(0, store.GetInt("coins"));
        Assert.Equal(3, store.GetInt("coins", 3));
        Assert.Equal(0f, store.GetFloat("coins"));
        Assert.Equal("", store.GetString("coins"));
        Assert.Equal("Off", store.GetString("coins", "Off"));
    }

    [Fact]
    public void DeleteKey_RemovesOnlyThatKey_AndDeleteAllRemovesEverything()
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");

        store.DeleteKey("b");
        // Deleting a key that is not there must do nothing, not throw.
        store.DeleteKey("never there");
        var afterDelete = SavedAndReloaded(store);
        Assert.True(afterDelete.HasKey("a"));
        Assert.False(afterDelete.HasKey("b"));
        Assert.True(afterDelete.HasKey("c"));

        // This store was freshly loaded and is clean, so DeleteAll must mark it dirty or the save
        // would leave the old values in the file. The reload then shows that a file with no values
        // is valid.
        afterDelete.DeleteAll();
        Assert.False(afterDelete.HasKey("a"));
        var afterDeleteAll = SavedAndReloaded(afterDelete);
        Assert.False(afterDeleteAll.HasKey("a"));
        Assert.False(afterDeleteAll.HasKey("c"));
        Assert.Null(afterDeleteAll.LoadProblem);
    }

    [Fact]
    public void IsDirty_FollowsRealChangesOnly()
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetInt("coins", 5);
        store.SetFloat("zero", 0f);
        store.SetFloat("nan", float.NaN);
        Assert.True(store.IsDirty);
        store.Save();

        // Writing what is already there changes nothing in the file.
        store.SetInt("coins", 5);
        // NaN == NaN is false, so a plain comparison would take this repeat for a change and cause
        // needless saves.
        store.SetFloat("nan", float.NaN);
        store.DeleteKey("absent");
        Assert.False(store.IsDirty);

        // The reverse trap: 0 == -0 is true, yet the stored bits differ, so this has to count as a
        // change.
        store.SetFloat("zero", -0f);
        Assert.True(store.IsDirty);
        store.Save();
        store.SetFloat("coins", 5f);   // the same number as another type is a change
        Assert.True(store.IsDirty);
        store.Save();
        store.DeleteAll();
        Assert.True(store.IsDirty);
        store.Save();
        // The store is already empty, so a second DeleteAll leaves nothing to save.
        store.DeleteAll();
        Assert.False(store.IsDirty);
    }

    /// <summary>
    /// With a null path, changes never make the store wait for a save. The tick at 5 comes well
    /// after the usual delay, yet neither it nor the explicit Save reaches the disk.
    /// </summary>
    [Fact]
    public void MemoryStore_NeverTouchesTheDisk()
    {
        var disk = new FaultyDisk();
        var store = new PrefsStore(null, disk);

        store.SetInt("coins", 9);
        store.Tick(0);
        store.Tick(5);
        store.SetString("Sound", "Off");
        store.Save();

        Assert.Equal(0, disk.Calls);
        Assert.False(store.IsDirty);
        Assert.Null(store.FilePath);
        Assert.Equal(9, store.GetInt("coins"));
        Assert.Equal("Off", store.GetString("Sound"));
    }
}
