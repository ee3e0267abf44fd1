/*
 * Downloads from a scripted loopback server while the game runs, checking the outcome, the error
 * text and which requests reached the server. Fetch starts a download and steps the game until it
 * is done; the stalled case starts its downloads directly to watch them midway. Each test has its
 * own server, so the request lists do not mix.
 */
namespace TruckRally.Tests;

public class DownloadTests
{
    const string Body = "0123456789";

    [Fact]
    public void Https_works_with_a_trusted_certificate_and_only_then() => Device.Once(game =>
    {
        // The reply opens with a byte order mark, which must be missing from the text. With its 3
        // bytes the body is 15 long, just under the 16 that Fetch allows.
        using var server = LoopbackServer.Https().Serve("/a", Reply.Ok("\uFEFFпривет"));
        Assert.True(Fetch(game, server.Url + "/a").ConnectionFailed);

        LoopbackServer.Trust(server.CertificatePem);
        var download = Fetch(game, server.Url + "/a?key=1");
        Assert.Equal((true, 200, 1f, "привет"), (download.Succeeded, download.Status, download.Progress, download.Text));

        Assert.True(Fetch(game, server.Url.Replace("127.0.0.1", "localhost") + "/a").ConnectionFailed);
        // The refused attempts fail before a request is sent, so only one is listed.
        Assert.Equal(["/a?key=1"], server.Requests);
    });

    [Fact]
    public void Each_way_to_fail_is_told_apart_and_none_quotes_the_query() => Device.Once(game =>
    {
        // Twice the body is 20 bytes, over the limit of 16. The first reply announces this in its
        // header, while the second reveals it only as the bytes arrive.
        using var server = LoopbackServer.Http()
            .Serve("/cut", Reply.Ok(Body).Cut())
            .Serve("/long", Reply.Ok(Body + Body), Reply.Ok(Body + Body) with { AnnouncesLength = false });
        (string Url, int Status, bool ConnectionFailed, bool CutShort)[] cases =
        [
            (server.Url + "/missing", 404, false, false),
            (server.Url + "/cut", 200, true, true),
            (server.Url + "/long", 200, true, false),
            (server.Url + "/long", 200, true, false),
            ("http://127.0.0.1:1/refused", 0, true, false),
            ("file:///etc/hostname", 0, true, false),
            ("", 0, true, false),
        ];

        foreach (var expected in cases)
        {
            var download = Fetch(game, expected.Url + "?key=secret");
            Assert.Equal(expected, (expected.Url, download.Status, download.ConnectionFailed, download.WasCutShort));
            // The fallback makes a missing error text fail the check as well.
            Assert.DoesNotContain("secret", download.Error ?? "secret");
            Assert.Empty(download.Bytes);
        }
    });

    [Fact]
    public void A_stalled_request_shows_its_progress_until_it_times_out_or_is_aborted() => Device.Once(game =>
    {
        // A stalled reply sends 5 of its 10 bytes, hence the progress of 0.5.
        using var server = LoopbackServer.Http().Serve("/slow", Reply.Ok(Body).Stalled());
        using var limited = Download.Start(server.Url + "/slow", timeout: 10);
        // A timeout of 0 means no limit: this one is still waiting after 10.1 s and ends only by
        // Abort.
        using var unlimited = Download.Start(server.Url + "/slow", timeout: 0);

        game.Run(9.9f);
        Assert.Equal((false, 0.5f, 10), (limited.IsDone, limited.Progress, limited.ExpectedBytes));

        game.Run(0.2f);
        Assert.Equal((true, "Request timeout", false), (limited.IsDone, limited.Error, limited.WasCutShort));
        Assert.False(unlimited.IsDone);

        unlimited.Abort();
        Assert.Equal((true, false), (unlimited.IsDone, unlimited.Succeeded));
    });

    [Fact]
    public void A_server_that_hangs_up_without_a_word_is_asked_once_and_a_redirect_is_still_followed() => Device.Once(game =>
    {
        using var server = LoopbackServer.Http()
            .Serve("/silent", Reply.HangUp()).Serve("/moved", Reply.Redirect("/here")).Serve("/here", Reply.Ok(Body));

        Assert.True(Fetch(game, server.Url + "/silent").ConnectionFailed);
        Assert.Equal(Body, Fetch(game, server.Url + "/moved").Text);
        // A single "/silent" shows that the failed request was not repeated.
        Assert.Equal(["/silent", "/moved", "/here"], server.Requests);
    });

    static Download Fetch(RunningGame game, string url)
    {
        var download = Download.Start(url, maxBytes: 16);
        game.RunUntil(() => download.IsDone);
        return download;
    }
}
