using System.Text;

namespace Kelo.AppStore;

/// <summary>Finds the first app on a publisher's store page, and answers with its id or with null.</summary>
public sealed class AccountInfo(DevicePlatform platform, Action<string?> result)
{
    // The bytes before and after the list of apps; they link to other publishers' apps.
    static readonly (int Head, int Foot) AndroidMargins = (190_000, 20_000);
    static readonly (int Head, int Foot) IosMargins = (15_000, 85_000);

    public Download LoadMostImportantApp(string accountID) => StoreRequest.Send(
        platform == DevicePlatform.Android
            ? StoreSettings.Current.AndroidPage($"/{accountID}&hl=en")
            : StoreSettings.Current.IosPage($"/us/developer/id{Uri.EscapeDataString(accountID)}"),
        OnAccountPageLoaded);

    static PageReader Within(byte[] page, (int Head, int Foot) margins) =>
        new(page.Length > margins.Head + margins.Foot ? Encoding.UTF8.GetString(page.AsSpan(margins.Head..^margins.Foot)) : "");

    void OnAccountPageLoaded(Download request)
    {
        if (request.Error is { } error)
            Log.Warning("Load Account page error:" + error);
        result(request.Succeeded ? FirstApp(request.Bytes) : null);
    }

    string? FirstApp(byte[] data)
    {
        if (platform == DevicePlatform.Android)
        {
            var list = Within(data, AndroidMargins);
            return list.SkipPast("<a href=\"/store/apps/details?id=") ? list.ReadUntil("\"") : null;
        }

        var page = Within(data, IosMargins);
        return page.SkipPast("/us/app/", "&quot;targetId&quot;:&quot;") ? page.ReadUntil("&quot;") : null;
    }
}
