namespace Kelo.AppStore;

/// <summary>The settings section "store": where the stores are. Each is a scheme and a host; an empty one is never asked.</summary>
public sealed class StoreSettings
{
    public string androidHost = "";
    public string iosHost = "";
    public string iosLookupHost = "";

    internal static StoreSettings Current => field ??= Settings.Read<StoreSettings>("store", FrameworkJson.Settings);

    internal string AndroidPage(string path) => Join(androidHost, path);

    internal string IosPage(string path) => Join(iosHost, path);

    internal string IosLookup(string path) => Join(iosLookupHost, path);

    static string Join(string host, string path) => host.TrimEnd('/') + path;
}
