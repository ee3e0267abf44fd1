namespace TruckRally.Engine;

/// <summary>The addresses that the game opens outside itself.</summary>
public static class Links
{
    static readonly Dictionary<string, Action<Uri>> Answerers = [];

    /// <summary>Has the links of a scheme answered inside the program, as another app would answer them on a phone.</summary>
    public static void Answer(string scheme, Action<Uri> answerer) => Answerers[scheme] = answerer;

    /// <summary>Opens a link. Only http and https go to the system's browser; one that nothing answers is refused.</summary>
    public static bool Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && Answerers.TryGetValue(uri.Scheme, out var answerer))
        {
            answerer(uri);
            return true;
        }

        if (uri?.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
            return false;
        }

        App.Host.OpenLink(uri);
        return true;
    }
}
