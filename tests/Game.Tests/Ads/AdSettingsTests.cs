/*
 * Checks how ad settings are found, parsed and judged before the game serves ads with them.
 * Reading and judging are separate steps: AdSettingsFile turns a file or text into settings, or
 * returns null with a reason, while AdSettingsCheck lists the values that may not be used. A value
 * can therefore parse without complaint and still be refused. LoadDefault puts a file in the given
 * folder ahead of the shipped template, which is expected beside the test binaries. One test
 * starts a whole game to show that refused settings stop ads from loading.
 */
using BubbleDuel.Ads;

namespace BubbleDuel.Tests.Ads;

public class AdSettingsTests
{
    [Fact]
    public void ShippedTemplate_IsUsableAsItStands()
    {
        var path = Path.Combine(AppContext.BaseDirectory, AdSettingsFile.TemplatePath);
        var settings = AdSettingsFile.Read(path, out var problem);
        Assert.Null(problem);
        Assert.NotNull(settings);
        Assert.Empty(AdSettingsCheck.Problems(settings));
        Assert.NotNull(AdSettingsCheck.StoreLink(settings));
        Assert.Equal(1f, settings.fillRate);
        Assert.False(settings.failLoads || settings.failDisplays);
    }

    [Fact]
    public void PlayersOwnFile_InTheDataFolder_WinsOverTheTemplate_AndABrokenOneIsSkipped()
    {
        // A fresh folder per run keeps parallel or repeated runs from seeing one another's
        // settings file; the finally block removes it even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("bubble-duel-ads-").FullName;
        try
        {
            // Both values differ from the defaults of 1 and 1.5, so reading them back shows that
            // this file was used.
            File.WriteAllText(Path.Combine(folder, AdSettingsFile.FileName), "{ \"fillRate\": 0.25, \"loadDelaySeconds\": 7 }");
            var own = AdSettingsFile.LoadDefault(folder);
            Assert.Equal(0.25f, own.fillRate);
            Assert.Equal(7f, own.loadDelaySeconds);

            // Overwrites the same file, so the second load finds a file that exists but cannot be
            // parsed.
            File.WriteAllText(Path.Combine(folder, AdSettingsFile.FileName), "{ this is not json");
            var fallback = AdSettingsFile.LoadDefault(folder);
            Assert.Empty(AdSettingsCheck.Problems(fallback));       // the shipped template
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>What a player may write in the file by hand, and what it must read as.</summary>
    [Theory]
    [InlineData("""{ "fillRate": 0.5 }""", 0.5f, 1.5f)]
    [InlineData("""{ "FillRate": 0.5, "LOADDELAYSECONDS": 3 }""", 0.5f, 3f)]            // names in any case
    [InlineData("{ // a note of the player's own\n \"fillRate\": 0.5 /* half */ }", 0.5f, 1.5f)]
    [InlineData("""{ "fillRate": 0.5, "loadDelaySeconds": 2, }""", 0.5f, 2f)]            // a trailing comma
    [InlineData("""{ }""", 1f, 1.5f)]                                                      // the defaults
    public void HandWrittenSettings_AreRead(string json, float fillRate, float loadDelay)
    {
        var settings = AdSettingsFile.Parse(json, out var problem);
        Assert.Null(problem);
        Assert.NotNull(settings);
        Assert.Equal(fillRate, settings.fillRate);
        Assert.Equal(loadDelay, settings.loadDelaySeconds);
        // A text key left out of the JSON reads as empty, not null.
        Assert.Equal("", settings.sdkKey);
    }

    [Theory]
    [InlineData("""{ "fillRate": "half" }""")]
    [InlineData("""{ "failLoads": 1 }""")]
    [InlineData("""[ 1, 2 ]""")]
    public void SettingsOfTheWrongShape_AreRefused(string json)
    {
        // The cases put text where a number belongs, a number where a boolean belongs, and an
        // array where the object belongs.
        Assert.Null(AdSettingsFile.Parse(json, out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Theory]
    [InlineData("0123456789abcdef", true)]
    [InlineData("0123456789ABCDEF", false)]   // lowercase only
    [InlineData("0123456789abcde", false)]    // 15 digits
    [InlineData("0123456789abcdeg", false)]
    [InlineData("", false)]
    public void AdUnitIds_AreSixteenLowercaseHexDigits(string id, bool valid) => Assert.Equal(valid, AdSettingsCheck.IsAdUnitId(id));

    /// <summary>
    /// Lengths 85 and 87 sit on either side of the one accepted, and repeating a single character
    /// tests that character alone.
    /// </summary>
    [Theory]
    [InlineData(86, 'a', true)]
    [InlineData(86, '_', true)]
    [InlineData(86, '-', true)]
    [InlineData(85, 'a', false)]
    [InlineData(87, 'a', false)]
    [InlineData(86, '!', false)]
    public void SdkKey_Is86LettersDigitsDashesOrUnderscores(int length, char fill, bool valid) =>
        Assert.Equal(valid, AdSettingsCheck.IsSdkKey(new string(fill, length)));

    /// <summary>
    /// StoreLink answers null for a link it will not use. The last address but one has no scheme,
    /// so it is not absolute.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/app", true)]
    [InlineData("http://store.example/app", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("store.example/app", false)]
    [InlineData("", false)]
    public void StoreLink_IsUsedOnlyWhenItIsAbsoluteHttps(string url, bool usable) =>
        Assert.Equal(usable, AdSettingsCheck.StoreLink(new AdSettings { storePageUrl = url }) is not null);

    /// <summary>Every rate, delay and duration has a sane range; a value outside it (or not a number) is refused by name.</summary>
    [Theory]
    [InlineData("interstitialSeconds", "1e9")]
    [InlineData("interstitialSeconds", "-1")]
    [InlineData("rewardedSeconds", "86400")]
    [InlineData("loadDelaySeconds", "1e30")]
    [InlineData("autoCloseSeconds", "100000")]
    [InlineData("bannerRefreshSeconds", "0")]
    [InlineData("fillRate", "1.5")]
    public void OutOfRangeValue_IsRefused_NamingItsKey(string key, string value)
    {
        var template = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, AdSettingsFile.TemplatePath));
        // Swaps the value after the key, up to the next comma, line end or closing brace, and
        // leaves the rest of the template alone. For fillRate, whatever number stood there becomes
        // 1.5 and the JSON stays well formed.
        var json = System.Text.RegularExpressions.Regex.Replace(template, "\"" + key + "\":\\s*[^,\\n}]+", "\"" + key + "\": " + value);
        // If the template lacked the key, the replacement would change nothing and the test would
        // be checking the untouched template.
        Assert.NotEqual(template, json);
        var settings = AdSettingsFile.Parse(json, out var problem);
        Assert.Null(problem);

        // The template itself has no problems, so the single one found must come from the swapped
        // value.
        var refused = Assert.Single(AdSettingsCheck.Problems(settings!));
        Assert.StartsWith(key + " must be from ", refused);
    }

    [Fact]
    public void OutOfRangeDuration_ServesNoAds_SoNoAdCanLockThePlayerIn()
    {
        using var game = AdGame.Start(AdTestSettings.Make(interstitialSeconds: 1e9f));
        // Right after the start an ad could be unready simply because no time had passed, so the
        // game runs on before readiness is checked.
        game.Seconds(3);
        Assert.False(AdNetwork.servesAdsWithSettings);
        Assert.Contains(game.Log, l => l.Contains("interstitialSeconds must be from"));
        Assert.False(AdGame.InterstitialReady);
    }

    [Fact]
    public void NullTexts_CountAsEmpty_AndAreRefused()
    {
        // An explicit null must not reach code that expects text; it is read as an empty string,
        // which the check then refuses.
        var settings = AdSettingsFile.Parse("""{ "sdkKey": null, "storePageUrl": null, "bannerAdUnitId": null }""", out var problem);
        Assert.Null(problem);
        Assert.Equal("", settings!.storePageUrl);
        Assert.Null(AdSettingsCheck.StoreLink(settings));
        Assert.NotEmpty(AdSettingsCheck.Problems(settings));
    }

    [Fact]
    public void APipeOrAHugeFile_InPlaceOfTheSettings_IsNotRead()
    {
        var folder = Directory.CreateTempSubdirectory("bubble-duel-ads-").FullName;
        try
        {
            var file = Path.Combine(folder, AdSettingsFile.FileName);
            // The padding alone is MaxBytes long, so the text around it pushes the file over the
            // limit.
            File.WriteAllText(file, "{ \"fillRate\": 0.5, \"x\": \"" + new string('x', AdSettingsFile.MaxBytes) + "\" }");
            Assert.Null(AdSettingsFile.Read(file, out var big));
            Assert.Contains("larger than", big);

            // Elsewhere only the size case is checked; the early return still runs the cleanup.
            if (!OperatingSystem.IsLinux()) return; // made with mkfifo
            // mkfifo fails on a path that already exists, so the large file has to go first.
            File.Delete(file);
            using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file])) mkfifo.WaitForExit();
            // Reading a pipe waits for a writer that never comes: were it read, this would hang.
            Assert.Null(AdSettingsFile.Read(file, out var pipe));
            Assert.Contains("not a regular file", pipe);
            Assert.Empty(AdSettingsCheck.Problems(AdSettingsFile.LoadDefault(folder)));   // the shipped template instead
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
