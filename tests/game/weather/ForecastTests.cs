/*
 * Tests the two web requests behind the weather: one for the location, then one for the forecast
 * at that place. A LoopbackServer plays both services and records the requests, while Configure
 * writes its address into settings.json before the game boots. Launch goes straight into a level
 * and the tests let game time pass. They then compare the recorded requests with the expected ones
 * and check whether WeatherController took the forecast or kept its random weather.
 */
using System.Diagnostics;
using Kelo.SceneManagement;
using TruckRally.Game;
using WeatherPlugin;

namespace TruckRally.Tests;

public class ForecastTests
{
    const string LocationPath = "/json";
    const string WeatherPath = "/data/2.5/weather";
    const string AccessKey = "0123456789abcdef0123456789abcdef";
    /// <summary>
    /// One coordinate is a number and the other a string, as both forms must be accepted. The
    /// trailing zeros show whether the text reaches the next request unchanged.
    /// </summary>
    const string Somewhere = """{ "status": "success", "lat": -33.8600, "lon": "151.2094" }""";
    const string Snowing = """{ "weather": [{ "icon": "13n" }] }""";

    [Fact]
    public void A_launch_shows_the_served_weather_even_when_the_location_comes_late() => Device.Once(game =>
    {
        var located = Reply.Ok(Somewhere);
        // The first location answer breaks off and the second is whole, so the location is asked
        // for twice before the weather is.
        using var server = LoopbackServer.Http().Serve(LocationPath, located.Cut(), located).Serve(WeatherPath, Reply.Ok(Snowing));
        var log = game.RecordLog();

        Launch(game, server).Run(15);

        // The latitude must appear as -33.8600, exactly as served. Parsing and formatting it again
        // would lose the zeros.
        Assert.Equal([LocationPath, LocationPath, $"{WeatherPath}?lat=-33.8600&lon=151.2094&APPID={AccessKey}"], server.Requests);
        Assert.True(Stage.FindAll<FalloutsController>().Single().follout_particles.SnowParticle.Count > 0);
        Assert.DoesNotContain(log, line => line.Contains(AccessKey));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(LocationPath, false, 6, 0)]
    [InlineData(LocationPath, true, 6, 0)]
    [InlineData(WeatherPath, true, 1, 1)]
    public void A_dead_server_gets_exactly_six_location_requests_or_one_weather_request(
        string dying, bool hangsUpAtOnce, int locationRequests, int weatherRequests) => Device.Once(game =>
    {
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(Somewhere)).Serve(WeatherPath, Reply.Ok(Snowing));
        // This replaces the good answer set above for the same path. The last reply given is
        // repeated, so a single one serves all six attempts.
        server.Serve(dying, hangsUpAtOnce ? Reply.HangUp() : Reply.Ok(Somewhere).Cut());

        // Long enough for all the retries to be over, so a seventh request would be seen.
        Launch(game, server).Run(20);

        // A broken location request is repeated up to six times, but a broken weather request is
        // not repeated at all.
        Assert.Equal((locationRequests, weatherRequests), (server.CountRequests(LocationPath), server.CountRequests(WeatherPath)));
        Assert.False(WeatherController.Instance!.forecast_available);
    });

    [Theory]
    [InlineData("""{ "status": "fail", "lat": 1, "lon": 2 }""")]
    [InlineData("""{ "status": "success", "lat": "1&APPID=theirs", "lon": 2 }""")]
    [InlineData("""{ "status": "success", "lat": 1, "lon": "2\n" }""")]
    [InlineData("""{ "status": "success", "lat": 1e3, "lon": 2 }""")]
    [InlineData("""{ "status": "success", "lat": 1 }""")]
    [InlineData("[]")]
    [InlineData("<html>Please sign in</html>")]
    [InlineData("")]
    public void An_answer_without_a_plain_location_ends_the_asking(string answer) => Device.Once(game =>
    {
        // The answers arrive whole but are unusable: a failed status, text that would add to the
        // query, a line break, an exponent, a missing value, or no JSON object at all.
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(answer));

        Launch(game, server).Run(5);

        // Retries are for broken connections. A complete but useless answer ends the matter after
        // one request, and no weather is asked for.
        Assert.Equal([LocationPath], server.Requests);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData("""{ "weather": [{ "icon": "01d" }] }""")]
    [InlineData("""{ "weather": [{ "icon": "50n" }] }""")]
    [InlineData("""{ "weather": [{ "icon": 13 }] }""")]
    [InlineData("""{ "weather": [] }""")]
    [InlineData("""{ "weather": [{ "ic""")]
    public void An_unrecognised_forecast_leaves_the_random_weather_and_is_not_asked_again(string answer) => Device.Once(game =>
    {
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(Somewhere)).Serve(WeatherPath, Reply.Ok(answer));

        Launch(game, server).Run(1);
        // Asks for the location again by hand, since a single weather request would prove little
        // if nothing had prompted a second one.
        LocationManager.Instance!.GetLocationData();
        game.Run(3);

        Assert.Equal(1, server.CountRequests(WeatherPath));
        Assert.False(WeatherController.Instance!.forecast_available);
        Assert.Empty(game.Errors);
    });

    // The host waits a little for a silent server, as it does for every request, and then the frames go on without it. A
    // frame of the game that waited would take the whole stall, after which the server hangs up, so the test cannot hang.
    [Theory]
    [InlineData(LocationPath, 6, 0)]
    [InlineData(WeatherPath, 1, 1)]
    public void A_stalling_server_holds_up_no_frame_and_leaves_the_random_weather(
        string stalling, int locationRequests, int weatherRequests) => Device.Once(game =>
    {
        var stall = TimeSpan.FromSeconds(10);
        // The host gives up after two seconds, far sooner than the ten-second stall, so a frame
        // that waited for the server would stand out clearly.
        game.Host.NetworkPatience = TimeSpan.FromSeconds(2);
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(Somewhere)).Serve(WeatherPath, Reply.Ok(Snowing));
        var stalled = Reply.Ok(stalling == LocationPath ? Somewhere : Snowing).Stalled(stall);

        // The first location request is sent while the game boots, before the frames that are timed.
        server.Serve(stalling, stalling == LocationPath ? [Reply.HangUp(), stalled, Reply.HangUp()] : [stalled]);
        var log = game.RecordLog();

        Configure(game, server).Boot();
        var slowest = TimeSpan.Zero;
        // Runs until the download's own time limit has passed as well, so both ways of giving up
        // have had their chance.
        while (Clock.RealTime < Download.DefaultTimeout + 1)
        {
            // A stopwatch measures the real time a frame takes, which the game's own clock need
            // not show.
            var frame = Stopwatch.StartNew();
            game.Step();
            slowest = frame.Elapsed > slowest ? frame.Elapsed : slowest;
        }

        // Here the limit is 2 + 2 = 4 seconds, which leaves room for a slow machine and is still
        // well below the stall.
        Assert.InRange(slowest, TimeSpan.Zero, game.Host.NetworkPatience + TimeSpan.FromSeconds(2));
        Assert.True(SceneLoaderBase.IsSceneActive(nameof(Scenes.MainMenu)));
        Assert.Equal((locationRequests, weatherRequests), (server.CountRequests(LocationPath), server.CountRequests(WeatherPath)));
        Assert.False(WeatherController.Instance!.forecast_available);
        Assert.DoesNotContain(log, line => line.Contains(AccessKey));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 1)]
    public void A_service_without_an_endpoint_is_not_asked(bool location, bool weather, int requests) => Device.Once(game =>
    {
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(Somewhere)).Serve(WeatherPath, Reply.Ok(Snowing));

        Configure(game, server, location, weather).BootInto(Scenes.Level_0).Run(5);

        // Without a location endpoint nothing is sent. Without a weather endpoint the location is
        // still asked for once, and the chain stops there.
        Assert.Equal(Enumerable.Repeat(LocationPath, requests), server.Requests);
        Assert.False(WeatherController.Instance!.forecast_available);
        Assert.Empty(game.Errors);
    });

    static RunningGame Launch(RunningGame game, LoopbackServer server) => Configure(game, server).BootInto(Scenes.Level_0);

    /// <summary>
    /// The location address has no closing slash and the weather address has one, so the path must
    /// be joined without doubling it. The two dollar signs make single braces plain JSON, and only
    /// double braces insert a value.
    /// </summary>
    static RunningGame Configure(RunningGame game, LoopbackServer server, bool location = true, bool weather = true) =>
        game.WithFile("settings.json", $$"""
            {
              "weather": {
                "locationEndpoint": "{{(location ? server.Url : "")}}",
                "weatherEndpoint": "{{(weather ? server.Url + "/" : "")}}",
                "accessKey": "{{AccessKey}}"
              }
            }
            """);
}
