/*
 * Downloads one app's store entry and turns it into an ApplicationInfo. LoadAppInfo takes an
 * address, such as one from the URL methods, and sends the request; OnAppPageLoaded then has Read
 * pick the parser, HTML for Android and JSON otherwise, and passes the record, or null on failure,
 * to the onLoaded callbacks. ParseAndroidPage fills the existing info, so values set beforehand
 * survive, while an iOS answer takes its place. The address must suit the loader's platform, as
 * the parser is chosen by that alone.
 */
using System.Text;
using System.Text.Json;
using static Kelo.Languages;

namespace Kelo.AppStore;

/// <summary>Fetches an app's entry from a store and makes a record of it.</summary>
public sealed class ApplicationInfoLoader(DevicePlatform platform, Action<ApplicationInfo?>? onLoaded = null)
{
    const string Quote = "\"";
    const string IconSizeMark = "=w240";
    const string FailedPageFile = "LastPageAdContent.data";

    // A long page opens with scripts, and what is looked for comes after them.
    const int LongPage = 400_000;
    const int LongPageScripts = 350_000;

    /// <summary>
    /// A text of 100 characters stays whole; one of 101 is cut to 95 and has 98 with the dots.
    /// </summary>
    const int LongestDescription = 100;
    const int CutDescription = 95;

    public readonly DevicePlatform platform = platform;
    public Action<ApplicationInfo?>? onLoaded = onLoaded;

    public Download? operation { get; private set; }
    public ApplicationInfo info { get; private set; } = new();

    public static string GetAndroidAppInfoURL(string appId, Language lang) => StoreSettings.Current.AndroidPage(
        $"/store/apps/details?id={Uri.EscapeDataString(appId)}&hl={GetLanguageISO2(lang, DevicePlatform.Android)}");

    public static string GetiOSAppInfoURL(string appId, Language lang) => LookupURL("bundleId", appId, lang);

    public static string GetiOSAppInfoURLByStoreId(string storeId, Language lang) => LookupURL("id", storeId, lang);

    /// <summary>The language's code for the Android store, or the country that stands for it in the iOS store.</summary>
    public static string GetLanguageISO2(Language lang, DevicePlatform platform)
    {
        // The codes differ where language and country do: Swedish is "sv" on Android but "se" in
        // the iOS store. A language not listed gets English and the US store.
        var (android, ios) = lang switch
        {
            Language.Arabic => ("ar", "bh"),
            Language.Chinese => ("zh", "hk"),
            Language.Czech => ("cs", "cz"),
            Language.Danish => ("da", "dk"),
            Language.Dutch => ("nl", "nl"),
            Language.Finnish => ("fi", "fi"),
            Language.French => ("fr", "fr"),
            Language.German => ("de", "de"),
            Language.Greek => ("el", "gr"),
            Language.Italian => ("it", "it"),
            Language.Japanese => ("ja", "jp"),
            Language.Korean => ("ko", "kr"),
            Language.Norwegian => ("no", "no"),
            Language.Polish => ("pl", "pl"),
            Language.Portuguese => ("pt", "pt"),
            Language.Romanian => ("ro", "ro"),
            Language.Russian => ("ru", "ru"),
            Language.Spanish => ("es", "es"),
            Language.Swedish => ("sv", "se"),
            Language.Thai => ("th", "th"),
            Language.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == DevicePlatform.Android ? android : ios;
    }

    /// <summary>
    /// StoreRequest never answers inside the call, so operation is set before OnAppPageLoaded
    /// clears it.
    /// </summary>
    public Download LoadAppInfo(string url) => operation = StoreRequest.Send(url, OnAppPageLoaded);

    /// <summary>Fills the record from an app's page; null for a page without the app's icon, which is kept for a look.</summary>
    public ApplicationInfo? ParseAndroidPage(byte[] data)
    {
        // A page of 400,001 bytes loses its first 350,000. The cut may split a character, which
        // spoils only the very start of the text, as the decoder replaces broken bytes instead of
        // throwing.
        var text = Encoding.UTF8.GetString(data.AsSpan(data.Length > LongPage ? LongPageScripts : 0));
        var page = new PageReader(text);
        if (FindIcon(page) is not { } icon)
        {
            Log.Warning("Parse wrong Applciation page");
            KeepFailedPage(text);
            return null;
        }

        info.iconURL = icon;
        // The steps must keep to the order in which the page holds these values, since a search
        // never looks behind the reader. A missing marker leaves both the position and the field
        // as they were, so one gap does not lose the rest.
        if (page.SkipPast("itemprop=\"name\">", ">") && page.ReadUntil("<") is { } name)
            info.name = Utils.UnencodeHtml(name);
        // A link to "/store/apps/dev?id=5" gives the id "store/apps/dev?id=5", a path that
        // AccountInfo can put behind a slash.
        if (page.SkipPast("href=\"/" + ApplicationInfo.androidAccountIdPrefix) && page.ReadUntil(Quote) is { } publisher)
            info.accountId = ApplicationInfo.androidAccountIdPrefix + publisher;
        // For a srcset of "a 1x, b 2x" the first address, "a", is taken.
        if (page.SkipPast("data-screenshot-item-index=", "srcset=\"") && page.ReadUntil(Quote) is { } sources)
            info.imageURL = sources.Split(' ')[0];
        if (page.SkipPast("<meta itemprop=\"description\" ", "content=\"") && page.ReadUntil("\">") is { } description)
            info.description = description.Length > LongestDescription ? description[..CutDescription] + "..." : description;
        if (page.SkipPast(">Current Version<", "."))
        {
            // The reader stands just after the first dot, and two characters back is the one
            // before that dot: in ">1.25<" it returns from "25" to "1.25".
            page.StepBack("1.".Length);
            info.version = page.ReadUntil("<") ?? info.version;
        }

        return info;
    }

    public ApplicationInfo? ParseiOSPage(byte[] data)
    {
        try
        {
            // The JSON parser rejects a leading byte order mark, which the decoding keeps.
            var text = Encoding.UTF8.GetString(data).TrimStart('\uFEFF');
            if (JsonSerializer.Deserialize<AppiOSLookup>(text, ApplicationInfo.Format)?.results is [{ } first, ..])
                return first;
            Log.Error("AppiOSLookup is empty");
        }
        catch (JsonException e)
        {
            Utils.LogException(e, nameof(AppiOSLookup));
        }

        return null;
    }

    static string LookupURL(string key, string id, Language lang) =>
        StoreSettings.Current.IosLookup($"/{GetLanguageISO2(lang, DevicePlatform.IPhone)}/lookup?{key}={Uri.EscapeDataString(id)}");

    static string? FindIcon(PageReader page)
    {
        // Passes over images without the size mark. On success the reader is left at the end of
        // the icon's address, and ParseAndroidPage searches on from there.
        while (page.SkipPast("<img src=\"") && page.ReadUntil(Quote) is { } address)
        {
            if (address.Contains(IconSizeMark))
                return address;
        }

        return null;
    }

    static void KeepFailedPage(string text)
    {
        try
        {
            WholeFile.Write(Path.Combine(App.CacheFolder, FailedPageFile), text);
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Utils.LogException(e, FailedPageFile);
        }
    }

    void OnAppPageLoaded(Download request)
    {
        var result = Read(request);
        info = result ?? info;

        // A callback may add another, and one that throws must not keep the answer from the rest.
        while (onLoaded is { } waiting)
        {
            // Cleared before the calls, so that a callback added by one of them lands in an empty
            // field and gets the same result in the next round.
            onLoaded = null;
            foreach (var callback in Delegate.EnumerateInvocationList(waiting))
                Utils.InvokeGuarded(() => callback(result), nameof(ApplicationInfoLoader));
        }

        operation = null;
    }

    ApplicationInfo? Read(Download request)
    {
        if (request.Error is { } error)
            Log.Warning("Load Application Page error:" + error);
        else if (request.Bytes.Length == 0)
            Log.Error("Application info loaded empty data");
        else
            return platform == DevicePlatform.Android ? ParseAndroidPage(request.Bytes) : ParseiOSPage(request.Bytes);
        return null;
    }

    /// <summary>The answer of the iOS lookup service.</summary>
    public sealed class AppiOSLookup
    {
        public ApplicationInfo?[] results = [];
    }
}
