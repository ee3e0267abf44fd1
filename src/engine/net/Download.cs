using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace TruckRally.Engine;

/// <summary>An HTTP GET that runs in the background while a routine yields it or polls <see cref="IsDone"/>.</summary>
public sealed class Download : IPending, IDisposable
{
    public const float DefaultTimeout = 30;
    public const int DefaultMaxBytes = 4 << 20;
    const int ChunkBytes = 16 << 10;

    static readonly List<Download> Running = [];

    readonly CancellationTokenSource cancellation = new();
    readonly Task<Ending> transfer;
    readonly double deadline;
    readonly int maxBytes;
    readonly string? userAgent;
    Ending? ending;

    // Written by the transfer, read by the main thread.
    volatile int status;
    volatile int receivedBytes;
    volatile int expectedBytes;
    long lastActivity = Environment.TickCount64;

    Download(string url, float timeout, int maxBytes, string? userAgent)
    {
        Url = url;
        (this.maxBytes, this.userAgent) = (maxBytes, userAgent);
        deadline = timeout > 0 ? Clock.RealTime + timeout : double.PositiveInfinity;
        transfer = Task.Run(Transfer);
    }

    /// <summary>Replaces the system's root certificates, for tests with a server of their own. Names are still checked.</summary>
    internal static X509Certificate2? TrustedRoot { get; set; }

    public string Url { get; }

    /// <summary>Whether the request has ended, well or badly. Asking also enforces the time-out.</summary>
    public bool IsDone
    {
        get
        {
            if (ending is null && transfer.IsCompleted)
                ending = transfer.Result;
            else if (ending is null && Clock.RealTime >= deadline)
                Break("Request timeout");
            return ending is not null;
        }
    }

    /// <summary>The whole body has arrived, under a status that means success.</summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>No whole answer arrived, as opposed to an answer with a failing <see cref="Status"/>.</summary>
    public bool ConnectionFailed => ending is { Body: null };

    /// <summary>The server hung up before the length that it had announced.</summary>
    public bool WasCutShort => ConnectionFailed && !cancellation.IsCancellationRequested && receivedBytes < expectedBytes;

    /// <summary>Why the request failed, or null. It never quotes the address, whose query may hold a key.</summary>
    public string? Error => ending?.Error;

    /// <summary>The HTTP status code; 0 until the server has answered.</summary>
    public int Status => status;

    public int ReceivedBytes => receivedBytes;

    /// <summary>The length that the server announced; 0 when it gave none.</summary>
    public int ExpectedBytes => expectedBytes;

    public float Progress => ending is { Error: null } ? 1 : expectedBytes > 0 ? (float)receivedBytes / expectedBytes : 0;

    /// <summary>The body; empty until it has arrived whole.</summary>
    public byte[] Bytes => ending?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <param name="timeout">Seconds of real time for the whole request; 0 sets no limit.</param>
    /// <param name="maxBytes">A longer body fails the request.</param>
    public static Download Start(string url, float timeout = DefaultTimeout, int maxBytes = DefaultMaxBytes, string? userAgent = null)
    {
        var download = new Download(url, timeout, maxBytes, userAgent);
        Running.RemoveAll(other => other.transfer.IsCompleted);
        Running.Add(download);
        return download;
    }

    /// <summary>
    /// Blocks until every request has ended or has been silent for the given time. A host whose clock is stepped calls
    /// this between frames, or its time-outs would run out before a server had the chance to answer.
    /// </summary>
    internal static void WaitForAnswers(TimeSpan patience)
    {
        foreach (var download in Running)
        {
            while (!download.transfer.IsCompleted && download.ending is null && download.Silence < patience)
                download.transfer.Wait(millisecondsTimeout: 20);
        }
    }

    internal static void AbortAll() => Running.ForEach(static download => download.Abort());

    public void Abort()
    {
        if (ending is null)
            Break("Request aborted");
    }

    public void Dispose() => Abort();

    TimeSpan Silence => TimeSpan.FromMilliseconds(Environment.TickCount64 - Volatile.Read(ref lastActivity));

    void Break(string reason)
    {
        ending = new Ending(null, reason);
        cancellation.Cancel();
    }

    async Task<Ending> Transfer()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new Ending(null, "Malformed URL");

        try
        {
            using var client = CreateClient(address);
            if (userAgent is not null)
                client.DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", userAgent);
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            status = (int)response.StatusCode;
            var body = await ReadBody(response.Content);
            return new Ending(body, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.StatusCode}");
        }
        catch (Exception e)
        {
            return new Ending(null, e.GetBaseException().Message);
        }
    }

    async Task<byte[]> ReadBody(HttpContent content)
    {
        var announced = content.Headers.ContentLength ?? 0;
        CheckLength(announced);
        expectedBytes = (int)announced;

        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (true)
        {
            Volatile.Write(ref lastActivity, Environment.TickCount64);
            var count = await stream.ReadAsync(chunk, cancellation.Token);
            if (count == 0)
                return body.ToArray();

            CheckLength(body.Length + count);
            body.Write(chunk, 0, count);
            receivedBytes = (int)body.Length;
        }
    }

    void CheckLength(long length)
    {
        if (length > maxBytes)
            throw new IOException($"The answer is longer than {maxBytes} bytes");
    }

    static HttpClient CreateClient(Uri address)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, UseCookies = false };

        // Left alone, the HTTP stack asks up to three times more, on new connections, when a server hangs up without a
        // word; but whoever started the request decides whether to try again. A redirect follows an answer, and connects.
        HeardStream? last = null;
        handler.ConnectCallback = async (context, cancellation) => last is { Heard: false }
            ? throw new HttpRequestException("The server hung up without an answer")
            : last = await HeardStream.Connect(context.DnsEndPoint, cancellation);
        if (TrustedRoot is { } root)
        {
            handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { root },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }

        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    sealed record Ending(byte[]? Body, string? Error);
}
