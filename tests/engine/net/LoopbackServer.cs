using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace TruckRally.Tests;

/// <summary>A real HTTP or HTTPS server on loopback that answers, stalls or hangs up as a test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<string, Reply[]> scripts = new();
    readonly ConcurrentQueue<string> requests = new();
    readonly ConcurrentQueue<string> headers = new();
    readonly X509Certificate2? certificate;

    // Tests that block run side by side; a server that waits its turn for a thread would answer too late for a time-out.
    static LoopbackServer() => ThreadPool.SetMinThreads(Math.Max(64, Environment.ProcessorCount * 4), 64);

    LoopbackServer(X509Certificate2? certificate)
    {
        this.certificate = certificate;
        listener.Start();
        Url = $"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptClients);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>What <see cref="Trust"/> needs to let a launch talk to this server.</summary>
    public string CertificatePem => certificate?.ExportCertificatePem() ?? "";

    /// <summary>Path and query of every request so far.</summary>
    public string[] Requests => [.. requests];

    /// <summary>The header lines of every request so far.</summary>
    public string[] Headers => [.. headers];

    /// <summary>Answers the paths that <see cref="Serve"/> has not named.</summary>
    public Func<string, Reply> Fallback { get; set; } = _ => Reply.Status(404);

    public static LoopbackServer Http() => new(null);

    public static LoopbackServer Https() => new(CreateCertificate());

    /// <summary>Makes the current launch accept the server with this certificate, and no other.</summary>
    public static void Trust(string certificatePem) => Download.TrustedRoot = X509Certificate2.CreateFromPem(certificatePem);

    /// <summary>Answers the path with the replies in turn; the last one repeats.</summary>
    public LoopbackServer Serve(string path, params Reply[] replies)
    {
        scripts[path] = replies;
        return this;
    }

    public int CountRequests(string path) => requests.Count(target => PathOf(target) == path);

    public void ForgetRequests() => requests.Clear();

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    async Task AcceptClients()
    {
        while (!stopping.IsCancellationRequested)
            _ = Talk(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    async Task Talk(TcpClient client)
    {
        using var connection = client;
        try
        {
            await using var stream = await Secure(client.GetStream());
            if (await ReadTarget(stream) is { } target)
                await Send(stream, ReplyTo(target));
        }
        catch (Exception e) when (e is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client hung up or refused the certificate, which is what some tests are about.
        }
    }

    async Task<Stream> Secure(Stream plain)
    {
        if (certificate is null)
            return plain;

        var secure = new SslStream(plain);
        await secure.AuthenticateAsServerAsync(certificate);
        return secure;
    }

    async Task<string?> ReadTarget(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        var requestLine = await reader.ReadLineAsync(stopping.Token);
        while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 } header)
            headers.Enqueue(header);
        return requestLine?.Split(' ')[1];
    }

    Reply ReplyTo(string target)
    {
        requests.Enqueue(target);
        var path = PathOf(target);
        if (!scripts.TryGetValue(path, out var replies))
            return Fallback(path);

        if (replies.Length > 1)
            scripts[path] = replies[1..];
        return replies[0];
    }

    async Task Send(Stream stream, Reply reply)
    {
        if (reply.SaysNothing)
            return;

        var length = reply.AnnouncesLength ? $"Content-Length: {reply.Body.Length}\r\n" : "";
        var location = reply.Location is { } target ? $"Location: {target}\r\n" : "";
        var head = $"HTTP/1.1 {reply.Code} {(HttpStatusCode)reply.Code}\r\n{length}{location}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.BreaksOff ? reply.Body.Length / 2 : reply.Body.Length));
        await stream.FlushAsync();
        if (reply.StaysOpenFor != TimeSpan.Zero)
            await Task.Delay(reply.StaysOpenFor, stopping.Token);
    }

    static string PathOf(string target) => target.Split('?')[0];

    static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN=loopback {Guid.NewGuid():N}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves TLS only with a key that was imported.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }
}

/// <summary>One answer of a <see cref="LoopbackServer"/>.</summary>
public sealed record Reply(int Code, byte[] Body)
{
    public bool AnnouncesLength { get; init; } = true;

    public bool BreaksOff { get; init; }

    public TimeSpan StaysOpenFor { get; init; }

    public bool SaysNothing { get; init; }

    /// <summary>Where a redirect sends the client.</summary>
    public string? Location { get; init; }

    public static Reply Ok(byte[] body) => new(200, body);

    public static Reply Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    public static Reply Status(int code) => new(code, []);

    /// <summary>Reads the request and hangs up without a word.</summary>
    public static Reply HangUp() => new(0, []) { SaysNothing = true };

    public static Reply Redirect(string target) => new(302, []) { Location = target };

    /// <summary>Sends half of the body and hangs up.</summary>
    public Reply Cut() => this with { BreaksOff = true };

    /// <summary>Sends half of the body and then nothing more; it hangs up after the given time, or never.</summary>
    public Reply Stalled(TimeSpan? hangUpAfter = null) =>
        this with { BreaksOff = true, StaysOpenFor = hangUpAfter ?? Timeout.InfiniteTimeSpan };
}
