/*
 * Exercises how PrefsStore opens a preferences file that is damaged, unreadable, odd or left over
 * from a crash. A test puts bytes into a temporary folder, constructs a store on that path, since
 * the constructor does the loading, and then checks the values held, the log lines and the names
 * left in the folder. Three outcomes recur: a file that fails as a whole is moved aside and the
 * store starts empty, a file with single faults gives up its good values, and a file that can be
 * neither read nor moved blocks saving. Many tests end by saving or reloading, because recovery
 * must leave a store that works and must not lose the old bytes.
 */
using System.Text;

namespace Engine.Tests.Prefs;

[Collection(PrefsLogCollection.Name)]
public sealed class PrefsRecoveryTests : IDisposable
{
    /// <summary>
    /// The blank line before the closing quotes makes the text end in a newline, which is why the
    /// case that cuts the last brace trims the end first. Tests rely on the 500 under "coins", and
    /// BadFiles slices this text at computed positions.
    /// </summary>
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

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory starts
    /// with its own folder and log capture. The exact warning counts and folder listings below
    /// depend on that.
    /// </summary>
    readonly TempFolder _folder = new();
    readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// GetBytes adds no byte order mark, so a test that wants one has to put the three bytes in
    /// front itself.
    /// </summary>
    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failure here can be repeated.
    /// </summary>
    static byte[] Garbage()
    {
        var bytes = new byte[4096];
        new System.Random(20240607).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Faults that condemn the whole file, even where a readable "coins" stands inside it, as in
    /// the rows with no version or with version 2. In the invalid UTF-8 row, 0xC3 opens a two-byte
    /// sequence but 0x28 cannot continue it, and the 0x22 on either side are the quotes of the key.
    /// </summary>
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
        { "comment", Utf8("""{"version":1, /* hi */ "values":{}}""") },
        { "invalid UTF-8 in a key", [.. Utf8("""{"version":1,"values":{"""), 0x22, 0xC3, 0x28, 0x22, .. Utf8(""":{"int":1}}}""")] },
        { "unknown version", Utf8("""{"version":2,"values":{"coins":{"int":500}}}""") },
        { "version zero", Utf8("""{"version":0,"values":{}}""") },
        { "version as a string", Utf8("""{"version":"1","values":{}}""") },
        { "version twice", Utf8("""{"version":1,"version":2,"values":{}}""") },
    };

    /// <summary>
    /// Follows one bad file through loading, a first save and a reload. Faults in a single value
    /// belong in OneBadValue instead, where the neighbours are expected to survive.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Load_KeepsTheFileAsideAndStartsEmpty_WhenFileIsBad(string kind, byte[] bytes)
    {
        File.WriteAllBytes(_folder.Prefs, bytes);

        var store = new PrefsStore(_folder.Prefs);

        var kept = _folder.File("prefs.json.corrupt-1");
        // The row's name is passed as the assertion message, so a failure tells which kind of file
        // caused it.
        Assert.False(store.HasKey("coins"), kind);
        Assert.False(store.HasKey("Sound"), kind);
        // Starting empty after a bad file is not a change in itself, so nothing is waiting to be
        // saved.
        Assert.False(store.IsDirty);
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains(kept, warning);
        // Only the kept file is listed, which shows that the bad one was moved rather than copied
        // and that loading wrote no empty replacement.
        Assert.Equal(["prefs.json.corrupt-1"], _folder.Names());
        Assert.Equal(bytes, File.ReadAllBytes(kept));

        // After recovery the store must save normally to the freed path. The reload adds no second
        // warning, and the kept bytes stay as they were.
        store.SetInt("coins", 7);
        store.Save();
        var reloaded = new PrefsStore(_folder.Prefs);
        Assert.Equal(7, reloaded.GetInt("coins"));
        Assert.Single(_log.Warnings);
        Assert.Equal(bytes, File.ReadAllBytes(kept));
    }

    /// <summary>Files whose one value under "coins" is bad; "Sound" beside it is fine.</summary>
    public static TheoryData<string, string> OneBadValue => new()
    {
        { "untyped value", "500" },
        { "text in place of a typed value", "\"abc\"" },
        { "value with two types", """{"int":500,"float":1.5}""" },
        { "empty typed value", "{}" },
        { "unknown type", """{"long":500}""" },
        { "int as a string", """{"int":"500"}""" },
        { "int with a fraction", """{"int":1.5}""" },
        { "int out of range", """{"int":2147483648}""" },
        { "float as a word", """{"float":"loud"}""" },
        { "float too big for a float", """{"float":1e39}""" },
        { "string as a number", """{"string":1}""" },
        { "string as null", """{"string":null}""" },
        { "an array", """[1,{"int":2}]""" },
        { "escaped lone surrogate", """{"string":"\uD800"}""" },
        { "string beyond the longest a game keeps", "{\"string\":\"" + new string('x', PrefsFormat.MaxStringChars + 1) + "\"}" },
    };

    /// <summary>
    /// Here the outer structure is sound, so only "coins" is lost. Two rows sit just past a limit:
    /// 2147483648 is int.MaxValue plus one, and 1e39 is above the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void Load_DropsOnlyTheBadValue_KeepsTheRest_AndKeepsTheOriginalAside(string kind, string coins)
    {
        // The bad value stands between two good ones, so the reader has to keep what came before
        // it and also find its place again for what follows, even when the bad value is a nested
        // array.
        var bytes = Utf8("""{"version":1,"values":{"level3":{"int":-1},"coins":""" + coins + ""","Sound":{"string":"Off"}}}""");
        File.WriteAllBytes(_folder.Prefs, bytes);

        var store = new PrefsStore(_folder.Prefs);

        Assert.False(store.HasKey("coins"), kind);
        Assert.Equal("Off", store.GetString("Sound"));
        Assert.Equal(-1, store.GetInt("level3"));
        var warning = Assert.Single(_log.Warnings);
        Assert.Contains("coins", warning);
        // Taking the notice clears it, so the second call returns null and a player would be told
        // once.
        Assert.NotNull(store.TakeDamageNotice());
        Assert.Null(store.TakeDamageNotice());
        var kept = _folder.File("prefs.json.corrupt-1");
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        // What could be read is in the file again at once: a crash now loses nothing more.
        Assert.False(store.IsDirty);
        // A clean reload proves that the rewritten file no longer holds the bad value. Without
        // that rewrite the path would be empty, because the original was moved aside.
        var reloaded = new PrefsStore(_folder.Prefs);
        Assert.Equal("Off", reloaded.GetString("Sound"));
        Assert.Equal(-1, reloaded.GetInt("level3"));
        Assert.Null(reloaded.LoadProblem);
        Assert.Equal(["prefs.json", "prefs.json.corrupt-1"], _folder.Names());
    }

    /// <summary>
    /// With a key given twice, neither value wins: "coins" is absent rather than 1 or 2. The second
    /// file never had "coins"; its unknown "extra" member must be skipped with all its nesting. A
    /// repeated "version", by contrast, condemns the whole file in BadFiles.
    /// </summary>
    [Theory]
    [InlineData("""{"version":1,"values":{"coins":{"int":1},"coins":{"int":2},"Sound":{"string":"Off"}}}""", "appears twice")]
    [InlineData("""{"version":1,"values":{"Sound":{"string":"Off"}},"extra":{"deep":[1,2,{"x":3}]}}""", "\"extra\"")]
    public void Load_KeepsTheWellFormedValues_OfAFileWithOtherFaults(string file, string said)
    {
        File.WriteAllText(_folder.Prefs, file);

        var store = new PrefsStore(_folder.Prefs);

        Assert.False(store.HasKey("coins"));
        Assert.Equal("Off", store.GetString("Sound"));
        Assert.Contains(said, Assert.Single(_log.Warnings));
        Assert.Equal(file, File.ReadAllText(_folder.File("prefs.json.corrupt-1")));
    }

    /// <summary>
    /// Covers a value that is valid in the format but of no use to the caller, which is why
    /// LoadProblem is null until Reject is called. The second Reject finds the key already gone and
    /// adds neither a warning nor a notice.
    /// </summary>
    [Fact]
    public void Reject_DropsAValueTheGameCannotUse_KeepsACopyAside_AndTellsOnce()
    {
        File.WriteAllText(_folder.Prefs, """{"version":1,"values":{"coins":{"string":"abc"},"Sound":{"string":"Off"}}}""");
        var original = File.ReadAllBytes(_folder.Prefs);
        var store = new PrefsStore(_folder.Prefs);
        Assert.Null(store.LoadProblem);

        store.Reject("coins", "\"coins\" holds text, not a number");
        store.Reject("coins", "said twice");

        Assert.False(store.HasKey("coins"));
        // Unlike salvage during loading, Reject leaves the store dirty, and the cleaned values
        // reach the file with the next save.
        Assert.True(store.IsDirty);
        Assert.Contains("coins", Assert.Single(_log.Warnings));
        Assert.NotNull(store.TakeDamageNotice());
        Assert.Null(store.TakeDamageNotice());
        Assert.Equal(original, File.ReadAllBytes(_folder.File("prefs.json.corrupt-1")));
        store.Save();
        Assert.Equal("Off", new PrefsStore(_folder.Prefs).GetString("Sound"));
    }

    /// <summary>
    /// Both entries are one character over their limit, the first in its value and the second in
    /// its key. Each refusal logs its own warning, and since nothing was stored the store stays
    /// clean.
    /// </summary>
    [Fact]
    public void Store_RefusesToHoldWhatItCouldNotReadBack()
    {
        var store = new PrefsStore(_folder.Prefs);
        store.SetString("huge", new string('x', PrefsFormat.MaxStringChars + 1));
        store.SetInt(new string('k', PrefsFormat.MaxKeyChars + 1), 1);

        Assert.False(store.HasKey("huge"));
        Assert.False(store.IsDirty);
        Assert.Equal(2, _log.Warnings.Count);
    }

    [Fact]
    public void Load_ReadsAHandWrittenFile_ThatTheFormatAllows()
    {
        // Reordered, compact, with CRLF line ends and the byte order mark some editors add.
        byte[] bytes = [0xEF, 0xBB, 0xBF, .. Utf8("{\"values\":{\"coins\":{\"int\":-5},\"vol\":{\"float\":1E-3},\"n\":{\"float\":\"NaN\"},\r\n\"é\\n\\u0041\":{\"string\":\"x\\\"y\"}},\"version\":1}\r\n")];
        // "version" comes last in these bytes, so a reader that insists on seeing it before
        // "values" would fail here.
        File.WriteAllBytes(_folder.Prefs, bytes);

        var store = new PrefsStore(_folder.Prefs);

        Assert.Empty(_log.Warnings);
        Assert.Equal(-5, store.GetInt("coins"));
        Assert.Equal(0.001f, store.GetFloat("vol"));
        Assert.True(float.IsNaN(store.GetFloat("n")));
        Assert.Equal("x\"y", store.GetString("é\nA"));
        Assert.Equal(["prefs.json"], _folder.Names());
    }

    /// <summary>
    /// The kept file takes the first free number. With 1 and 3 in use it becomes 2, not 4, and
    /// neither older file is touched.
    /// </summary>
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

    /// <summary>
    /// Leftovers are recognised by this file's own name followed by ".tmp-", whatever their number
    /// or length. The temp file of other.json must survive, since several stores may share a
    /// folder.
    /// </summary>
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

    /// <summary>
    /// A cut-off temp file is removed, not taken as data. With no real file beside it this counts
    /// as a first start, so there is no warning and loading creates nothing.
    /// </summary>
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

    /// <summary>
    /// An unreadable file may be perfectly good, so it is neither moved aside nor replaced. The
    /// store goes on working in memory only.
    /// </summary>
    [Fact]
    public void Load_LeavesAFileItMayNotReadInPlace_AndNeverWritesOverIt()
    {
        File.WriteAllText(_folder.Prefs, GoodFile);
        var disk = new FaultyDisk { ReadFails = true };

        var store = new PrefsStore(_folder.Prefs, disk);
        store.SetInt("coins", 1);
        store.Save();
        // 600 frames at 60 per second are ten seconds, well past the save delay, so an automatic
        // save would have shown up in disk.Writes.
        for (int frame = 0; frame < 600; frame++) store.Tick(frame / 60.0);

        Assert.Contains(_folder.Prefs, Assert.Single(_log.Warnings));
        Assert.NotNull(store.TakeDamageNotice());
        Assert.Equal(1, store.GetInt("coins"));
        Assert.Equal(0, disk.Writes);
        Assert.Equal(GoodFile, File.ReadAllText(_folder.Prefs));
        Assert.Equal(["prefs.json"], _folder.Names());
    }

    [Fact]
    public void Load_NeverOpensAPipe_ThatStandsWhereTheFileShouldBe()
    {
        if (!OperatingSystem.IsLinux()) return; // made with mkfifo
        var made = System.Diagnostics.Process.Start("mkfifo", [_folder.Prefs]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);

        // Opening a pipe to read waits for a writer that never comes: were it opened, this would hang.
        var store = new PrefsStore(_folder.Prefs);
        store.SetInt("coins", 1);
        store.Save();

        Assert.Contains("not a regular file", Assert.Single(_log.Warnings));
        Assert.NotNull(store.LoadProblem);
        Assert.Equal(["prefs.json"], _folder.Names());
        // The path still holds something other than a regular file, so Save did not put a new file
        // in the pipe's place.
        Assert.Equal(FileKind.Other, PrefsDisk.Real.KindOf(_folder.Prefs));
    }

    /// <summary>
    /// Putting a new file at the link's own path would destroy the link and leave the target stale.
    /// A non-null LinkTarget shows the link survived, and reading through both paths shows the
    /// target got the new value.
    /// </summary>
    [Fact]
    public void Save_WritesThroughASymbolicLink_SoItsTargetIsTheFileKept()
    {
        var real = _folder.File("real-prefs.json");
        File.WriteAllText(real, GoodFile);
        File.CreateSymbolicLink(_folder.Prefs, real);

        var store = new PrefsStore(_folder.Prefs);
        Assert.Equal(500, store.GetInt("coins"));
        store.SetInt("coins", 9);
        store.Save();

        Assert.NotNull(new FileInfo(_folder.Prefs).LinkTarget);
        Assert.Equal(9, new PrefsStore(real).GetInt("coins"));
        Assert.Equal(9, new PrefsStore(_folder.Prefs).GetInt("coins"));
        Assert.Equal(["prefs.json", "real-prefs.json"], _folder.Names());
    }

    /// <summary>
    /// The readable "Sound" may be used, but writing would destroy the only copy of the damaged
    /// original, so saves are blocked. One warning covers both the bad value and the failed move.
    /// </summary>
    [Fact]
    public void Salvage_ThatCannotKeepTheOriginalAside_UsesWhatItRead_AndNeverWrites()
    {
        var original = Utf8("""{"version":1,"values":{"coins":"abc","Sound":{"string":"Off"}}}""");
        File.WriteAllBytes(_folder.Prefs, original);
        var disk = new FaultyDisk { MoveFails = true };

        var store = new PrefsStore(_folder.Prefs, disk);
        store.SetInt("coins", 1);
        store.Save();

        Assert.Equal("Off", store.GetString("Sound"));
        Assert.True(store.SavesBlocked);
        Assert.Single(_log.Warnings);
        Assert.Equal(0, disk.Writes);
        Assert.Equal(original, File.ReadAllBytes(_folder.Prefs));
    }

    /// <summary>
    /// Both rows end alike although the causes differ. The file stays byte for byte, while the
    /// store keeps the new value in memory and stays dirty, because that value never reached the
    /// disk.
    /// </summary>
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
