/*
 * Keeps one current store record of this app and decides when to fetch a new one. GetCurrent
 * answers from memory, then from the cache file, then from the packed file. UpdateCurrent joins a
 * request that is already running, answers with the current record while the last refresh is
 * recent, or starts an ApplicationInfoLoader. That loader's result comes back to
 * OnCurrentInfoUpdated, which stores it in memory and on disk.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelo.AppStore;

/// <summary>What the store says about this app. The fields are named as in the iOS lookup's answer, which parses into it.</summary>
public sealed class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    const double RefreshDays = 2;

    internal static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextOrNumber() },
        TypeInfoResolver = FrameworkJson.Default,
    };

    static ApplicationInfo? current;
    static ApplicationInfoLoader? loader;

    public string artworkUrl100 = "";
    public string[] ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";
    public string trackId = "";
    public string artistId = "";
    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    /// <summary>
    /// The aliases are kept out of the JSON, where the fields behind them already stand under the
    /// lookup's names.
    /// </summary>
    [JsonIgnore]
    public string iconURL { get => artworkUrl100; set => artworkUrl100 = value; }

    [JsonIgnore]
    public string imageURL { get => ipadScreenshotUrls.FirstOrDefault(""); set => ipadScreenshotUrls = [value]; }

    [JsonIgnore]
    public string name { get => trackName; set => trackName = value; }

    [JsonIgnore]
    public string accountId { get => artistId; set => artistId = value; }

    static string CachePath => Path.Combine(App.CacheFolder, fileName + ".json");

    /// <summary>The last record that was fetched, or else the one packed with the app.</summary>
    public static ApplicationInfo? GetCurrent() => current ??= ReadCache() ?? GetCurrentFromResources(Utils.GetTargetPlatform());

    public static ApplicationInfo? GetCurrentFromResources(DevicePlatform platform)
    {
        var packed = platform switch
        {
            DevicePlatform.Android => PackedFiles.ReadText($"store/Android{fileName}.json"),
            DevicePlatform.IPhone => PackedFiles.ReadText($"store/iOS{fileName}.json"),
            _ => null,
        };
        if (string.IsNullOrEmpty(packed))
            return null;

        try
        {
            // Replaces current as well, even when a fetched record was there before.
            return current = JsonSerializer.Deserialize<ApplicationInfo>(packed, Format);
        }
        catch (JsonException e)
        {
            Utils.LogException(e, "Read AppStore Info from Resources");
            return null;
        }
    }

    /// <summary>Asks the store again, unless it answered within the last two days; a failed refresh answers null.</summary>
    /// <returns>The running request; null when the answer came from the cache.</returns>
    public static Download? UpdateCurrent(Action<ApplicationInfo?>? result, bool force = false)
    {
        if (loader is not null)
        {
            // The caller shares the running request, and force makes no difference to it.
            loader.onLoaded += result;
            return loader.operation;
        }

        if (!force && !Utils.HasTimePassed(updateTimeStampPref, RefreshDays))
        {
            // This answer comes inside the call, while a fetched one comes in a later frame.
            result?.Invoke(GetCurrent());
            return null;
        }

        var platform = Utils.GetTargetPlatform();
        // The caller's callback stands before OnCurrentInfoUpdated, so while it runs GetCurrent
        // does not yet give the new record and loader is still set; an UpdateCurrent made from it
        // joins this loader. The bundleId is set beforehand because the Android parser does not
        // fill it; an iOS answer replaces the whole record.
        loader = new ApplicationInfoLoader(platform, result + OnCurrentInfoUpdated) { info = { bundleId = App.Identifier } };
        return loader.LoadAppInfo(platform == DevicePlatform.Android
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(App.Identifier, Languages.Language.English)
            : ApplicationInfoLoader.GetiOSAppInfoURL(App.Identifier, Languages.Language.English));
    }

    static ApplicationInfo? ReadCache()
    {
        try
        {
            return File.Exists(CachePath) ? JsonSerializer.Deserialize<ApplicationInfo>(File.ReadAllText(CachePath), Format) : null;
        }
        catch (Exception e) when (e.IsDiskFault() || e is JsonException)
        {
            Utils.LogException(e, "Read AppStore Info from Cache");
            return null;
        }
    }

    static void OnCurrentInfoUpdated(ApplicationInfo? record)
    {
        // Cleared on failure too, or every later call would join a request that has ended. The
        // time stamp moves only on success, so a failed refresh does not put off the next one.
        loader = null;
        if (record is null)
            return;

        current = record;
        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        try
        {
            WholeFile.Write(CachePath, JsonSerializer.Serialize(record, Format));
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Utils.LogException(e, "Save Curren Application info to cache");
        }
    }

    /// <summary>The lookup writes its ids as numbers, and the record keeps them as texts.</summary>
    sealed class TextOrNumber : JsonConverter<string>
    {
        /// <summary>
        /// Lets Read see a JSON null, which becomes an empty text and so keeps the fields non-null.
        /// </summary>
        public override bool HandleNull => true;

        /// <summary>
        /// The raw text keeps the digits as written: 1234567890 becomes "1234567890", with no
        /// rounding through a number type.
        /// </summary>
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
