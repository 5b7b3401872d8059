using System.Text;

namespace Engine.Tests.Prefs;

[Collection(PrefsLogCollection.Name)]
public sealed class PrefsRecoveryTests : IDisposable
{
    const string GoodFile = """
        {
          "version": 1,
          "values": {
            "coins": {
              "int": 500
            },
            "Sound": {
              "string": "On"
            }
          }
        }

        """;

    readonly TempFolder _folder = new();
    readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    static byte[] Garbage()
    {
        var bytes = new byte[4096];
        new System.Random(20240607).NextBytes(bytes);
        return bytes;
    }

    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "empty", [] },
        { "only whitespace", Utf8(" \n\t ") },
        { "truncated half way", Utf8(GoodFile[..(GoodFile.Length / 2)]) },
        { "truncated before the last brace", Utf8(GoodFile.TrimEnd()[..^1]) },
        { "NUL-filled", new byte[4096] },
        { "random bytes", Garbage() },
        { "good file followed by garbage", Utf8(GoodFile + "}x") },
        { "array at the top", Utf8("""[{"version":1,"values":{}}]""") },
        { "no version", Utf8("""{"values":{"coins":{"int":500}}}""") },
        { "no values", Utf8("""{"version":1}""") },
        { "values not an object", Utf8("""{"version":1,"values":[1,2]}""") },
        { "untyped value", Utf8("""{"version":1,"values":{"coins":500}}""") },
        { "value with two types", Utf8("""{"version":1,"values":{"coins":{"int":500,"float":1.5}}}""") },
        { "empty typed value", Utf8("""{"version":1,"values":{"coins":{}}}""") },
        { "unknown type", Utf8("""{"version":1,"values":{"coins":{"long":500}}}""") },
        { "unknown entry at the top", Utf8("""{"version":1,"values":{},"extra":true}""") },
        { "duplicate key", Utf8("""{"version":1,"values":{"coins":{"int":1},"coins":{"int":2}}}""") },
        { "comment", Utf8("""{"version":1, /* hi */ "values":{}}""") },
        { "int as a string", Utf8("""{"version":1,"values":{"coins":{"int":"500"}}}""") },
        { "int with a fraction", Utf8("""{"version":1,"values":{"coins":{"int":1.5}}}""") },
        { "int out of range", Utf8("""{"version":1,"values":{"coins":{"int":2147483648}}}""") },
        { "float as a word", Utf8("""{"version":1,"values":{"volume":{"float":"loud"}}}""") },
        { "float too big for a float", Utf8("""{"version":1,"values":{"volume":{"float":1e39}}}""") },
        { "string as a number", Utf8("""{"version":1,"values":{"Sound":{"string":1}}}""") },
        { "string as null", Utf8("""{"version":1,"values":{"Sound":{"string":null}}}""") },
        { "escaped lone surrogate", Utf8("""{"version":1,"values":{"Sound":{"string":"\uD800"}}}""") },
        { "invalid UTF-8 in a key", [.. Utf8("""{"version":1,"values":{"""), 0x22, 0xC3, 0x28, 0x22, .. Utf8(""":{"int":1}}}""")] },
        { "unknown version", Utf8("""{"version":2,"values":{"coins":{"int":500}}}""") },
        { "version zero", Utf8("""{"version":0,"values":{}}""") },
        { "version as a string", Utf8("""{"version":"1","values":{}}""") },
        { "version twice", Utf8("""{"version":1,"version":2,"values":{}}""") },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Load_KeepsTheFileAsideAndStartsEmpty_WhenFileIsBad(string kind, byte[] bytes)
    {
        File.WriteAllBytes(_folder.Prefs, bytes);

        var store = new PrefsStore(_folder.Prefs);

        var kept = _folder.File("prefs.json.corrupt-1");
        Assert.False(store.HasKey("coins"), kind);
        Assert.False(store.HasKey("Sound"), kind);
        Assert.False(store.IsDirty);
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains(kept, warning);
        Assert.Equal(["prefs.json.corrupt-1"], _folder.Names());
        Assert.Equal(bytes, File.ReadAllBytes(kept));

        store.SetInt("coins", 7);
        store.Save();
        var reloaded = new PrefsStore(_folder.Prefs);
        Assert.Equal(7, reloaded.GetInt("coins"));
        Assert.Single(_log.Warnings);
        Assert.Equal(bytes, File.ReadAllBytes(kept));
    }

    [Fact]
    public void Load_ReadsAHandWrittenFile_ThatTheFormatAllows()
    {
        // Reordered, compact, with CRLF line ends and the byte order mark some editors add.
        byte[] bytes = [0xEF, 0xBB, 0xBF, .. Utf8("{\"values\":{\"coins\":{\"int\":-5},\"vol\":{\"float\":1E-3},\"n\":{\"float\":\"NaN\"},\r\n\"é\\n\\u0041\":{\"string\":\"x\\\"y\"}},\"version\":1}\r\n")];
        File.WriteAllBytes(_folder.Prefs, bytes);

        var store = new PrefsStore(_folder.Prefs);

        Assert.Empty(_log.Warnings);
        Assert.Equal(-5, store.GetInt("coins"));
        Assert.Equal(0.001f, store.GetFloat("vol"));
        Assert.True(float.IsNaN(store.GetFloat("n")));
        Assert.Equal("x\"y", store.GetString("é\nA"));
        Assert.Equal(["prefs.json"], _folder.Names());
    }

    [Fact]
    public void Load_NeverOverwritesAnOlderKeptFile()
    {
        File.WriteAllText(_folder.File("prefs.json.corrupt-1"), "kept last week");
        File.WriteAllText(_folder.File("prefs.json.corrupt-3"), "kept yesterday");
        File.WriteAllText(_folder.Prefs, "{\"version\":");

        _ = new PrefsStore(_folder.Prefs);

        Assert.Contains(_folder.File("prefs.json.corrupt-2"), Assert.Single(_log.Warnings));
        Assert.Equal("{\"version\":", File.ReadAllText(_folder.File("prefs.json.corrupt-2")));
        Assert.Equal("kept last week", File.ReadAllText(_folder.File("prefs.json.corrupt-1")));
        Assert.Equal("kept yesterday", File.ReadAllText(_folder.File("prefs.json.corrupt-3")));
        Assert.False(File.Exists(_folder.Prefs));
    }

    [Fact]
    public void Load_DeletesTempFilesLeftByACrash_AndReadsTheRealFile()
    {
        File.WriteAllText(_folder.Prefs, GoodFile);
        File.WriteAllText(_folder.File("prefs.json.tmp-4242"), GoodFile[..20]);
        File.WriteAllText(_folder.File("prefs.json.tmp-17"), "");
        File.WriteAllText(_folder.File("other.json.tmp-1"), "not ours");

        var store = new PrefsStore(_folder.Prefs);

        Assert.Empty(_log.Warnings);
        Assert.Equal(500, store.GetInt("coins"));
        Assert.Equal(["other.json.tmp-1", "prefs.json"], _folder.Names());
    }

    [Fact]
    public void Load_StartsEmptyWithoutWarning_WhenOnlyATempFileIsLeft()
    {
        // A crash during the very first save.
        File.WriteAllText(_folder.File("prefs.json.tmp-99"), GoodFile[..30]);

        var store = new PrefsStore(_folder.Prefs);

        Assert.Empty(_log.Warnings);
        Assert.False(store.HasKey("coins"));
        Assert.Empty(_folder.Names());
    }

    [Fact]
    public void Load_KeepsAnUnreadableFileAside_AndSavesAfresh()
    {
        File.WriteAllText(_folder.Prefs, GoodFile);
        var disk = new FaultyDisk { ReadFails = true };

        var store = new PrefsStore(_folder.Prefs, disk);

        var kept = _folder.File("prefs.json.unreadable-1");
        Assert.Contains(kept, Assert.Single(_log.Warnings));
        Assert.False(store.HasKey("coins"));
        Assert.Equal(GoodFile, File.ReadAllText(kept));
        store.SetInt("coins", 1);
        store.Save();
        Assert.Equal(1, new PrefsStore(_folder.Prefs).GetInt("coins"));
        Assert.Equal(GoodFile, File.ReadAllText(kept));
    }

    [Theory]
    [InlineData(true)]    // a file the game may not read, in a folder it may not change
    [InlineData(false)]   // a damaged file that cannot be moved out of the way
    public void Store_NeverSavesOverAFile_ThatItCouldNeitherReadNorKeepAside(bool readFails)
    {
        var original = readFails ? Utf8(GoodFile) : Garbage();
        File.WriteAllBytes(_folder.Prefs, original);
        var disk = new FaultyDisk { ReadFails = readFails, MoveFails = true };

        var store = new PrefsStore(_folder.Prefs, disk);
        store.SetInt("coins", 1);
        store.Save();
        for (int frame = 0; frame < 600; frame++) store.Tick(frame / 60.0);

        Assert.Contains(_folder.Prefs, Assert.Single(_log.Warnings));
        Assert.Equal(0, disk.Writes);
        Assert.Equal(original, File.ReadAllBytes(_folder.Prefs));
        Assert.Equal(["prefs.json"], _folder.Names());
        Assert.Equal(1, store.GetInt("coins"));
        Assert.True(store.IsDirty);
    }
}
