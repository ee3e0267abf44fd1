using System.Web;

namespace TruckRally.Providers;

/// <summary>The store app on a computer: it answers a market link with a page in the window, and journals the visit.</summary>
public sealed class LocalStore
{
    internal const string JournalName = "store";

    readonly Journal journal = new(JournalName);
    StorePage? page;

    public static void Install() => Links.Answer("market", new LocalStore().Open);

    void Open(Uri link)
    {
        var query = HttpUtility.ParseQueryString(link.Query);
        var id = query["id"] ?? "";
        journal.Write("page_opened", new PageOpened(id, query["referrer"]));

        page?.Close();
        page = PluginView.Show<StorePage>();
        page?.ShowApp(id);
    }

    internal sealed record PageOpened(string Id, string? Referrer);
}
