/*
 * Loads and saves files in two layers: raw bytes on disk, and objects that NrbfWriter and
 * NrbfReader turn into bytes and back. The throwing methods do the real work, and the Async and
 * Try forms call into them, so a change there reaches the other forms. Try forms check their
 * arguments first, then run the work through Try, and their failures end in Refuse. The class
 * keeps no state between calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wendrim.IO;

/// <summary>
/// Turns objects and bytes into files and back. Objects are stored as MS-NRBF; <see cref="StoredTypes"/> says which can be.
/// An Async form works on the thread pool, and a Try form logs one warning instead of throwing.
/// </summary>
public static partial class IOHelper
{
    const string NotNull = "should not be null!";
    const string NotEmpty = "should not be null or empty!";

    public static object ReadBinary(string absolutePath) => ReadBinary<object>(absolutePath);

    public static T ReadBinary<T>(string absolutePath) => NrbfReader.Read<T>(ReadBytes(absolutePath));

    public static byte[] ReadBytes(string absolutePath)
    {
        RequirePath(absolutePath);
        if (File.Exists(absolutePath))
            return File.ReadAllBytes(absolutePath);

        // Both separators count, so a path in either style splits: "C:\saves\slot.bd" gives
        // "C:/saves" in the message and "slot.bd" as the exception's FileName.
        var parts = absolutePath.Split('/', '\\');
        throw new FileNotFoundException($"File not found ({string.Join('/', parts[..^1])})!", parts[^1]);
    }

    /// <summary>
    /// The path is checked inside the task, so a bad one faults the task and shows at the await,
    /// not at the call.
    /// </summary>
    public static Task<object> ReadBinaryAsync(string absolutePath) => Task.Run(() => ReadBinary(absolutePath));

    public static Task<T> ReadBinaryAsync<T>(string absolutePath) => Task.Run(() => ReadBinary<T>(absolutePath));

    public static Task<byte[]> ReadBytesAsync(string absolutePath) => Task.Run(() => ReadBytes(absolutePath));

    public static bool TryReadBinary(string? absolutePath, [NotNullWhen(true)] out object? obj) =>
        TryRead(absolutePath, ReadBinary, out obj);

    /// <summary>
    /// With an out byte[] the compiler prefers the overload below, which gives the file's raw
    /// bytes; a stored byte array needs the type argument written out.
    /// </summary>
    public static bool TryReadBinary<T>(string? absolutePath, [MaybeNullWhen(false)] out T obj) =>
        TryRead(absolutePath, ReadBinary<T>, out obj);

    /// <summary>Reads the file's own bytes, not a stored object.</summary>
    public static bool TryReadBinary(string? absolutePath, [NotNullWhen(true)] out byte[]? data) =>
        TryRead(absolutePath, ReadBytes, out data);

    /// <summary>
    /// The static type of the argument picks the overload: a byte[] held in an object variable
    /// comes here and is stored as an NRBF array, not as raw bytes.
    /// </summary>
    public static void WriteBinary(object blueprint, string absolutePath)
    {
        RequirePath(absolutePath);

        // Serialised first, so that an object that cannot be stored leaves the old file whole.
        File.WriteAllBytes(absolutePath, ToBinary(blueprint));
    }

    /// <summary>Writes exactly these bytes, not a stored array.</summary>
    public static void WriteBinary(byte[] data, string absolutePath)
    {
        RequirePath(absolutePath);
        File.WriteAllBytes(absolutePath, data ?? throw new ArgumentNullException(nameof(data), NotNull));
    }

    /// <summary>
    /// The graph is walked on the pool thread, so the caller must leave it unchanged until the task
    /// ends.
    /// </summary>
    public static Task WriteBinaryAsync(object blueprint, string absolutePath) =>
        Task.Run(() => WriteBinary(blueprint, absolutePath));

    public static Task WriteBinaryAsync(byte[] data, string absolutePath) => Task.Run(() => WriteBinary(data, absolutePath));

    public static bool TryWriteBinary(object? blueprint, string? absolutePath)
    {
        if (string.IsNullOrEmpty(absolutePath))
            return Refuse($"Argument absolutePath {NotEmpty}");
        return blueprint is null ? Refuse($"Argument blueprint {NotNull}") : Try(() => WriteBinary(blueprint, absolutePath));
    }

    /// <summary>
    /// An empty array is refused here, while WriteBinary itself accepts one and leaves an empty
    /// file.
    /// </summary>
    public static bool TryWriteBinary(byte[]? data, string? absolutePath)
    {
        if (string.IsNullOrEmpty(absolutePath))
            return Refuse($"Argument absolutePath {NotNull}");
        return data is null or [] ? Refuse($"Argument data {NotEmpty}") : Try(() => WriteBinary(data, absolutePath));
    }

    public static byte[] ToBinary(object blueprint) =>
        NrbfWriter.Write(blueprint ?? throw new ArgumentNullException(nameof(blueprint), NotNull));

    public static Task<byte[]> ToBinaryAsync(object blueprint) => Task.Run(() => ToBinary(blueprint));

    public static object FromBinary(byte[] data) => FromBinary<object>(data);

    public static T FromBinary<T>(byte[] data) =>
        data is null or [] ? throw new ArgumentNullException(nameof(data), NotEmpty) : NrbfReader.Read<T>(data);

    public static Task<object> FromBinaryAsync(byte[] data) => Task.Run(() => FromBinary(data));

    public static Task<T> FromBinaryAsync<T>(byte[] data) => Task.Run(() => FromBinary<T>(data));

    public static bool TryFromBinary<T>(byte[]? data, [MaybeNullWhen(false)] out T obj)
    {
        obj = default;
        return data is null or [] ? Refuse($"Argument $data {NotEmpty}") : Try(() => FromBinary<T>(data), out obj);
    }

    /// <summary>Masks or unmasks a copy of the bytes. This keeps a file from being read at a glance, and no more.</summary>
    public static byte[] EncryptDecrypt(byte[] data, byte key)
    {
        var copy = (byte[])data.Clone();
        EncryptDecrypt(ref copy, key);
        return copy;
    }

    /// <summary>
    /// XOR undoes itself, so one method both masks and unmasks: 0x41 with key 0x5a gives 0x1b, and
    /// 0x1b with the same key gives 0x41. The caller's array is changed in place.
    /// </summary>
    public static void EncryptDecrypt(ref byte[] data, byte key)
    {
        for (var i = 0; i < data.Length; i++)
            data[i] ^= key;
    }

    public static Task<byte[]> EncryptDecryptAsync(byte[] data, byte key) => Task.Run(() => EncryptDecrypt(data, key));

    static void RequirePath(string absolutePath)
    {
        if (string.IsNullOrEmpty(absolutePath))
            throw new ArgumentNullException(nameof(absolutePath), NotEmpty);
    }

    /// <summary>
    /// The existence check gives a missing file a short warning. A file that vanishes after it
    /// still ends as a warning, since the read runs inside Try.
    /// </summary>
    static bool TryRead<T>(string? absolutePath, Func<string, T> read, [MaybeNullWhen(false)] out T result)
    {
        result = default;
        if (string.IsNullOrEmpty(absolutePath))
            return Refuse("Argument should not be null: absolutePath");
        return File.Exists(absolutePath) ? Try(() => read(absolutePath), out result) : Refuse($"File not found at: {absolutePath}");
    }

    static bool Try<T>(Func<T> work, [MaybeNullWhen(false)] out T result)
    {
        // A lambda cannot capture an out parameter, so the result passes through a local, which
        // stays default when the work throws.
        T? made = default;
        var succeeded = Try(() => made = work());
        result = made;
        return succeeded;
    }

    static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            return Refuse(failure.ToString());
        }
    }

    static bool Refuse(string warning)
    {
        Log.Warning(warning);
        return false;
    }
}
