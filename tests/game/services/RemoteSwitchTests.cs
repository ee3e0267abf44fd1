/*
 * Checks what FBRemoteConfig.GetValue answers once the game has started with good, partial or
 * broken server answers. A server answer is written to remote-config.json, then the game boots
 * into the yard and runs for a second so that the fetch can finish before a value is read.
 * Launches of one Device share its files, and the merge rules rest on that: what the first launch
 * stored limits what the second can change. The retry test plugs in a scripted SDK instead, and
 * the last test covers a scene component that follows a switch.
 */
using Game.Scripts.FirebaseRemote;
using TruckRally.Providers;
using static Game.Scripts.FirebaseRemote.ConfigKey;

namespace TruckRally.Tests;

public class RemoteSwitchTests
{
    const string FailingReferrerLookup = """{"install": {"referrerError": "no store"}}""";

    [Fact]
    public void Without_a_server_every_key_is_there_and_the_whole_game_is_on() => Device.Once(game =>
    {
        // Before the boot no values exist yet, and a read answers -1 instead of throwing.
        Assert.Equal(-1, FBRemoteConfig.GetValue(AB_Jump));

        game.BootIntoYard().Run(1);

        // Comparing the whole sequences demands one entry per enum member in enum order, so a
        // missing, doubled or misplaced key fails.
        Assert.Equal(Enum.GetValues<ConfigKey>(), FBRemoteConfig.ConfigDataList.Select(entry => entry.Key));
        Assert.All(
            [AB_Rocket, AB_RocketObstacles, AB_Jump, AB_MoreBots, AB_DragRace, AppMetEnabled],
            key => Assert.Equal(2, FBRemoteConfig.GetValue(key)));
    });

    /// <summary>
    /// A row gives the server's answers at the first and second launch, then the value expected
    /// after each. In the first row 102 yields 2, and the 1 sent later is ignored. AB_Jump starts
    /// from a default of 2: AB_Jump2_clone leaves it alone because it names another key, and an
    /// _org value of -1 leaves the server's 1 standing.
    /// </summary>
    [Theory]
    [InlineData(AB_Pedals, """{"AB_Pedals": 102}""", """{"AB_Pedals": 1}""", 2, 2)] // The first session decides a test.
    [InlineData(AB_Pedals, "{}", """{"AB_Pedals": 2}""", 0, 0)] // Old players join no test.
    [InlineData(AB_Pedals, """{"AB_Pedals": 1}""", """{"AB_Pedals_clone": 2}""", 1, 2)] // A clone overrides for everyone,
    [InlineData(AB_Pedals, """{"AB_Pedals_clone": "2"}""", "{}", 2, 2)] // and is cached.
    [InlineData(AB_Pedals, """{"AB_Pedals_clone": 1, "AB_Pedals_clone_b": 3}""", "{}", 3, 3)] // The later name wins.
    [InlineData(AB_Jump, """{"AB_Jump2_clone": 1}""", """{"AB_Jump_clone_org": 1}""", 2, 1)] // Organic from the second launch.
    [InlineData(AB_Jump, """{"AB_Jump": 1, "AB_Jump_org": 3}""", """{"AB_Jump_org": 4}""", 3, 3)] // Applied once an install.
    [InlineData(AB_Jump, """{"AB_Jump": 1, "AB_Jump_org": -1}""", "{}", 1, 1)]
    [InlineData(AppMetEnabled, """{"AppMetEnabled": 1}""", """{"AppMetEnabled": 2}""", 1, 2)] // Taken at every fetch.
    public void The_server_is_merged_under_fixed_rules(ConfigKey key, string first, string second, int inFirst, int inSecond)
    {
        using var device = new Device();

        // The order matters, because the second launch starts from the files that the first one
        // left on the device.
        Assert.Equal(inFirst, ValueAfterLaunch(device, first, key));
        Assert.Equal(inSecond, ValueAfterLaunch(device, second, key));
    }

    [Fact]
    public void Organic_overrides_pass_by_an_install_whose_referrer_is_unknown()
    {
        using var device = new Device();
        // The failing lookup has to be in place before the first launch reads it.
        File.WriteAllText(device.PathOf("settings.json"), FailingReferrerLookup);
        const string server = """{"AB_Jump_org": 1, "AB_Jump_clone_org": 1}""";

        // Both overrides ask for 1, so a 2 means that neither was applied. The second launch is
        // needed because a _clone_org value can take effect there.
        Assert.Equal(2, ValueAfterLaunch(device, server, AB_Jump));
        Assert.Equal(2, ValueAfterLaunch(device, server, AB_Jump));
        device.Launch(game => Assert.Equal(["{'Error':''}"], game.Events("Partner")));
    }

    [Fact]
    public void A_failed_fetch_names_the_file_and_merges_the_values_of_the_last_good_one()
    {
        using var device = new Device();
        device.Launch(game => game.WithFile("remote-config.json", """{"AB_Pedals_clone": 2}""").BootIntoYard().Run(1));
        // This drops the value cached by the first launch. An empty answer would then leave
        // AB_Pedals at 0, so the 2 below must come from the stored result of the earlier fetch.
        File.Delete(device.PathOf("prefs.json"));

        device.Launch(game =>
        {
            // The text ends after the colon, so it cannot be parsed as JSON.
            game.WithFile("remote-config.json", """{"AB_Pedals_clone": """).BootIntoYard().Run(1);

            Assert.Equal(2, FBRemoteConfig.GetValue(AB_Pedals));
            Assert.Single(game.Warnings, line => line.Contains("remote-config.json"));
            Assert.Contains("FetchComplete was unsuccessful\nLastFetchStatus: Failure", game.Errors);
        });
    }

    [Fact]
    public void Malformed_values_read_as_off_and_are_logged_once() => Device.Once(game =>
    {
        game.WithFile("remote-config.json", """{"AB_Jump": "yes", "AppMetOptions": "[funnel"}""").BootIntoYard().Run(1);

        // The key is read twice so that the single warning below proves that a repeated read does
        // not log again.
        Assert.Equal([-1, -1], [FBRemoteConfig.GetValue(AB_Jump), FBRemoteConfig.GetValue(AB_Jump)]);
        Assert.False(FBRemoteConfig.HasEvent("funnel"));
        Assert.Empty(game.Entries("events", "event", "name"));
        Assert.Single(game.Warnings, line => line.Contains("AB_Jump"));
        Assert.Single(game.Warnings, line => line.Contains("AppMetOptions"));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_failed_dependency_check_is_tried_once_more_after_100_seconds(int failures, bool merges) => Device.Once(game =>
    {
        var service = new UnsteadyRemoteConfig(failures);
        var merged = false;
        // The service has to be replaced before the boot, which starts the first check.
        Sdk.RemoteConfig = service;
        FBRController.OnRemoteLoadingDone += () => merged = true;

        // This stops just short of the 100 seconds, so the retry must not have happened yet and
        // the defaults still hold.
        game.BootIntoYard().Run(97);
        Assert.Equal((1, false), (service.Checks, merged));
        Assert.Equal(2, FBRemoteConfig.GetValue(AB_Jump));

        // About 202 seconds have now passed, enough for a third check if the game kept retrying. A
        // count of 2 shows that it gives up after the second.
        game.Run(105);
        Assert.Equal((2, merges), (service.Checks, merged));
    });

    [Theory]
    [InlineData(2, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(1, false, true)]
    public void An_object_can_belong_to_one_variant_or_to_all_others(int value, bool showsOnIt, bool shown) => Device.Once(game =>
    {
        // Booting first sets AB_Jump to 2. An object whose _value is 2 therefore takes _isActive
        // as it stands, while one with 1 takes the opposite: 1 with false is shown.
        game.BootIntoYard().Run(1);
        var item = SceneObject.Create("Variant");

        item.Add(new ABGameObject { _key = AB_Jump, _value = value, _isActive = showsOnIt });

        Assert.Equal(shown, item.IsActive);
    });

    static int ValueAfterLaunch(Device device, string server, ConfigKey key) => device.Launch(game =>
    {
        game.WithFile("remote-config.json", server).BootIntoYard().Run(1);
        game.Quit();
        return FBRemoteConfig.GetValue(key);
    });

    /// <summary>
    /// Fails the first given number of checks and then succeeds. With failures at 1, the first
    /// check compares 1 &gt; 1 and reports an IOException, and the second compares 2 &gt; 1 and
    /// passes. Answers are posted to the main thread, so they arrive after the call has returned.
    /// Values is empty, so a successful merge shows itself through OnRemoteLoadingDone and not
    /// through a changed switch.
    /// </summary>
    sealed class UnsteadyRemoteConfig(int failures) : IRemoteConfigSdk
    {
        public int Checks { get; private set; }

        public IReadOnlyDictionary<string, string> Values { get; } = new Dictionary<string, string>();

        public void CheckAvailable(Action<DependencyCheck> done) =>
            MainThread.Post(() => done(++Checks > failures ? new(true) : new(false, new IOException("busy"))));

        public void Fetch(Action<FetchStatus> done) => MainThread.Post(() => done(FetchStatus.Success));

        public void Activate(Action done) => MainThread.Post(done);
    }
}
