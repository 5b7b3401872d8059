namespace Engine.Tests.Prefs;

[Collection(AllocationCollection.Name)]
public sealed class PrefsAllocationTests
{
    /// <summary>
    /// The game writes all its progress (some six hundred keys) at every coin it earns, most of it
    /// unchanged, and reads settings as screens open: neither may make garbage, whatever the key
    /// holds (a pair of surrogates, an emoji, is a character like any other).
    /// </summary>
    [Fact]
    public void ReadingAndRewritingSettings_AllocatesNothing()
    {
        var store = new PrefsStore(null);
        string[] keys = ["level17", "coins", "Sound", "dice \U0001F3B2"];
        store.SetInt(keys[0], -1);
        store.SetInt(keys[1], 260);
        store.SetString(keys[2], "On");
        store.SetFloat(keys[3], 0.5f);

        long bytes = QuietStretch.Bytes(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                store.SetInt(keys[0], -1);
                store.SetInt(keys[1], store.GetInt(keys[1]));
                store.SetString(keys[2], store.GetString(keys[2]));
                store.SetFloat(keys[3], store.GetFloat(keys[3]));
                store.TryGetInt(keys[0], out _);
                store.HasKey(keys[3]);
            }
        });

        Assert.Equal(0, bytes);
        Assert.Equal((-1, 260, "On", 0.5f), (store.GetInt(keys[0]), store.GetInt(keys[1]), store.GetString(keys[2]), store.GetFloat(keys[3])));
    }
}
