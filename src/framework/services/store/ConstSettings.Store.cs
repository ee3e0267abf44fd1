using Kelo.AppStore;

namespace Kelo;

public static partial class ConstSettings
{
    public const string cacheIconsFolder = "KeloPromo";

    const string AndroidMarketUrl = "market://details?id=";
    const int ShortestAlias = 2;

    // Whatever some file system reads as a way out of a folder.
    static readonly char[] NotInIconNames = [.. Path.GetInvalidFileNameChars(), '\\', ':'];

    public static string appleStoreUrl => StoreSettings.Current.IosPage("/us/app/id");

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>The name by which a platform's store knows this app; empty while an iPhone has not learnt its number.</summary>
    public static string GetApplicationAlias(DevicePlatform platform)
    {
        var bundle = Utils.GetApplicationBundle(platform);
        if (platform != DevicePlatform.IPhone)
            return bundle;
        return ApplicationInfo.GetCurrent() is { } info && info.bundleId == bundle ? info.trackId : "";
    }

    public static string GetApplicationMarketURL() => GetUTMLink(GetApplicationAlias(), "OpenSelf", "kelo_referral");

    /// <summary>The link to an app's store page; empty where there is no store.</summary>
    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= ShortestAlias })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }

        return App.Platform switch
        {
            DevicePlatform.Desktop => "",
            DevicePlatform.IPhone => appleStoreUrl + Uri.EscapeDataString(app_alias),
            _ => AndroidMarketUrl + Uri.EscapeDataString(app_alias),
        };
    }

    /// <summary>The market link; on Android with a referrer that tells the installed app where its player came from.</summary>
    public static string GetUTMLink(
        string? app_alias, string? utm_source, string? utm_medium = null, string? utm_campaign = null, string? bundleName = null)
    {
        var link = GetMarketURL(app_alias);
        if (App.Platform != DevicePlatform.Android || link == "" || string.IsNullOrEmpty(utm_source))
            return link;

        return link + Tag("&referrer=utm_source%3D", utm_source)
                    + Tag("%26utm_medium%3D", utm_medium)
                    + Tag("%26utm_campaign%3D", utm_campaign);

        static string Tag(string name, string? value) => string.IsNullOrEmpty(value) ? "" : name + Uri.EscapeDataString(value);
    }

    /// <summary>Where an app's icon is cached; null for an alias that names no file inside the icon folder.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        if (alias?.Split('/')[0] is not { Length: > 0 } name || name.IndexOfAny(NotInIconNames) >= 0)
            return null;

        try
        {
            return Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataFolder, cacheIconsFolder)).FullName, name + ".png");
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            Utils.LogException(e, "Create storage icon");
            return null;
        }
    }
}
