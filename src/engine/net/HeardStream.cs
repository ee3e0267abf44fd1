/*
 * Wraps a connected TCP socket in a stream that records whether a read has brought bytes. Connect
 * opens the socket and hands it to the stream, which then owns it; the read overrides pass their
 * counts through Note, which sets the flag behind Heard.
 */
using System.Net;
using System.Net.Sockets;

namespace TruckRally.Engine;

/// <summary>A connection that remembers whether the server has said anything on it.</summary>
sealed class HeardStream(Socket socket) : NetworkStream(socket, ownsSocket: true)
{
    volatile bool heard;

    public bool Heard => heard;

    /// <summary>Opens a connection as the HTTP stack does by itself.</summary>
    public static async ValueTask<HeardStream> Connect(DnsEndPoint server, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(server, cancellation);
            return new HeardStream(socket);
        }
        catch
        {
            // No stream owns the socket yet, so a failed or cancelled connection must release it
            // here.
            socket.Dispose();
            throw;
        }
    }

    public override int Read(Span<byte> buffer) => Note(base.Read(buffer));

    public override int Read(byte[] buffer, int offset, int count) => Note(base.Read(buffer, offset, count));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
        Note(await base.ReadAsync(buffer, cancellation));

    public override async Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        Note(await base.ReadAsync(buffer.AsMemory(offset, count), cancellation));

    int Note(int count)
    {
        // A count of 0 means the stream has ended, which is not an answer. Once set, the flag
        // stays set.
        heard |= count > 0;
        return count;
    }
}
