namespace Kelo.AppStore;

/// <summary>Fetches a store's page under a desktop browser's name, for which the page is laid out as the parsers expect.</summary>
static class StoreRequest
{
    const string UserAgent = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    public static Download Send(string url, Action<Download> onEnded)
    {
        var request = Download.Start(url, userAgent: UserAgent);

        // The answer never comes inside this call, however soon the request fails.
        NextFrameCall.Add(() => CoroutineHandler.Start(request, () => onEnded(request)));
        return request;
    }
}
