using TruckRally.Game;
using WeatherPlugin;

namespace TruckRally.Tests;

public class ForecastTests
{
    const string LocationPath = "/json";
    const string WeatherPath = "/data/2.5/weather";
    const string AccessKey = "0123456789abcdef0123456789abcdef";
    const string Somewhere = """{ "status": "success", "lat": -33.8600, "lon": "151.2094" }""";
    const string Snowing = """{ "weather": [{ "icon": "13n" }] }""";

    [Fact]
    public void A_launch_shows_the_served_weather_even_when_the_location_comes_late() => Device.Once(game =>
    {
        var located = Reply.Ok(Somewhere);
        using var server = LoopbackServer.Http().Serve(LocationPath, located.Cut(), located).Serve(WeatherPath, Reply.Ok(Snowing));
        var log = game.RecordLog();

        Launch(game, server).Run(15);

        Assert.Equal([LocationPath, LocationPath, $"{WeatherPath}?lat=-33.8600&lon=151.2094&APPID={AccessKey}"], server.Requests);
        Assert.True(Stage.FindAll<FalloutsController>().Single().follout_particles.SnowParticle.Count > 0);
        Assert.DoesNotContain(log, line => line.Contains(AccessKey));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_dead_server_gets_exactly_six_location_requests() => Device.Once(game =>
    {
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(Somewhere).Cut());

        Launch(game, server).Run(20);

        Assert.Equal(Enumerable.Repeat(LocationPath, 6), server.Requests);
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
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(answer));

        Launch(game, server).Run(5);

        Assert.Equal([LocationPath], server.Requests);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData("""{ "weather": [{ "icon": "01d" }] }""")]
    [InlineData("""{ "weather": [{ "icon": 13 }] }""")]
    [InlineData("""{ "weather": [] }""")]
    [InlineData("""{ "weather": [{ "ic""")]
    public void An_unrecognised_forecast_leaves_the_random_weather_and_is_not_asked_again(string answer) => Device.Once(game =>
    {
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(Somewhere)).Serve(WeatherPath, Reply.Ok(answer));

        Launch(game, server).Run(1);
        LocationManager.Instance!.GetLocationData();
        game.Run(3);

        Assert.Equal(1, server.CountRequests(WeatherPath));
        Assert.False(WeatherController.Instance!.forecast_available);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Frames_go_on_while_a_forecast_stalls() => Device.Once(game =>
    {
        using var server = LoopbackServer.Http().Serve(LocationPath, Reply.Ok(Somewhere))
            .Serve(WeatherPath, Reply.Ok(Snowing).Stalled());
        var log = game.RecordLog();

        Launch(game, server).Run(Download.DefaultTimeout + 1);

        Assert.Equal(1, server.CountRequests(WeatherPath));
        Assert.False(WeatherController.Instance!.forecast_available);
        Assert.DoesNotContain(log, line => line.Contains(AccessKey));
        Assert.Empty(game.Errors);
    });

    static RunningGame Launch(RunningGame game, LoopbackServer server) => game
        .WithFile("settings.json", $$"""
            { "weather": { "locationEndpoint": "{{server.Url}}", "weatherEndpoint": "{{server.Url}}/", "accessKey": "{{AccessKey}}" } }
            """)
        .BootInto(Scenes.Level_0);
}
