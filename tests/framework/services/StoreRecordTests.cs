/*
 * Checks how the app's own store record is fetched, parsed, kept and refreshed, and how a
 * publisher's first app is found. A loopback server plays the stores: Store points the settings at
 * it and boots the game, and Refresh asks for the record and steps the game until an answer
 * arrives. Android answers are HTML pages and iPhone answers are JSON, so most cases run against
 * one canned reply of each kind. Time is moved through the host's clock, and the saved record is
 * checked by launching again on the same device.
 */
using Kelo.AppStore;
using TruckRally.Game;

namespace TruckRally.Tests;

public class StoreRecordTests
{
    const string AndroidPath = "/store/apps/details";
    const string LookupPath = "/us/lookup";

    /// <summary>
    /// The ids are numbers although the record holds them as text, and the description is null;
    /// both must be accepted.
    /// </summary>
    const string Lookup = """
        { "resultCount": 1, "results": [{ "trackId": 4242, "artistId": 7, "trackName": "Rally", "description": null,
          "version": "2.0", "bundleId": "com.example.truckrally", "ipadScreenshotUrls": ["a.png", "b.png"], "price": 0 }] }
        """;

    /// <summary>
    /// Every piece has something to strip or skip: an earlier image that is not the icon, an
    /// escaped apostrophe, a leading slash in the link, a "2x" after the screenshot and a
    /// description of 101 characters.
    /// </summary>
    static readonly string AndroidPage = $"""
        <img src="logo.png"><img src="icon=w240-h480"><h1 itemprop="name"><span>Truck&#39; Rally 2</span></h1>
        <a href="/store/apps/dev?id=77">Maker</a><i data-screenshot-item-index="0" srcset="shot.png 2x">
        <meta itemprop="description" content="{new string('d', 101)}"><b>Current Version</b><span>2.10.3</span>
        """;

    [Theory]
    [InlineData(0)]
    [InlineData(400_000)]
    public void An_android_page_refreshes_the_record_for_two_days_and_for_later_runs(int scriptBytes)
    {
        using var device = new Device();
        device.Launch(game =>
        {
            // The longer case puts another "=w240" image and padding, 400,000 characters in all,
            // before the page. The icon expected below is still the real one.
            var scripts = scriptBytes == 0 ? "" : "<img src=\"advert=w240\">".PadRight(scriptBytes);
            using var store = Store(game, DevicePlatform.Android).Serve(AndroidPath, Reply.Ok(scripts + AndroidPage));
            // Before any refresh the record describes the installed app itself.
            Assert.Equal("1.0.0", ApplicationInfo.GetCurrent()!.version);

            var info = Refresh(game)!;
            Assert.Equal(
                [
                    "icon=w240-h480", "Truck Rally 2", "store/apps/dev?id=77", "shot.png",
                    new string('d', 95) + "...", "2.10.3", App.Identifier,
                ],
                new[] { info.iconURL, info.name, info.accountId, info.imageURL, info.description, info.version, info.bundleId });
            Assert.Contains(store.Headers, header => header.StartsWith("User-Agent: Mozilla/5.0 (Windows; U; WindowsNT 5.1;"));

            // After 47 hours the same object comes back and no second request is sent. Two more
            // hours make 49, past the two days, so a new record is loaded.
            game.Host.Now += TimeSpan.FromHours(47);
            Assert.Same(info, Refresh(game));
            Assert.Equal([AndroidPath + "?id=com.example.truckrally&hl=en"], store.Requests);

            game.Host.Now += TimeSpan.FromHours(2);
            Assert.NotSame(info, Refresh(game));
            Assert.Empty(game.Errors);
        });
        // The second run makes no request, so this version can come only from what the first run
        // saved.
        device.Launch(game => Assert.Equal("2.10.3", ApplicationInfo.GetCurrent()!.version));

        // JSON that breaks off must not stop the launch; the record falls back to the installed
        // version.
        File.WriteAllText(device.PathOf("cache/AppStoreInfo.json"), "{ \"version\": ");
        device.Launch(game => Assert.Equal("1.0.0", ApplicationInfo.GetCurrent()!.version));
    }

    [Fact]
    public void Callers_share_one_lookup_even_when_one_of_them_throws() => Device.Once(game =>
    {
        using var store = Store(game, DevicePlatform.IPhone).Serve(LookupPath, Reply.Ok(Lookup));
        // The first callback throws when it is answered. The forced second call still joins the
        // running request, and the callback added by Refresh must get its answer.
        var request = ApplicationInfo.UpdateCurrent(_ => throw new InvalidOperationException());
        Assert.Same(request, ApplicationInfo.UpdateCurrent(null, force: true));

        var info = Refresh(game)!;
        // The null description reads as an empty text, and the first iPad screenshot serves as the
        // image.
        Assert.Equal(("7", "a.png", ""), (info.accountId, info.imageURL, info.description));
        Assert.Equal("4242", Kelo.ConstSettings.GetApplicationAlias());
        Assert.Equal([LookupPath + "?bundleId=com.example.truckrally"], store.Requests);
    });

    [Theory]
    [InlineData(DevicePlatform.Android, 500, "", "Load Application Page error:")]
    [InlineData(DevicePlatform.Android, 200, "", "Application info loaded empty data")]
    [InlineData(DevicePlatform.Android, 200, "<img src=\"a.png\"><img src=\"cut=w240", "Parse wrong Applciation page")]
    [InlineData(DevicePlatform.IPhone, 200, """{ "results": [] }""", "AppiOSLookup is empty")]
    [InlineData(DevicePlatform.IPhone, 200, """{ "results": [{ "version": {} }] }""", "AppiOSLookup JsonException")]
    [InlineData(DevicePlatform.IPhone, 200, "<html>", "AppiOSLookup JsonException")]
    public void A_bad_page_leaves_the_record_and_the_next_request_tries_again(
        DevicePlatform platform, int status, string page, string logged) =>
        Device.Once(game =>
        {
            var bad = Reply.Ok(page) with { Code = status };
            // Both paths serve the bad reply first and the good one second. A failure must
            // therefore not count as a refresh, or the second call would not go back to the
            // server.
            using var store = Store(game, platform)
                .Serve(AndroidPath, bad, Reply.Ok(AndroidPage))
                .Serve(LookupPath, bad, Reply.Ok(Lookup));
            var log = game.RecordLog();

            Assert.Null(Refresh(game));
            Assert.Contains(log, line => line.Contains(logged));
            Assert.Equal("1.0.0", ApplicationInfo.GetCurrent()!.version);
            // The prefix fits both good replies, 2.10.3 and 2.0.
            Assert.StartsWith("2.", Refresh(game)!.version);
        });

    [Fact]
    public void A_page_cut_off_anywhere_is_read_as_far_as_it_goes() => Device.Once(game =>
    {
        var page = System.Text.Encoding.UTF8.GetBytes(AndroidPage);
        for (var length = 0; length <= page.Length; length++)
        {
            // A cut may lose the version but must not shorten it: a page ending at "2.1" has to
            // give null or an empty text, not "2.1".
            var version = new ApplicationInfoLoader(DevicePlatform.Android).ParseAndroidPage(page[..length])?.version;
            Assert.True(version is null or "" or "2.10.3", version);
        }
    });

    /// <summary>
    /// The rows differ in the text before or after the links. Android finds nothing with only 100
    /// characters in front, and iPhone finds nothing with only 100 behind.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, 190_000, 20_000, "first.app")]
    [InlineData(DevicePlatform.Android, 100, 20_000, null)]
    [InlineData(DevicePlatform.IPhone, 15_000, 85_000, "123")]
    [InlineData(DevicePlatform.IPhone, 15_000, 100, null)]
    public void A_publishers_first_app_is_looked_for_between_the_margins(
        DevicePlatform platform, int head, int foot, string? expected) =>
        Device.Once(game =>
        {
            // Holds the link forms of both stores, so the platform alone decides between
            // "first.app" and "123".
            const string Links = """<a href="/store/apps/details?id=first.app"> /us/app/x &quot;targetId&quot;:&quot;123&quot;""";
            using var store = Store(game, platform);
            // Replies to any path, so the test does not fix which address is asked for.
            store.Fallback = _ => Reply.Ok(new string(' ', head) + Links + new string(' ', foot));

            List<string?> answers = [];
            new AccountInfo(platform, answers.Add).LoadMostImportantApp("77");
            game.RunUntil(() => answers.Count > 0);
            Assert.Equal([expected], answers);
        });

    /// <summary>
    /// The settings must name the server before the game boots. The caller owns the returned server
    /// and disposes it.
    /// </summary>
    static LoopbackServer Store(RunningGame game, DevicePlatform platform)
    {
        var server = LoopbackServer.Http();
        game.Host.Platform = platform;
        game.WithFile("settings.json", $$"""
            { "store": { "androidHost": "{{server.Url}}", "iosHost": "{{server.Url}}", "iosLookupHost": "{{server.Url}}" } }
            """).BootInto(Scenes.MainMenu);
        return server;
    }

    static ApplicationInfo? Refresh(RunningGame game)
    {
        // Null is a valid answer, so arrival is judged by the list's length; Single then rejects a
        // second callback.
        List<ApplicationInfo?> answers = [];
        ApplicationInfo.UpdateCurrent(answers.Add);
        game.RunUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
