/*
 * Follows the install attribution from its start to the answer, using the stages that it reports
 * to the "app" journal. Each test describes the install and the service's settings in
 * settings.json before the boot, since both are read from there. Waiting for the ads gives the
 * attribution time to finish and shows that a failed start does not hold them up.
 */
using Kelo.TenjinAnalytics;

namespace TruckRally.Tests;

public class AttributionTests
{
    [Fact]
    public void Empty_answers_are_counted_and_a_paid_install_is_reported_without_its_identifier() => Device.Once(game =>
    {
        var log = game.RecordLog();
        game.WithFile("settings.json", """
            {"install": {"emptyAttributionAnswers": 2, "attribution": {"ad_network": "poster", "advertising_id": "device-4711"}}}
            """);

        game.BootIntoYard().WaitForAds();

        // The first start and success belong to the service itself, the second start to the query,
        // which survives two empty answers before the third brings data.
        Assert.Equal(
            ["start", "success", "start", "attempt_fail attempt_1", "attempt_fail attempt_2", "received"],
            Stages(game));
        // The advertising identifier is taken out before the answer is reported; the log must not
        // hold it either.
        Assert.Equal(["{'ad_network':'poster'}"], game.Events("TenjinAttributionInfo", "app"));
        Assert.Equal(["{'ad_network':'poster'}"], game.Events("NotOrganicUser", "app"));
        Assert.False(TenjinProvider.IsOrganicUser);
        Assert.DoesNotContain(log, line => line.Contains("device-4711"));
    });

    [Fact]
    public void A_start_that_fails_is_reported_and_the_game_goes_on() => Device.Once(game =>
    {
        game.WithFile("settings.json", """{"TenjinSettings": {"androidKey": ""}}""").BootIntoYard().WaitForAds();

        Assert.Equal(["start", "fail The attribution service needs an app key."], Stages(game));
        Assert.Single(game.Errors);
    });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Limited_tracking_reads_no_identifier_and_sends_no_events(bool limited, int sent) => Device.Once(game =>
    {
        // The install has no advertising identifier, so reading it causes one Tenjin_sdk_error.
        // Limited tracking never tries, hence 0.
        game.WithFile("settings.json", $$$"""
            {"TenjinSettings": {"limitUserTracking": {{{(limited ? "true" : "false")}}}}, "install": {"advertisingId": null}}
            """);
        game.BootIntoYard().WaitForAds();

        TenjinProvider.SendEvent("level", 3);
        GameLoop.SetInBackground(true);
        GameLoop.SetInBackground(false);

        Assert.Equal(sent, game.Events("level", "attribution").Length);
        Assert.Equal(sent, game.Events("Tenjin_sdk_error", "app").Length);
        // One connect at the start and one on the return from the background, whether or not
        // tracking is limited.
        Assert.Equal(2, game.Entries("attribution", "connect", "store").Length);
    });

    /// <summary>
    /// Joins status and message, as in "attempt_fail attempt_1"; Trim drops the space left when a
    /// stage has no message.
    /// </summary>
    static IEnumerable<string> Stages(RunningGame game) => game.Journal("app")
        .Where(entry => (string?)entry["name"] == "Tenjin_sdk_init")
        .Select(entry => $"{entry["parameters"]!["stage_status"]} {entry["parameters"]!["message"]}".Trim());
}
