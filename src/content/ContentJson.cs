using System.Text.Json.Serialization;

namespace TruckRally.Content;

/// <summary>
/// The packed files that describe the worlds, the tracks' looks and the trucks. The serializer's source generator
/// writes the code for each, so that no first use studies a type while a frame waits.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(World[]))]
[JsonSerializable(typeof(TrackLooks))]
[JsonSerializable(typeof(Dictionary<TruckType, TruckLook>))]
[JsonSerializable(typeof(string[]))]
sealed partial class ContentJson : HandWrittenJsonContext
{
    static readonly Lazy<ContentJson> ForPackedFiles = new(() => new(HandWrittenJson.NewOptions()));

    /// <summary>The packed files are read with this; what is stored or sent is written with <see cref="Default"/>.</summary>
    public static ContentJson HandWritten => ForPackedFiles.Value;
}
