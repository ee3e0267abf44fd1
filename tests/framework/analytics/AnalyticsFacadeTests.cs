/*
 * Sends events through AnalyticsManager and reads back what the "app" and "engine" journals
 * received, then does the same for screen views and for remote values. The two services get the
 * same event but write some types differently, so their entries are compared separately. Errors
 * are expected in the log and never as exceptions in the caller, except where a remote value is
 * requested with throwOnNotFound.
 */
using Kelo;
using Kelo.Services;

namespace TruckRally.Tests;

public class AnalyticsFacadeTests
{
    [Fact]
    public void Fields_reach_both_services_with_their_types() => Device.Once(game =>
    {
        game.BootIntoYard();

        // Semicolons part the fields and a colon parts name from value. 3 and 1.5 become numbers
        // and " abc " is trimmed, but -5 stays text; the lone colon is dropped, and "hello",
        // having no name, is filed under "message".
        AnalyticsManager.LogEvent("parsed", "level:3;time:1.5;name: abc ;a:-5;:;hello");
        AnalyticsManager.Log("typed", new Dictionary<string, object?> { ["none"] = null, ["long"] = 7L, ["flag"] = true });
        AnalyticsManager.Log("long_text", new string('x', 150));

        const string parsed = "{'level':3,'time':1.5,'name':'abc','a':'-5','message':'hello'}";
        Assert.Equal([parsed], game.Events("parsed", "app"));
        Assert.Equal([parsed], game.Events("parsed", "engine"));
        // The app service keeps the long as a number and turns null into 0, while the engine gets
        // text for both; a flag is the text "True" in either.
        Assert.Equal(["{'none':0,'long':7,'flag':'True'}"], game.Events("typed", "app"));
        Assert.Equal(["{'none':'','long':'7','flag':'True'}"], game.Events("typed", "engine"));
        // The app service cuts text at 100 characters, so 50 of the 150 are lost.
        Assert.Equal([$"{{'message':'{new string('x', 100)}'}}"], game.Events("long_text", "app"));
    });

    [Fact]
    public void Bad_events_and_failing_providers_are_logged_and_never_reach_the_caller() => Device.Once(game =>
    {
        game.BootIntoYard();

        AnalyticsManager.Log(new string('a', 40));
        AnalyticsManager.Log(new string('b', 41));
        AnalyticsManager.Log("huge", "value", long.MaxValue);
        // The subscriber throws, yet StartApplication is still delivered below.
        AnalyticsManager.OnLogEvent += (_, _) => throw new InvalidOperationException("broken");
        AnalyticsManager.LogStartApplication();

        // A name of 40 characters passes and one of 41 is refused; the value too large to convert
        // takes its whole event with it.
        Assert.Equal([new string('a', 40), "StartApplication"], game.Entries("app", "event", "name"));
        Assert.Collection(
            game.Errors,
            line => Assert.EndsWith("Param names can be 1..40 characters long!", line),
            line => Assert.Contains("Overflow", line),
            line => Assert.Contains("Log Event", line));
    });

    [Fact]
    public void Each_scene_is_a_screen_view_with_the_game_mode_unless_it_is_suppressed() => Device.Once(game =>
    {
        game.BootIntoYard();
        AnalyticsManager.game_mode = 2;
        game.Open(AdScenes.Yard);
        // Blanking the name through the ref parameter suppresses the view, so the third visit to
        // the yard reaches neither service.
        AnalyticsManager.OnScreenViewLog += (ref string name, Scene _) => name = "";
        game.Open(AdScenes.Yard);

        // The first view was logged during the boot, before game_mode was 2, and so has no suffix.
        Assert.Equal(["Yard", "Yard_2"], game.Entries("app", "screen_view", "screenName"));
        Assert.Equal(["{'screen':'InitScene'}", "{'screen':'Yard'}", "{'screen':'Yard_2'}"], game.Events("LogScreen", "engine"));
    });

    [Fact]
    public void The_server_can_thin_out_screen_views() => Device.Once(game =>
    {
        // The key starts with the Cyrillic letter U+0421, not a Latin C; the escape keeps that
        // visible, and a retyped key would not match.
        game.WithFile("remote-config.json", "{\"\u0421uttingScreenViewEvent\": 1000000}").BootIntoYard().Open(AdScenes.Yard);

        Assert.Empty(game.Entries("app", "screen_view", "screenName"));
        Assert.NotEmpty(game.Events("LogScreen", "engine"));
    });

    [Theory]
    [InlineData(DevicePlatform.Android, 7)]
    [InlineData(DevicePlatform.Desktop, -1)]
    public void Remote_values_are_typed_and_fall_back_to_the_callers_default(DevicePlatform platform, int seven) => Device.Once(game =>
    {
        game.Host.Platform = platform;
        game.WithFile("remote-config.json", """{"seven": 7, "huge": 99999999999, "on": true, "map": {"a": 1}}""");
        var updates = 0;

        RemoteConfig.Update(() => updates++);
        game.Run(1);

        Assert.Equal(1, updates);
        // "huge" does not fit an int and falls back to -1, as does "seven" on a desktop, where the
        // values from the server are not used.
        Assert.Equal((seven, -1), (RemoteConfig.GetInt("seven", -1), RemoteConfig.GetInt("huge", -1)));
        Assert.Equal((App.IsMobile, App.IsMobile), (RemoteConfig.GetBool("on"), RemoteConfig.GetDictionary("map")?.Count == 1));
        Assert.Throws<KeyNotFoundException>(() => RemoteConfig.GetString("absent", throwOnNotFound: true));
    });
}
