/*
 * Packs and unpacks byte arrays in memory as GZip or Deflate, with both formats sharing Compress
 * and ReadToEnd. The generic overloads turn an object into bytes with ToBinary before packing and
 * back with FromBinary after unpacking. Data must be unpacked by the same format that packed it,
 * since GZip wraps the deflated bytes in a header and a checksum.
 */
using System.IO.Compression;

namespace Wendrim.IO;

public static partial class IOHelper
{
    public static byte[] CompressGZip(byte[] data) => Compress(data, packed => new GZipStream(packed, CompressionLevel.Optimal));

    public static byte[] CompressGZip<T>(T blueprint) where T : notnull => CompressGZip(ToBinary(blueprint));

    /// <summary>
    /// The work runs on a pool thread that reads the caller's array, so leave the array unchanged
    /// until the task ends.
    /// </summary>
    public static Task<byte[]> CompressGZipAsync(byte[] data) => Task.Run(() => CompressGZip(data));

    public static byte[] DecompressGZip(byte[] data) => ReadToEnd(new GZipStream(new MemoryStream(data), CompressionMode.Decompress));

    public static T DecompressGZip<T>(byte[] data) => FromBinary<T>(DecompressGZip(data));

    public static Task<byte[]> DecompressGZipAsync(byte[] data) => Task.Run(() => DecompressGZip(data));

    public static Task<T> DecompressGZipAsync<T>(byte[] data) => Task.Run(() => DecompressGZip<T>(data));

    public static byte[] CompressDeflate(byte[] data) => Compress(data, packed => new DeflateStream(packed, CompressionLevel.Optimal));

    public static byte[] CompressDeflate<T>(T blueprint) where T : notnull => CompressDeflate(ToBinary(blueprint));

    public static Task<byte[]> CompressDeflateAsync(byte[] data) => Task.Run(() => CompressDeflate(data));

    public static byte[] DecompressDeflate(byte[] data) =>
        ReadToEnd(new DeflateStream(new MemoryStream(data), CompressionMode.Decompress));

    public static T DecompressDeflate<T>(byte[] data) => FromBinary<T>(DecompressDeflate(data));

    public static Task<byte[]> DecompressDeflateAsync(byte[] data) => Task.Run(() => DecompressDeflate(data));

    public static Task<T> DecompressDeflateAsync<T>(byte[] data) => Task.Run(() => DecompressDeflate<T>(data));

    static byte[] Compress(byte[] data, Func<Stream, Stream> compressorInto)
    {
        ArgumentNullException.ThrowIfNull(data);
        using var packed = new MemoryStream();
        // The compressor must be closed before the result is read, because closing writes its last
        // block; ToArray still works on the stream that this closes.
        using (var compressor = compressorInto(packed))
            compressor.Write(data);
        return packed.ToArray();
    }

    /// <summary>
    /// Takes ownership of the stream and disposes it, even when corrupt data makes the copy throw.
    /// </summary>
    static byte[] ReadToEnd(Stream decompressor)
    {
        using var plain = new MemoryStream();
        using (decompressor)
            decompressor.CopyTo(plain);
        return plain.ToArray();
    }
}
