/*
 * Runs short launches with prepared settings, server values or stored data and compares the events
 * that reach the journals. Tests about things that must happen once, or survive a restart, launch
 * the same Device several times, because its files and preferences carry over. The last tests make
 * sure that keys from the settings file show up in no log, journal or warning.
 */
using Game.Analitics;
using Game.Scripts.AppMetrica;

namespace TruckRally.Tests;

public class GameAnalyticsTests
{
    /// <summary>
    /// The first server names no events and none may be sent; the second names two, and exactly
    /// those must arrive in that order.
    /// </summary>
    [Theory]
    [InlineData("""{"AppMetEnabled": 1}""", new string[0])]
    [InlineData("""{"AppMetOptions": ["session_numb", "Partner"]}""", new[] { "session_numb", "Partner" })]
    public void The_server_decides_which_events_are_sent(string server, string[] sent) => Device.Once(game =>
    {
        game.WithFile("remote-config.json", server).BootIntoYard().Run(12);

        Assert.Equal(sent, game.Entries("events", "event", "name"));
    });

    /// <summary>
    /// The rows are broken JSON, a list of the wrong type, a JSON null and an empty text. Each must
    /// lead to the same result as a first launch, without an error.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"list": 3}""")]
    [InlineData("null")]
    [InlineData("")]
    public void A_malformed_scene_list_counts_as_empty(string stored) => Device.Once(game =>
    {
        Prefs.SetString(AnalyticsManager.SceneListKey, stored);

        game.BootIntoYard().Quit();

        Assert.Equal(["{'Yard':'1'}"], game.Events("Discovered"));
        // The list is written anew with only the scenes of this launch, so nothing of the bad
        // value is left.
        Assert.Equal("""{"list":["InitScene","Yard"]}""", Prefs.GetString(AnalyticsManager.SceneListKey));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Play_time_is_saved_on_leaving_and_never_counted_twice()
    {
        using var device = new Device();
        device.Launch(game =>
        {
            game.BootIntoYard().RunUntil(() => Clock.Time > 20.5f);
            // Going to the background and quitting are both moments to save. If each added the
            // whole time, the total would be 40 instead of 20.
            GameLoop.SetInBackground(true);
            game.Quit();
        });
        device.Launch(game =>
        {
            // This launch neither goes to the background nor calls Quit, so its 30 seconds must
            // not appear in the total, even though the preferences are saved.
            game.BootIntoYard().Run(30);
            Prefs.Save();
        });

        // The last launch boots no scene and only reads what the earlier ones stored: 20 whole
        // seconds out of a little more than 20.5.
        device.Launch(_ => Assert.Equal(20, Prefs.GetInt(AnalyticsManager.LifeTimeKey)));
    }

    // The misspelt "Aquired" stays: the reports sent so far are filed under it.
    [Theory]
    [InlineData("""{"referrer": "utm_source=local&utm_medium=organic"}""", "Organic")]
    [InlineData("""{"referrer": "utm_source=cartoons&utm_medium=cpc"}""", "Aquired")]
    [InlineData("""{"referrerError": "no store"}""", "Error")]
    public void Where_the_install_came_from_is_reported_once(string install, string partner)
    {
        using var device = new Device();
        File.WriteAllText(device.PathOf("settings.json"), $$"""{"install": {{install}}}""");
        // The journal is kept between the launches, so a second report would show up as a second
        // entry in the comparison.
        for (var launch = 0; launch < 2; launch++)
        {
            device.Launch(game =>
            {
                game.BootIntoYard().Run(2);
                Assert.Equal([$"{{'{partner}':''}}"], game.Events("Partner"));
                game.Quit();
            });
        }
    }

    [Fact]
    public void Loads_without_an_ad_are_reported_for_each_kind() => Device.Once(game =>
    {
        game.WithAds("""{"fill": false}""").BootIntoYard().Run(6);

        // Several loads may fail during the run, yet each kind may appear only once.
        Assert.Equal(["{'no_fill':'Banner'}", "{'no_fill':'Interstitial'}", "{'no_fill':'Rewarded'}"], game.Events("ads_counter"));
    });

    [Fact]
    public void Steps_pile_up_in_the_store_until_they_are_cleared() => Device.Once(_ =>
    {
        AnalyticsCollector.SaveStepAnalitycs("open", "Garage");
        AnalyticsCollector.SaveStepAnalitycs("pick", "Levels");
        // Each step becomes its two words joined by an underscore, and semicolons part the steps:
        // "open" and "Garage" give "open_Garage".
        Assert.Equal("0:open_Garage;pick_Levels", AnalyticsCollector.LoadStepAnalitycs());

        AnalyticsCollector.ClearStepsPrefsAnalitycs();
        Assert.Equal("", AnalyticsCollector.LoadStepAnalitycs());
    });

    [Fact]
    public void Keys_appear_in_no_log_or_journal()
    {
        const string apiKey = "12345678-aaaa-4bbb-8ccc-1234567890ab";
        const string appKey = "SECRET-APP-KEY";
        using var device = new Device();
        device.Launch(game =>
        {
            // Three dollar signs make three braces the mark of an inserted value, so the braces of
            // the JSON stay plain text.
            game.WithFile("settings.json", $$$"""
                {"analytics": {"apiKey": "{{{apiKey}}}"}, "TenjinSettings": {"androidKey": "{{{appKey}}}"}, "ads": {"debugMode": true}}
                """);
            game.BootIntoYard().WaitForAds().Quit();
            // Journals with entries prove that the services ran with these keys; otherwise the
            // search below could pass for lack of output.
            Assert.NotEmpty(game.Journal("events"));
            Assert.NotEmpty(game.Journal("attribution"));
        });

        // The settings file holds the keys itself and would make the search fail.
        File.Delete(device.PathOf("settings.json"));
        Assert.All(
            Directory.GetFiles(device.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotMatch($"{apiKey}|{appKey}", File.ReadAllText(file)));
    }

    [Fact]
    public void A_slip_in_the_settings_file_is_reported_by_its_line_without_the_keys_that_follow() => Device.Once(game =>
    {
        game.WithFile("settings.json", """
            {
              "ads": {"fill": fals}, "analytics": {"apiKey": "SECRET"}
            }
            """).BootIntoYard();

        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("SECRET"));
        Assert.Single(game.Warnings, warning => warning.Contains("settings.json") && warning.Contains("line 2"));
    });
}
