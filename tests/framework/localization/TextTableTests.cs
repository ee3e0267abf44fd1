/*
 * Tests how text tables are parsed, downloaded, cached and replaced when a download fails. Parsing
 * is checked on literal content. The download tests share StartInRussian, which serves an English
 * and a Russian table from a local HTTPS server and starts the game on a Russian device. Both
 * tables hold the single key "go", so the text read back tells which table is in use.
 */
using Kelo.Localization;
using TruckRally.Content;
using static Kelo.Languages;

namespace TruckRally.Tests;

public class TextTableTests
{
    const string English = """{ "data": [{ "key": "go", "text": "Go" }] }""";
    const string Russian = """{ "data": [{ "key": "go", "text": "Вперёд" }] }""";
    const string RussianPath = "/texts/russian.json";

    [Fact]
    public void Each_format_is_read_and_what_is_malformed_counts_as_not_parsed() => Device.Once(_ =>
    {
        // Null entries are skipped and the first of two equal keys wins. An object without data is
        // an empty table, but a cut document, data of the wrong type or an XML entity declaration
        // fails. In the obsolete format the header picks the column, quotes protect a comma, outer
        // spaces and the backslash go, and 007 becomes 7.
        const string xmlEntry = """<LocalizationText><data><String key="a" text="&e;"/></data></LocalizationText>""";
        (TextFormat Format, string Content, string? Text)[] cases =
        [
            (TextFormat.JsonSeveralRoot,
                """{ "v": 1, "data": [null, { "key": "a", "text": "1" }, { "key": "a", "text": "2" }] }""", "1"),
            (TextFormat.JsonSingleRoot, "{}", "absent"),
            (TextFormat.JsonSingleRoot, """{ "data": [{ "key": "a", """, null),
            (TextFormat.JsonSingleRoot, """{ "data": 5 }""", null),
            (TextFormat.JsonSingleRoot, "null", null),
            (TextFormat.XmlSingleRoot, xmlEntry.Replace("&e;", "&lt;1"), "<1"),
            (TextFormat.XmlSingleRoot, """<!DOCTYPE x [<!ENTITY e "expanded">]>""" + xmlEntry, null),
            (TextFormat.XmlSeveralRoot, "<LocalizationText><data>", null),
            (TextFormat.XmlSeveralRoot, "<html/>", null),
            (TextFormat.Obsolete, "Keys,Russian,English\r\n,x,y\r\na,да,\" one, t\\wo \"\n", "one, two"),
            (TextFormat.Obsolete, "Keys,English\na,007", "7"),
            (TextFormat.Obsolete, "Keys,Russian\na,да", null),
            (TextFormat.none, English, null),
        ];

        // A null text means that parsing failed; "absent" means that it succeeded but the key is
        // not there.
        Assert.All(cases, expected => Assert.Equal(
            expected.Text,
            LocalizationText.TryParse(expected.Content, expected.Format, out var table, "English") ? table["a", "absent"] : null));
    });

    [Fact]
    public void A_table_is_fetched_once_and_then_read_from_the_cache_while_that_is_sound()
    {
        using var device = new Device();
        var cacheFile = device.PathOf($"cache/CachedText/russian{App.Version}.t");

        Assert.Equal(("Вперёд", 1), Launch());
        Assert.Equal(Russian, File.ReadAllText(cacheFile));
        Assert.Equal(("Вперёд", 0), Launch());

        // The first 20 characters stop right after the key's colon, so the cached file no longer
        // parses. It must be fetched once more and written anew, which the launch without requests
        // then proves.
        File.WriteAllText(cacheFile, Russian[..20]);
        Assert.Equal(("Вперёд", 1), Launch());
        Assert.Equal(("Вперёд", 0), Launch());

        (string Text, int Requests) Launch() => device.Launch(game =>
        {
            using var server = StartInRussian(game, Reply.Ok(Russian));
            Assert.Empty(game.Errors);
            return (LocalizationManager.GetString("go"), server.Requests.Length);
        });
    }

    /// <summary>
    /// The 404 reply carries a valid table, so the status alone must rule it out; the malformed and
    /// empty replies come with a good status. The stalled one must not keep the game from reaching
    /// its scene.
    /// </summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("404")]
    [InlineData("malformed")]
    [InlineData("empty")]
    [InlineData("stall")]
    public void A_table_that_does_not_arrive_whole_gives_way_to_the_main_languages(string fault) => Device.Once(game =>
    {
        using var server = StartInRussian(game, fault switch
        {
            "cut" => Reply.Ok(Russian).Cut(),
            "404" => new Reply(404, Reply.Ok(Russian).Body),
            "malformed" => Reply.Ok("<html>Please log in</html>"),
            "empty" => Reply.Ok(""),
            _ => Reply.Ok(Russian).Stalled(),
        });

        Assert.Equal(("A", "Go"), (Stage.ActiveScene.Name, LocalizationManager.GetString("go")));
        Assert.Contains(game.Warnings, warning => warning.EndsWith("Text file for Russian not found !"));
        // Just the English table may be cached: a kept faulty reply would be read again at the
        // next start.
        Assert.StartsWith("english", Assert.Single(new DirectoryInfo(App.CacheFolder + "/CachedText").GetFiles()).Name);
    });

    [Fact]
    public void A_label_on_screen_changes_when_its_new_table_arrives() => Device.Once(game =>
    {
        using var server = StartInRussian(game, Reply.Ok(Russian));
        var label = new Label();
        Stage.ActiveScene.Add(new SceneObject("Go").With(new UiRect(), label, new LanguageTextKey { text_key = "go" }));

        SetLanguage(Language.English);
        // The old text stays until the download is in, so the label is never blank in between.
        Assert.Equal("Вперёд", label.Text);
        game.Run(1);

        Assert.Equal("Go", label.Text);
    });

    [Fact]
    public void A_late_answer_for_a_language_that_was_left_again_is_ignored() => Device.Once(game =>
    {
        using var server = StartInRussian(game, Reply.Ok(Russian));

        SetLanguage(Language.English);
        SetLanguage(Language.Russian);
        game.Run(1);

        // The count shows that English really was requested, so its answer did arrive to be
        // ignored.
        Assert.Equal((1, "Вперёд"), (server.CountRequests("/texts/english.json"), LocalizationManager.GetString("go")));
    });

    /// <summary>
    /// Dot segments, backslashes, a drive prefix and a null character must all end up in one plain
    /// file name directly inside the cache folder.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a/..")]
    [InlineData(@"https://example.com/..\..\..\prefs")]
    [InlineData("https://example.com/C:evil?x=\0")]
    public void No_address_names_a_cache_file_outside_the_folder(string url) => Device.Once(_ =>
        Assert.Matches(@"^[\w.-]+\.t$", Path.GetRelativePath(App.CacheFolder + "/CachedText", LoadableLangText.GetCachePath(url)!)));

    /// <summary>
    /// Locale, certificate and settings have to be in place before the sandbox starts, since
    /// starting already fetches the table. The caller owns the returned server and disposes it.
    /// </summary>
    static LoopbackServer StartInRussian(RunningGame game, Reply russian)
    {
        var server = LoopbackServer.Https().Serve("/texts/english.json", Reply.Ok(English)).Serve(RussianPath, russian);
        LoopbackServer.Trust(server.CertificatePem);
        game.Host.Locale = "ru-RU";
        // With two dollar signs, doubled braces mark the inserted address and single ones belong
        // to the JSON; the spaces between the closing braces keep them single.
        game.WithFile(
            "settings.json", $$"""{ "ProjectSettings": { "localized_text_path": { "prefix": "{{server.Url}}/texts/" } } }""");
        game.EnterSandbox(InitLocalization.Init);
        return server;
    }
}
